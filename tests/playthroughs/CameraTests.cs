/*
 * Plays the game through `Playtest` and checks where the race camera stands and which way it faces
 * in the lobby, at the finish and after a crash. The tests read the live camera through `World`,
 * let the game run for a set time and compare it with positions worked out from the bicycle.
 * `Crash` listens to the rider's `Die` event to get the camera's jump and the rider's velocity at
 * that moment. `AssertLooksBelow` rebuilds the expected rotation, and
 * `AssertLooksAtTheThrownRider` uses it once the crash has played on for half a second.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Playtesting;
using Cranksprint.Playtesting.Riders;
using Cranksprint.Tests.Playthroughs.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class CameraTests
{
    [Fact]
    public void The_lobby_orbits_the_bicycle_from_140_degrees_at_30_a_second_2_6_away_and_20_degrees_down()
    {
        using var game = Playtest.Launch(new PlaytestSetup());
        // The angle is read as soon as the camera exists, because it already turns. At 30 degrees
        // a second the range of 140 to 141 allows about 0.033 s of turning.
        game.RunUntil(() => World.Find<CameraSimplyFollower>() is not null, seconds: 5f);
        Assert.InRange(World.Require<CameraSimplyFollower>().TutorialAngle, 140f, 141f);

        game.WaitForTrack().Run(0.5f);
        var camera = World.Require<CameraSimplyFollower>();
        // The raw angles are compared a second apart without wrapping, so the angle has to keep
        // counting up over that second.
        var angle = camera.TutorialAngle;
        game.Run(1f);
        Assert.Equal(angle + 30f, camera.TutorialAngle, tolerance: 0.01f);

        var (model, center, at) = (game.Player.CurrentBicycle.Transform, game.Player.CurrentBicycle.Center, camera.Transform.Position);
        // The arm is tilted about the world's X axis before it is swung round the model's up axis.
        // For a model facing along Z the 2.6 splits into about 2.44 across and 0.89 in height.
        var arm = Turn.About(Vector3.UnitX, 20f).Apply(model.Forward * 2.6f);
        var orbit = center + Turn.About(model.Up, camera.TutorialAngle).Apply(arm);

        // Below the hubs the orbit would run in the ground, which only lifts it.
        var ground = SceneConfig.Instance.Terrain!.HeightAt(at);
        // Only the level distance is compared here, since the ground may change the height but not
        // the place on the circle.
        Assert.Equal(0f, Vector3.Distance(orbit.Flat(), at.Flat()), tolerance: 0.01f);
        // With the orbit at 0.2 and the ground at 0.4, heights from 0.39 to 0.9 pass. With the
        // orbit at 2 over the same ground only 1.99 to 2 passes, so a camera that is clear of the
        // ground may not be lifted.
        Assert.InRange(at.Y, Math.Max(orbit.Y, ground) - 0.01f, Math.Max(orbit.Y, ground + 0.5f));

        var target = center + model.Up - at;
        AssertLooksBelow(camera.Transform, target, model.Up, 20f);
    }

    [Fact]
    public void The_finish_circles_the_bicycle_2_5_behind_and_1_25_above_its_middle()
    {
        using var game = Playtest.Start();
        game.RideToFinish();
        var camera = World.Require<CameraSimplyFollower>();
        game.WaitUntil(() => camera.State == CameraState.FinishAndBreak, "the finish orbit", seconds: 3f);
        game.Run(1f);

        var (center, at) = (game.Player.CurrentBicycle.Center, camera.Transform.Position);
        Assert.Equal(2.5f, (at - center).Flat().Length(), tolerance: 0.01f);
        Assert.Equal(1.25f, at.Y - center.Y, tolerance: 0.01f);
        // The aim is one unit above the middle while the camera stands 1.25 above it, so zero
        // extra degrees still gives a view about 5.7 degrees downwards.
        AssertLooksBelow(camera.Transform, center + Vector3.UnitY - at, Vector3.UnitY, 0f);
    }

    [Fact]
    public void A_crash_over_a_stone_moves_the_camera_3_along_the_rider_s_way_and_looks_30_degrees_below_the_rider()
    {
        using var game = Playtest.Start();
        game.StartRide().For(3f);
        // The stone lies 12 units beyond the front wheel and the ride goes on for 2 s, so the
        // rider must average about 6 units a second to hit it. `Crash` fails the test if he does
        // not.
        var ahead = game.Player.FrontWheelPosition + (game.Player.Forward.Flat().Unit() * 12f);
        var stone = new SceneObject("Stone") { Tag = Tags.Danger, Layer = Layers.Obstacle };
        stone.Transform.Position = SceneConfig.Instance.Terrain!.GroundAt(ahead);
        // Raising the centre by the radius rests the sphere on the ground instead of sinking half
        // of it.
        stone.Add(new SphereCollider { Radius = 0.2f, Center = Vector3.UnitY * 0.2f });

        var (moved, way) = Crash(game, () => game.Run(2f));

        // The whole vector is compared, so this checks the direction, the height and the full
        // length of 3 at once.
        Assert.Equal(0f, Vector3.Distance(way.Unit() * 3f, moved), tolerance: 0.01f);
        AssertLooksAtTheThrownRider(game);
    }

    [Fact]
    public void A_crash_into_a_danger_keeps_the_camera_on_the_rider_s_line_and_clear_of_what_was_hit()
    {
        using var game = Playtest.Start(level: 3);
        var crashedAt = Vector3.Zero;
        game.Player.Die += (_, e) => crashedAt = e.Position;
        var (moved, way) = Crash(game, () => game.RideIntoObstacle());
        var camera = World.Require<CameraSimplyFollower>().Transform.Position;
        // The nearest post to the crash, measured on the level, is taken as the one that was hit.
        // `MinBy` gives null when no post matches, and the next use of `hit` would then throw.
        var hit = World.FindAll<CapsuleCollider>()
            .Where(post => post.Owner.Tag is Tags.Tree or Tags.Danger)
            .MinBy(post => (post.Transform.Position - crashedAt).Flat().Length())!;

        // The posts stand upright. With no room ahead the camera goes back along the same line.
        var middle = hit.Transform.Position + hit.Center;
        // Half the length of the capsule's inner axis: a height of 2 and a radius of 0.3 give 0.7.
        // The height must be at least twice the radius, or `Math.Clamp` throws because its lower
        // bound exceeds the upper one.
        var core = (hit.Height / 2f) - hit.Radius;
        var nearest = middle + (Vector3.UnitY * Math.Clamp(camera.Y - middle.Y, -core, core));
        // A camera sent straight back makes 180 degrees with the way and 0 with its opposite, so
        // the smaller angle accepts both directions but nothing sideways.
        Assert.Equal(0f, Math.Min(Vectors.Angle(moved, way), Vectors.Angle(-moved, way)), tolerance: 0.5f);
        Assert.InRange(moved.Length(), 0f, 3.01f);
        // The distance to the axis less the radius is the gap to the capsule's surface.
        Assert.True(Vector3.Distance(camera, nearest) - hit.Radius >= 0.45f, "The camera is in what was hit.");
        AssertLooksAtTheThrownRider(game);
    }

    public static TheoryData<SceneTerrainType> Terrains => [.. ObstacleKind.Terrains];

    [Theory]
    [MemberData(nameof(Terrains))]
    public void After_a_crash_into_any_kind_of_obstacle_the_camera_stays_out_of_it_and_of_the_thrown_bicycle_and_body(
        SceneTerrainType terrain)
    {
        // Nearer than this, one face fills the view.
        const float Clearance = 0.3f;

        // The crash still moves the camera, if less than the whole way where something stands in it.
        const float ShortestMove = 1f;
        // Failures are collected and asserted once at the end, so one run names each kind of
        // obstacle that fails and not just the first.
        var entered = new List<string>();
        foreach (var kind in ObstacleKind.All(terrain, track => EveryTrack.Load(track.Name)))
        {
            // Each kind gets a freshly loaded game, disposed at the end of its turn, so one crash
            // leaves nothing behind for the next.
            using var game = EveryTrack.Load(kind.Track.Name);
            var (moved, _) = Crash(game, () => kind.CrashInto(game));
            if (moved.Length() < ShortestMove)
            {
                entered.Add($"{kind.Name} of {kind.Track.Name}: the camera moved only {moved.Length():0.00}");
            }

            // Each step plays 0.1 s before it looks, which is why the message adds 0.1 to
            // `watched`. Watching goes on after the crash because the thrown bicycle and body keep
            // moving.
            for (var watched = 0f; watched < 1.5f; watched += 0.1f)
            {
                game.Run(0.1f);
                var camera = World.Require<CameraSimplyFollower>().Transform.Position;
                var rider = game.Player.CurrentBicycle.Transform;
                // Obstacles are picked by their tag, and the bicycle and body by lying under the
                // bicycle's transform. A reach of exactly 0 counts as the camera being within the
                // clearance of the mesh.
                var solid = World.FindAll<MeshRenderer>()
                    .Where(look => look.Enabled && (look.Owner.Tag is Tags.Tree or Tags.Danger || look.Transform.IsWithin(rider)))
                    .FirstOrDefault(look => Simulation.Reach(camera, Vector3.UnitY * 0.01f, Clearance, InWorld(look)) == 0f);
                if (solid is not null)
                {
                    entered.Add($"{kind.Name} of {kind.Track.Name}: {solid.Owner.Name} {watched + 0.1f:0.0} s after");
                    // One entry is enough for a kind; without the break the same contact would be
                    // listed again at each later step.
                    break;
                }
            }
        }

        Assert.Empty(entered);
    }

    private static Vector3[] InWorld(MeshRenderer look)
    {
        // Mesh points are in the model's own space and must pass through its matrix before they
        // can be compared with the camera's position.
        var matrix = look.Transform.Matrix;
        return [.. look.Mesh.Positions.ToArray().Select(point => Vector3.Transform(point, matrix))];
    }

    /// <returns>How far the crash took the camera from where the last frame left it, and the rider's way at the crash.</returns>
    private static (Vector3 Moved, Vector3 Way) Crash(Playtest game, Action ride)
    {
        var camera = World.Require<CameraSimplyFollower>();
        var (before, moved, way) = (camera.Transform.Position, Vector3.Zero, Vector3.Zero);
        // Once the camera is in its `Die` state `before` is frozen. Otherwise the end of the crash
        // frame would overwrite the starting point with the place the camera jumped to.
        game.FrameEnded += () => before = camera.State == CameraState.Die ? before : camera.Transform.Position;
        // The jump is measured inside the event, so it holds the camera's move only if the camera
        // has already moved when this handler runs.
        game.Player.Die += (_, e) => (moved, way) = (camera.Transform.Position - before, e.Velocity);
        ride();
        // `way` is still zero if the ride ended without a crash, so this stops a test that would
        // otherwise compare empty vectors.
        Assert.NotEqual(Vector3.Zero, way);
        return (moved, way);
    }

    private static void AssertLooksAtTheThrownRider(Playtest game)
    {
        game.Run(0.5f);
        var camera = World.Require<CameraSimplyFollower>().Transform;
        AssertLooksBelow(camera, game.Player.CharacterDeformationRoot.Position - camera.Position, Vector3.UnitY, 30f);
    }

    /// <summary>The camera looks towards the target and is then turned down about its own right axis.</summary>
    private static void AssertLooksBelow(Transform camera, Vector3 target, Vector3 up, float degrees)
    {
        var expected = Turn.Look(target, up) * Turn.About(Vector3.UnitX, degrees);
        // Forward alone would not notice a camera rolled about its line of sight, so up is checked
        // as well.
        Assert.Equal(0f, Vectors.Angle(expected.Apply(Vector3.UnitZ), camera.Forward), tolerance: 0.2f);
        Assert.Equal(0f, Vectors.Angle(expected.Apply(Vector3.UnitY), camera.Up), tolerance: 0.2f);
    }
}
