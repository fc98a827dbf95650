/*
 * Crashes riders on purpose, revives them through the button of the fail view, and checks where
 * and how they come back. CrashAfter serves the test that revives three times in one game; the
 * other two build their own obstacle, one beside a sharp bend and one beside a ramp. Directions
 * are taken from the points of the TrackGuide through WayAt and RoadWayAt, and are flattened so
 * that slopes do not count.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Tests.Playthroughs.Tracks;

public sealed class ReviveTests
{
    /// <summary>
    /// Counted in guide points, not metres: a bend is measured from 15 points before to 15 points
    /// after.
    /// </summary>
    private const int BendReach = 15;

    [Theory]
    [ClassData(typeof(EveryTrack))]
    public void A_rider_revived_early_midway_and_late_reaches_the_finish(string track)
    {
        using var game = EveryTrack.Load(track);

        // All three crashes happen in the same game, so each revive must leave it fit for another
        // ride.
        foreach (var progress in new[] { 0.1f, 0.45f, 0.8f })
        {
            CrashAfter(game, progress);
            var isBonus = EveryTrack.Recipe(track).Kind == TrackKind.Bonus;
            // Bonus tracks show a fail view of their own; waiting for the wrong type would never
            // succeed.
            game.Tap((isBonus ? game.WaitFor<BonusFailView>().BtnReviveRef : game.WaitFor<FailView>().BtnReviveRef).Trigger);
            game.WaitForTrack();
        }

        Assert.True(game.StartRide().ToEnd().HasFinished);
    }

    [Theory]
    [InlineData("Launch Valley")]
    [InlineData("Thunder Pass")]
    [InlineData("Harvest Lane")]
    [InlineData("Cider Hollow")]
    [InlineData("Windmill Meadows")]
    [InlineData("Pinecone Run")]
    public void A_rider_who_ran_off_a_bend_into_a_fence_is_revived_facing_down_the_road_and_stays_so_with_nothing_pressed(
        string track)
    {
        const float MostOff = 30f;
        using var game = EveryTrack.Load(track);
        var (ride, guide) = (game.StartRide(), World.Require<TrackGuide>());
        var bend = SharpestBend(guide);
        // The crash is wanted, so the fence goes up only once IsInvul is false.
        Assert.True(ride.Until(() => ride.Rider.PointIndex >= bend && !game.Player.IsInvul), $"The ride ended at {ride.Rider.Progress:P0}.");

        // Full lock towards the outside of the bend, and a fence along the verge there.
        var way = RoadWayAt(guide, game.Player.FrontWheelPosition);
        // The sign of this angle decides both the side of the fence and the steering. For a way of
        // (0, 0, 1) the perpendicular below is (1, 0, 0), and a positive turn flips it to (-1, 0,
        // 0).
        var turn = Vectors.SignedAngle(WayAt(guide, bend - BendReach), WayAt(guide, bend + BendReach), Vector3.UnitY);
        var outward = new Vector3(way.Z, 0f, -way.X) * -MathF.Sign(turn);
        var fence = new SceneObject("Fence") { Tag = Tags.Danger, Layer = Layers.Obstacle };
        // The centre lies 6 m out and 30 m ahead. As the box is 80 m long, it reaches from 10 m
        // behind the rider to 70 m ahead.
        fence.Transform.Position = game.Player.FrontWheelPosition + (outward * 6f) + (way * 30f);
        fence.Transform.Rotation = Turn.Look(way);
        fence.Add(new BoxCollider { Size = new Vector3(1f, 6f, 80f) });
        ride.Rider.FixedSteering = -MathF.Sign(turn);
        var crashedFacing = Vector3.Zero;
        // The facing is recorded at the moment of death, before the revive can change it.
        game.Player.Die += (_, _) => crashedFacing = game.Player.Forward.Flat();
        Assert.True(ride.ToEnd().HasCrashed);
        // This is a precondition for the real check: had the rider crashed facing down the road, a
        // revive that merely kept the old heading would pass.
        Assert.InRange(Vectors.Angle(crashedFacing, RoadWayAt(guide, game.Player.FrontWheelPosition)), MostOff, 180f);

        game.Tap(game.WaitFor<FailView>().BtnReviveRef.Trigger);
        // Both waits are needed. The flag is still false just after the tap, so waiting only for
        // false could return before the revive has begun.
        game.WaitUntil(() => ResurectionSystem.IsResurrectionRequired, "the revive video");
        game.WaitUntil(() => !ResurectionSystem.IsResurrectionRequired, "the revive");
        var offRoad = new List<float>();
        // The game runs half a second after each sample, so the angles are taken at 0, 0.5, 1, 1.5
        // and 2 seconds.
        for (var moment = 0; moment < 5; moment++, game.Run(0.5f))
        {
            offRoad.Add(Vectors.Angle(game.Player.Forward.Flat(), RoadWayAt(guide, game.Player.FrontWheelPosition)));
        }

        Assert.True(offRoad.All(angle => angle <= MostOff), $"Off the road's way, every half second: {string.Join(", ", offRoad.Select(angle => $"{angle:F0}"))}.");
    }

    [Fact]
    public void A_rider_who_crashed_at_the_verge_beside_a_jump_is_not_revived_inside_its_ramp()
    {
        using var game = EveryTrack.Load("Launch Valley");
        var (ride, guide) = (game.StartRide(), World.Require<TrackGuide>());
        var ramp = World.FindAll<MeshCollider>().Select(collider => collider.Owner.Transform).First(ramp => ramp.Owner.Tag == Tags.Ramp);

        // Near the ramp's high end, at the verge on the side away from it, where the road is level only under the ramp.
        var high = ramp.Position + (ramp.Rotation.Apply(Vector3.UnitZ) * 6f);
        // Finds the guide point nearest to the ramp's high end, with height ignored.
        var middle = Enumerable.Range(0, guide.Points.Count).MinBy(i => (guide.Points[i] - high).Flat().Length());
        var across = new Vector3(WayAt(guide, middle).Z, 0f, -WayAt(guide, middle).X);
        // The dot product tells on which side of the line the ramp lies, and the subtraction goes
        // 5 m to the other: a ramp at +2 puts the log at -5.
        var verge = guide.Points[middle] - (across * (5f * MathF.Sign(Vector3.Dot(high - guide.Points[middle], across))));
        var log = new SceneObject("Log") { Tag = Tags.Danger, Layer = Layers.Obstacle, Transform = { Position = verge } };
        log.Add(new BoxCollider { Size = new Vector3(1.5f, 4f, 1.5f) });
        // The rider follows the normal line until 40 points before the log, and only then is sent
        // towards it.
        Assert.True(ride.Until(() => ride.Rider.PointIndex >= middle - 40));
        ride.Rider.Target = verge;
        Assert.True(ride.ToEnd().HasCrashed);

        game.Tap(game.WaitFor<FailView>().BtnReviveRef.Trigger);
        game.WaitUntil(() => ResurectionSystem.IsResurrectionRequired, "the revive video");
        game.WaitUntil(() => !ResurectionSystem.IsResurrectionRequired, "the revive");

        // The probe goes up from the front wheel against the ground layer alone; a result below
        // 0.01 counts as being stuck in the ramp.
        Assert.InRange(game.World.Physics.Reach(game.Player.FrontWheelPosition, Vector3.UnitY * 0.1f, 0.45f, Layers.Ground), 0.01f, 1f);
    }

    /// <summary>Into one of the track's own obstacles if there is one soon, else into a log dropped across the way.</summary>
    private static void CrashAfter(Playtest game, float progress)
    {
        var (ride, guide) = (game.StartRide(), World.Require<TrackGuide>());
        Assert.True(
            ride.Until(() => ride.Rider.Progress >= progress && !game.Player.IsInvul), $"The ride ended at {ride.Rider.Progress:P0}.");
        // Only obstacles 26 to 69 points ahead are taken, which leaves the rider room to steer at
        // one without a long wait.
        var ahead = guide.Obstacles.Where(obstacle => ride.Rider.PointNear(obstacle) - ride.Rider.PointIndex is > 25 and < 70).ToArray();
        ride.Rider.Target = ahead.Length > 0 ? ahead[0] : null;

        var log = new SceneObject("Log") { Tag = Tags.Danger, Layer = Layers.Obstacle };
        // With an obstacle as target the log stands 85 points ahead, as a backstop in case the
        // rider misses it; without one it stands 15 ahead. The cap keeps it 60 points from the
        // end: at index 400 of 500, 485 becomes 440.
        log.Transform.Position = guide.Points[Math.Min(ride.Rider.PointIndex + (ahead.Length > 0 ? 85 : 15), guide.Points.Count - 60)];
        log.Transform.Rotation = Turn.Look(game.Player.Velocity.Flat());
        // At 60 m wide and 40 m high it can hardly be passed or jumped.
        log.Add(new BoxCollider { Size = new Vector3(60f, 40f, 1f) });
        Assert.True(ride.ToEnd().HasCrashed);
    }

    /// <summary>The guide's point where the way turns most over a few metres either side, away from the start and the finish.</summary>
    private static int SharpestBend(TrackGuide guide) =>
        Enumerable.Range(60, guide.Points.Count - 120)
            .MaxBy(i => Vectors.Angle(WayAt(guide, i - BendReach), WayAt(guide, i + BendReach)));

    /// <summary>
    /// Takes the direction at the guide point nearest to the place, with height ignored.
    /// </summary>
    private static Vector3 RoadWayAt(TrackGuide guide, Vector3 place) =>
        WayAt(guide, Enumerable.Range(0, guide.Points.Count).MinBy(i => (guide.Points[i] - place).Flat().Length()));

    /// <summary>
    /// The direction runs from three points before to three points after, which smooths out small
    /// kinks. At the ends the indices are clamped, so point 0 uses points 0 and 3.
    /// </summary>
    private static Vector3 WayAt(TrackGuide guide, int i)
    {
        var (before, after) = (guide.Points[Math.Max(i - 3, 0)], guide.Points[Math.Min(i + 3, guide.Points.Count - 1)]);
        return (after - before).Flat().Unit();
    }
}
