using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Tests.Playthroughs.Tracks;

public sealed class ReviveTests
{
    [Theory]
    [ClassData(typeof(EveryTrack))]
    public void A_rider_revived_early_midway_and_late_reaches_the_finish(string track)
    {
        using var game = EveryTrack.Load(track);

        foreach (var progress in new[] { 0.1f, 0.45f, 0.8f })
        {
            CrashAfter(game, progress);
            var isBonus = EveryTrack.Recipe(track).Kind == TrackKind.Bonus;
            game.Tap((isBonus ? game.WaitFor<BonusFailView>().BtnReviveRef : game.WaitFor<FailView>().BtnReviveRef).Trigger);
            game.WaitForTrack();
        }

        Assert.True(game.StartRide().ToEnd().HasFinished);
    }

    /// <summary>Into one of the track's own obstacles if there is one soon, else into a log dropped across the way.</summary>
    private static void CrashAfter(Playtest game, float progress)
    {
        var (ride, guide) = (game.StartRide(), World.Require<TrackGuide>());
        Assert.True(
            ride.Until(() => ride.Rider.Progress >= progress && !game.Player.IsInvul), $"The ride ended at {ride.Rider.Progress:P0}.");
        var ahead = guide.Obstacles.Where(obstacle => ride.Rider.PointNear(obstacle) - ride.Rider.PointIndex is > 25 and < 70).ToArray();
        ride.Rider.Target = ahead.Length > 0 ? ahead[0] : null;

        var log = new SceneObject("Log") { Tag = Tags.Danger, Layer = Layers.Obstacle };
        log.Transform.Position = guide.Points[Math.Min(ride.Rider.PointIndex + (ahead.Length > 0 ? 85 : 15), guide.Points.Count - 60)];
        log.Transform.Rotation = Turn.Look(game.Player.Velocity.Flat());
        log.Add(new BoxCollider { Size = new Vector3(60f, 40f, 1f) });
        Assert.True(ride.ToEnd().HasCrashed);
    }
}
