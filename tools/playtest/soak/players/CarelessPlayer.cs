/*
 * Plays the game as a hasty user would, one act for each call from SoakRun. Act either rides a
 * short stretch or does one random deed with buttons, pointer or keys, and the frames played
 * meanwhile let the mishaps and watches do their work. The style of riding is drawn between races
 * and kept through the next one. What is pressed goes into the diary, so a finding shows what led
 * to it.
 */
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Services.Exit;

namespace Cranksprint.Playtesting.Soak.Players;

/// <summary>Rides well and badly, and between races presses whatever there is, often too soon and too often.</summary>
internal sealed class CarelessPlayer(Playtest game, Hand hand, Dice dice, Diary diary)
{
    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Left, Key.Right, Key.Up, Key.Space, Key.Enter, Key.O, Key.Backquote];

    /// <summary>The share of a race that is ridden badly.</summary>
    private static readonly float[] Moods = [0f, 0f, 0f, 0.05f, 0.3f, 0.8f];

    /// <summary>
    /// The chance that a stretch is ridden badly, rolled anew for each stretch.
    /// </summary>
    private float _sloppiness;
    private bool _dawdles;
    private bool _wasRiding;

    public void Act()
    {
        // Most faults hide in the first moments of something new.
        var hasRaceBegun = hand.CanRide && !_wasRiding;
        // Updated before the early returns, so a beginning is noticed once, until CanRide has been
        // seen false again.
        _wasRiding = hand.CanRide;
        if (hasRaceBegun && dice.Chance(0.1f))
        {
            Frenzy();
            return;
        }

        // One act in a hundred falls through to a deed in the middle of the ride.
        if (hand.CanRide && dice.Chance(0.99f))
        {
            Ride();
            return;
        }

        if (!game.IsRacing)
        {
            // Redrawn at every act outside a race, so the last draw before the start holds for the
            // whole race.
            _sloppiness = dice.Pick(Moods);
            _dawdles = dice.Chance(World.Find<BossSystem>() is { IsActive: true } ? 0.5f : 0.05f);
        }

        // The bounds are running totals, so a share is the gap to the bound before: Hammer has 45
        // to 52, 8 in 100. A new arm must keep them rising, and takes its share from those after
        // it.
        Action deed = dice.Range(0, 100) switch
        {
            < 45 => () => hand.Tap(hand.AnyButton()),
            < 53 => Hammer,
            < 55 => Frenzy,
            < 65 => DoubleClick,
            < 73 => ClickAnywhere,
            < 77 => HoldButton,
            < 81 => Drag,
            < 83 => () => game.World.Input.TurnWheel(dice.Range(-5f, 5f)),
            < 87 => PressKey,
            < 88 => Quit,
            _ => () => game.Run(dice.Range(1f, 4f)),
        };
        deed();
        // Some deeds play no frame themselves, such as Quit without its popup; this moves the time
        // on after each of them.
        game.Run(dice.Range(Playtest.FrameSeconds, 0.6f));
    }

    private void Ride()
    {
        var seconds = dice.Range(0.2f, 1.5f);
        // With a sloppiness of 0.3, 70% of the stretches are ridden well, 15% recklessly and 15%
        // with the bar held at one random angle.
        if (!dice.Chance(_sloppiness))
        {
            hand.Ride(seconds);

            // Letting go drains the speed, which is how a race against the boss is lost.
            if (_dawdles)
            {
                game.Release();
            }
        }
        else if (dice.Chance(0.5f))
        {
            hand.Ride(seconds, isReckless: true);
        }
        else
        {
            hand.Ride(seconds, steering: dice.Range(-1.5f, 1.5f));
        }

        // The stretch itself may have ended the riding, and what comes up then is sometimes met
        // with a burst of taps.
        if (!hand.CanRide && dice.Chance(0.2f))
        {
            Frenzy();
        }
    }

    private void Hammer()
    {
        for (var taps = dice.Range(2, 6); taps > 0; taps--)
        {
            hand.Tap(hand.AnyButton());
            game.Run(dice.Range(0f, 0.1f));
        }
    }

    /// <summary>Presses a button in almost every frame, right through the fades and the loading screen.</summary>
    private void Frenzy()
    {
        for (var taps = dice.Range(10, 80); taps > 0; taps--)
        {
            // A key is held for up to half a second, so it stays rare here to keep the taps close
            // together.
            if (dice.Chance(0.02f))
            {
                PressKey();
            }

            hand.Tap(hand.AnyButton());
            game.Frame();
        }
    }

    private void DoubleClick()
    {
        hand.Tap(hand.AnyButton());
        game.Run(dice.Range(0f, 0.2f));
        // The second click goes to where the pointer was left, not to the button, so it hits
        // whatever has appeared there since.
        Click(game.World.Input.Pointer);
    }

    private void ClickAnywhere() => Click(hand.Anywhere());

    private void Click(Vector2 place)
    {
        // Noted before the tap, which may change what lies at this place.
        diary.Note($"click on {game.World.Widgets.HitTest(place)?.Owner.Name ?? "nothing"}");
        game.TapAt(place);
    }

    private void HoldButton()
    {
        if (hand.AnyButton() is { } button)
        {
            diary.Note($"hold {button.Owner}");
            game.PressAt(button.PointerCenter);
            game.Run(dice.Range(0.2f, 3f));
            game.Release();
        }
    }

    private void Drag()
    {
        // AnyButton can come back with nothing, and then the drag starts at a random place.
        var from = hand.AnyButton()?.PointerCenter ?? hand.Anywhere();
        diary.Note($"drag from {game.World.Widgets.HitTest(from)?.Owner.Name ?? "nothing"}");
        game.Drag(from, hand.Anywhere(), dice.Range(0f, 0.5f));
    }

    private void PressKey()
    {
        var key = dice.Pick(Keys);
        diary.Note($"key {key}");
        game.Press(key, dice.Range(Playtest.FrameSeconds, 0.5f));
    }

    private void Quit()
    {
        // Does nothing unless the popup is open. Once the world has an exit code, SoakRun restarts
        // the app on its next turn.
        if (World.Find<ExitView>() is { IsShowing: true } popup)
        {
            hand.Tap(popup.ExitBtn.Widget);
        }
    }
}
