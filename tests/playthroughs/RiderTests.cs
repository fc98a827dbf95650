/*
 * Follows the rider through a race: the places and the leader's crown, the crash and revive, the
 * finish, and the watchdog for a rider who stands still. Events are gathered into lists and
 * compared as a whole, so a wrong order or a repeated event fails as surely as a missing one.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class RiderTests
{
    [Fact]
    public void A_race_goes_from_last_place_to_the_crown_and_ends_once_at_rest_under_the_circling_camera()
    {
        using var game = Playtest.Start();
        var (places, camera, story) = (World.Require<ILeaderController>(), World.Require<IPlayerCamera>(), new List<string>());
        camera.ChangeState += state => story.Add($"{state}");
        game.Player.FinishGateReached += () => story.Add("gate");
        game.Player.Finish += (_, _) => story.Add("finish");
        Assert.True(places.CurrentPosition > 50);
        Assert.False(game.Player.CurrentBicycle.LeaderCrown.IsActive);

        game.StartRide().ToEnd();
        // A second finish on purpose: the story below may hold "finish" only once.
        game.Player.SetAsFinished();
        game.Run(6f);

        Assert.Equal(["Playing", "gate", "finish", "FinishAndBreak"], story);
        Assert.Equal((1, true), (places.CurrentPosition, game.Player.CurrentBicycle.LeaderCrown.IsActive));
        Assert.Equal(Vector3.Zero, game.Player.Velocity);
    }

    [Fact]
    public void A_leader_who_is_revived_still_wears_the_crown()
    {
        using var game = Playtest.Start(level: 3);
        var places = World.Require<ILeaderController>();
        var ride = game.StartRide();
        ride.Until(() => places.CurrentPosition == 1);
        var rock = new SceneObject("Rock") { Layer = Layers.Obstacle, Tag = Tags.Danger };
        // With a radius of 4 and its centre 15 ahead of the front wheel, the rock begins 11 ahead.
        // It is put there only once the rider leads, so the crash happens in first place.
        rock.Transform.Position = game.Player.FrontWheelPosition + (game.Player.Forward * 15f);
        rock.Add(new SphereCollider { Radius = 4f });
        Assert.True(ride.ToEnd().HasCrashed);
        Assert.Equal(1, places.CurrentPosition);

        // Every frame has a physics step, so the rider is never ranked at the start line.
        game.Level.Revive();
        // Thirty frames of a thirtieth make one second, enough for a wrong place to show.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frame(1f / 30f);
        }

        Assert.True(game.IsRacing);
        Assert.Equal((1, true), (places.CurrentPosition, game.Player.CurrentBicycle.LeaderCrown.IsActive));
    }

    [Fact]
    public void A_rider_who_stands_still_is_reported_every_two_seconds_until_riding_on()
    {
        using var game = Playtest.Start();
        var (watchdog, sphere, reports) = (World.Require<PlayerStuckSystem>(), World.Require<ITrackSphere>(), new List<string>());
        watchdog.Stuck += () => reports.Add("stuck");
        watchdog.Unstuck += () => reports.Add("free");
        // Standing still before the start must not be reported, which is why no entry precedes the
        // two expected below.
        game.Run(3f);

        World.Require<IPlayController>().Play();
        sphere.Deactivate();
        // With the sphere switched off the rider cannot move although the race is on. In 4.5
        // seconds reports fall at about 2 and 4, short of a third at 6.
        game.Run(4.5f);
        sphere.Activate();
        game.Press(Key.Up, seconds: 3f);

        Assert.Equal(["stuck", "stuck", "free"], reports);
    }
}
