/*
 * Plays the game in a real window on a virtual screen while xdotool resizes, hides and refocuses
 * that window. Show joins the two sides: each call feeds the window to the game's world, captures
 * a picture and returns its size. Both tests call it inside their waits, so input and drawing go
 * on until the expected outcome appears or five seconds pass.
 */
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Playtesting;
using Cranksprint.Playtesting.Windows;
using Cranksprint.Tests.Desktop.Windowing;

namespace Cranksprint.Tests.Playthroughs.Faults;

[Collection(nameof(RealWindow))]
public sealed class WindowTroubleTests(VirtualScreen screen)
{
    private static readonly WindowSize Usual = new(252, 448);
    private static readonly WindowSize[] Odd = [new(1, 1), new(2400, 60), new(30, 1200), new(2500, 1), new(1, 900), new(16, 16)];

    [Fact]
    public void A_race_goes_on_through_tiny_wide_and_narrow_windows_and_is_drawn_again_afterwards()
    {
        using var window = screen.OpenWindow(Usual);
        using var game = Playtest.Start(new PlaytestSetup { IsDrawn = true, Size = Usual });
        var ride = game.StartRide().For(2f);

        foreach (var size in Odd.Append(Usual))
        {
            screen.Xdotool("windowsize", screen.FindWindow(), $"{size.Width}", $"{size.Height}");
            Assert.True(game.RunUntil(() => Show(window, game) == size, seconds: 5f), $"The window never became {size}.");
        }

        // A blank picture would hold a single colour, so a thousand distinct ones show that the
        // scene really is drawn again.
        Assert.InRange(window.Capture(game.World).Pixels.Distinct().Count(), 1000, int.MaxValue);
        Assert.True(ride.ToEnd().HasFinished);
    }

    [Fact]
    public void A_window_that_goes_out_of_sight_lets_go_of_the_held_button_and_takes_the_next_press()
    {
        using var window = screen.OpenWindow(Usual);
        using var game = Playtest.Start(new PlaytestSetup { IsDrawn = true, Size = Usual });
        var id = screen.FindWindow();
        game.WaitFor<LobbyView>();
        screen.MoveMouse(Usual.Width / 2, Usual.Height / 2);

        Do(() => game.IsRacing, "windowfocus", id, "mousedown", "1");
        // The button is still down when the window is unmapped, and its release is sent only in
        // the next step, before the window is mapped again. The world therefore has to let go
        // because the window vanished, not because of a mouseup.
        Do(() => !game.World.HasFocus && !game.World.Input.IsPointerHeld, "windowunmap", id);
        Do(() => game.World.HasFocus, "mouseup", "1", "windowmap", "--sync", id, "windowfocus", id);
        Do(() => game.World.Input.IsPointerHeld, "mousedown", "1");
        Do(() => !game.World.Input.IsPointerHeld, "mouseup", "1");

        void Do(Func<bool> outcome, params string[] command)
        {
            screen.Xdotool(command);
            // Show stands first in the condition so that it runs on each poll; otherwise the
            // outcome would be judged on input that was never fed.
            game.WaitUntil(() => Show(window, game).Width > 0 && outcome(), string.Join(' ', command), seconds: 5f);
        }
    }

    private static WindowSize Show(GameWindow window, Playtest game)
    {
        window.Feed(game.World);
        var picture = window.Capture(game.World);
        return new WindowSize(picture.Width, picture.Height);
    }
}
