/*
 * Crashes the rider or knocks a rival over, then measures the outcome in the scene: positions of
 * bodies, distances to obstacles, the bicycle's heading and mesh colours. The tests act through
 * Playtest and look up scene components through World, so their limits are physical tolerances and
 * not exact values.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Models.Rivals;

namespace Cranksprint.Tests.Playthroughs;

public sealed class FallingTests
{
    [Fact]
    public void After_a_crash_the_rider_tumbles_in_one_piece_and_in_full_view()
    {
        using var game = Playtest.Start(level: 3);
        game.RideIntoObstacle();
        var bicycle = game.Player.CurrentBicycle;
        var (torso, camera) = (bicycle.CharacterSpineRigidBody.Transform, World.Require<Camera>());

        // Twelve steps of 0.25 seconds follow the fall for three seconds, so a limb that strays or
        // a torso that leaves the view for part of the tumble is caught as well.
        for (var moment = 0; moment < 12; moment++)
        {
            game.Run(0.25f);
            var seen = camera.WorldToScreen(torso.Position);
            // The camera looks 30 degrees below the rider: close under the top edge, which the lose screen leaves clear.
            Assert.InRange(seen.Z, 1f, 15f);
            Assert.InRange(seen.X / game.World.Screen.Width, 0.1f, 0.9f);
            Assert.InRange(seen.Y / game.World.Screen.Height, 0.85f, 1f);
            Assert.All(
                bicycle.CharacterRagdollRigs.Owner.AllBelow<Body>(),
                limb => Assert.InRange(Vector3.Distance(limb.Transform.Position, torso.Position), 0f, 0.9f));
        }
    }

    [Fact]
    public void A_revive_does_not_start_inside_what_was_hit()
    {
        using var game = Playtest.Start(level: 4);
        game.RideIntoObstacle();

        game.Tap<FailView>(view => view.BtnReviveRef);
        game.WaitForTrack();

        var revived = game.Player.FrontWheelPosition;
        var obstacles = World.FindAll<CapsuleCollider>().Where(collider => collider.Owner.Tag is Tags.Tree or Tags.Danger);
        // The nearest tree or danger must be at least 2.5 away from the revived front wheel. Min
        // throws on an empty sequence, so a track without tagged capsules fails here instead of
        // passing unnoticed.
        Assert.InRange(obstacles.Min(obstacle => Vector3.Distance(obstacle.Transform.Position, revived)), 2.5f, 500f);
    }

    [Fact]
    public void The_bicycle_does_not_tip_on_its_nose_as_it_leaves_the_start()
    {
        using var game = Playtest.Start(level: 1);

        // Until reports whether the condition came true in time, so False means the nose stayed
        // above the limit for the whole 1.2 seconds.
        Assert.False(game.StartRide().Until(() => game.Player.Forward.Y < -0.02f, seconds: 1.2f));
    }

    [Fact]
    public void A_knocked_rival_flies_off_in_its_own_colours()
    {
        using var game = Playtest.Start(level: 1);
        INewEnemy? rival = null;
        // The ??= keeps the first rival that was hit; later hits during the same frame or ride do
        // not replace it.
        World.Require<WayPathLoaderMover>().EnemyDestroyed += (_, contact) => rival ??= contact.Enemy;

        game.StartRide().Until(() => rival is not null);

        Assert.NotNull(rival);
        // Both pools are searched because the rival's kind is not known beforehand. Kinematic
        // vehicles are left out, which leaves those that physics is moving. The query is lazy and
        // runs inside the assertion below.
        var loose = World.Require<DieVehiclePool>().VehiclesGorod.Concat(World.Require<DieVehiclePool>().VehiclesBMX)
            .Where(vehicle => !vehicle.IsKinematic)
            .Select(vehicle => vehicle.Owner.RequireBelow<MeshRenderer>().Mesh);
        Assert.Contains(loose, mesh => mesh.Colors.Contains(RivalLook.Paint(RivalLook.LiveryOf(rival)).Pack()));
    }
}
