/*
 * Takes three pictures in one race on level 3, then one of each ability in a game of its own.
 * Rides advance until a condition on the live scene holds, often followed by a short delay that
 * lets the effect develop. The test for being in view uses the camera's own axes: something 20
 * units ahead must be within 6 to either side.
 */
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
        using (var game = tour.Start(level: 3))
        {
            var ride = game.StartRide().For(2f);
            var rivals = World.Require<IWayPathLoaderMover>().Enemies;
            // This query is lazy, so each count below looks at the rivals as they are then.
            // Turning it into a list here would freeze the choice at this moment.
            var near = rivals.Where(rival => rival is { IsActive: true, PlayerDistance: < 600f });
            ride.Until(() => near.Count(rival => IsInView(rival.Enemy.Transform.Owner)) >= 5);
            tour.Snap("pack-1-rivals");

            var knocks = World.Require<IRivalKnockedCounter>();
            // Read just before the wait, so rivals knocked off earlier in the ride do not end it.
            var before = knocks.Counter;
            ride.Until(() => knocks.Counter > before);
            ride.For(0.3f);
            tour.Snap("pack-2-knock-off");

            var gift = World.Require<RandomBox>().Transform.Position;
            // The rider is steered at the box and photographed before reaching it, at less than 9
            // units.
            ride.Rider.Target = gift;
            ride.Until(() => Vector3.Distance(gift, game.Player.Center) < 9f);
            tour.Snap("pack-3-gift-box");
        }

        // An effect that does not exist yet counts as out of view, so the ride goes on until it
        // appears. Spikes have no such test and rely on the delay alone.
        ShowAbility(tour, AbilityType.Lightning, () => IsInView(World.Find<Lightning>()?.Owner), delay: 0.12f);
        ShowAbility(tour, AbilityType.Magnet, () => IsInView(World.FindByName("Magnet aura")), delay: 0.1f);
        ShowAbility(tour, AbilityType.Spikes, () => true, delay: 1.7f);
    }

    /// <summary>Well ahead of the saddle, and near the middle of the view.</summary>
    internal static bool IsInView(SceneObject? effect) =>
        effect is not null
        && World.Require<Camera>().Transform.ToLocal(effect.Transform.Position) is { Z: > 9f } seen
        && MathF.Abs(seen.X) < 0.3f * seen.Z;

    private static void ShowAbility(Tour tour, AbilityType ability, Func<bool> isActing, float delay)
    {
        using var game = tour.Start(AbilityPicking.Setup);
        var ride = game.StartRideWith(ability).For(2f);
        ride.Until(isActing);
        ride.For(delay);
        tour.Snap($"pack-4-{ability}".ToLowerInvariant());
    }
}
