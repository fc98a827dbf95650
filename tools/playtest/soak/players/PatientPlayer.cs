using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Levels;

namespace Cranksprint.Playtesting.Soak.Players;

/// <summary>Looks for a way to a new race: rides on, and tries every button. Where it fails is a dead end.</summary>
public sealed class PatientPlayer(Playtest game, Hand hand)
{
    private const float SecondsOfRiding = 60f;
    private const float SecondsOfPatience = 180f;

    /// <returns>False when patience ran out first.</returns>
    public bool PlayUntil(Func<bool> isBack)
    {
        var start = Time.RealNow;
        while (!isBack() && Time.RealNow - start < SecondsOfPatience)
        {
            // A rider who is stuck has the pause button.
            if (hand.CanRide)
            {
                hand.Ride(1f);
            }

            if (!isBack() && (!hand.CanRide || Time.RealNow - start > SecondsOfRiding))
            {
                hand.Tap(LobbyButton() ?? hand.AnyButton());
                game.Run(0.3f);
            }
        }

        return isBack();
    }

    /// <summary>By chance alone it could take very long to scroll past all the locked bicycles.</summary>
    private Widget? LobbyButton()
    {
        if (World.Find<LobbyView>() is not { IsOpen: true } lobby)
        {
            return null;
        }

        var button = World.Require<IPlayController>().CanPlay() ? lobby.BtnPlayRef : lobby.BtnScrollLeft.Trigger;
        return game.CanReach(button.Widget) ? button.Widget : null;
    }
}
