/*
 * Forces riders off their line and demands that they still finish. One test holds full lock at
 * four stages of every track while a FrameEnded handler checks the position after each frame; the
 * other turns the player before the start and lets the walls do the steering.
 */
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs.Tracks;

public sealed class BoundaryTests
{
    [Theory]
    [ClassData(typeof(EveryTrack))]
    public void Hard_left_and_hard_right_neither_leave_the_world_nor_trap_the_rider(string track)
    {
        const float FarthestFromLine = 22f;
        using var game = EveryTrack.Load(track);
        var (guide, terrain) = (World.Require<TrackGuide>(), World.Require<Terrain>());
        // With the obstacles gone, a ride that fails here fails because of the ground or the
        // borders.
        Playtest.Named("Obstacles").SetActive(false);
        var ride = game.StartRide();
        game.FrameEnded += () =>
        {
            var position = game.Player.FrontWheelPosition;
            Assert.True(position.Y > terrain.HeightAt(position), $"Under the ground at {position}.");
            // The distance to the line is not checked at the first point, nor once SecondsToGate
            // has a value.
            Assert.True(ride.Rider.PointIndex == 0 || ride.SecondsToGate is not null
                || (position - guide.Points[ride.Rider.PointIndex]).Flat().Length() < FarthestFromLine, $"Off the trail at {position}.");
        };

        foreach (var (progress, steering) in new[] { (0f, -1f), (0.25f, 1f), (0.5f, -1f), (0.75f, 1f) })
        {
            ride.Until(() => ride.Rider.Progress >= progress);
            ride.Rider.FixedSteering = steering;
            // Setting null lifts the override after four seconds, so the rider has to find the way
            // back unaided before the next stage.
            ride.For(4f).Rider.FixedSteering = null;
        }

        Assert.True(ride.ToEnd().HasFinished, $"Stuck at {game.Player.FrontWheelPosition}.");
    }

    [Theory]
    [InlineData(88f)]
    [InlineData(-130f)]
    [InlineData(180f)]
    public void A_rider_who_sets_off_the_wrong_way_is_led_round_by_the_walls(float heading)
    {
        using var game = Playtest.Start();
        World.Require<PlayerSystem>().Transform.Rotate(Vector3.UnitY, heading);
        var ride = game.StartRide();
        // Zero is an override too: it holds the steering straight, whereas null would let the
        // rider correct the heading.
        ride.Rider.FixedSteering = 0f;

        Assert.True(ride.ToEnd().HasFinished, $"Stuck at {game.Player.FrontWheelPosition}.");
    }
}
