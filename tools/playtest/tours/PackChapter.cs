using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Race.Rivals.Falls;

namespace Cranksprint.Playtesting.Tours;

/// <summary>The pack from the saddle, a knock-off, the pickups, and each ability at work.</summary>
public sealed class PackChapter : ITourChapter
{
    public void Visit(Tour tour)
    {
        using (var game = tour.Start(level: 2))
        {
            var ride = game.StartRide().For(2.5f);
            tour.Snap("pack-1-rivals");

            var knocks = World.Require<IRivalKnockedCounter>();
            var before = knocks.Counter;
            ride.Until(() => knocks.Counter > before);
            ride.For(0.4f);
            tour.Snap("pack-2-knock-off");

            var gifts = World.FindAll<RandomBox>();
            ride.Until(() => gifts.Any(gift => Vector3.Distance(gift.Transform.Position, game.Player.Center) < 11f));
            tour.Snap("pack-3-gift-box");
        }

        ShowAbility(tour, AbilityType.Lightning, () => World.Find<Lightning>() is not null, delay: 0.1f);
        ShowAbility(tour, AbilityType.Magnet, () => World.FindByName("Magnet aura") is not null, delay: 0.1f);
        ShowAbility(tour, AbilityType.Spikes, () => true, delay: 1.8f);
    }

    private static void ShowAbility(Tour tour, AbilityType ability, Func<bool> isActing, float delay)
    {
        using var game = tour.Start(AbilityPicking.Setup);
        var ride = game.StartRideWith(ability).For(2f);
        ride.Until(isActing);
        ride.For(delay);
        tour.Snap($"pack-4-{ability}".ToLowerInvariant());
    }
}
