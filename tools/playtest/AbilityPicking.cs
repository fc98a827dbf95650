using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.RaceScreens.Roulette;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Playtesting.Riders;

namespace Cranksprint.Playtesting;

/// <summary>Races that begin at the roulette.</summary>
public static class AbilityPicking
{
    /// <summary>A player who gets the roulette before every race, and can afford all of it.</summary>
    public static PlaytestSetup Setup => new() { Level = 2, Coins = 5000, Remote = { [AbTestId.AbilityPopup] = "011123101505" } };

    /// <summary>Presses the lobby, takes an ability from the roulette, and hands over to the computer rider.</summary>
    public static Ride StartRideWith(this Playtest game, AbilityType ability)
    {
        game.TapAt(game.World.Screen.Center);
        var slots = game.WaitFor<AbilitiesView>().Roulette.Slots;
        game.WaitUntil(() => slots.All(slot => slot.HasCollider), "the reels to stop");
        game.Tap(slots.First(slot => slot.Kind == ability).TriggerRef);
        game.WaitUntil(() => game.IsRacing, "the race to start");
        return game.StartRide();
    }
}
