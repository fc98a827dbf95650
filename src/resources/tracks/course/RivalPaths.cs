using Cranksprint.Gameplay.Race.Rivals.Paths;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Course;

/// <summary>Turns a track's rival lanes into paths, and peoples them so that a clean ride wins and a sloppy one does not.</summary>
public static class RivalPaths
{
    private const float PointSpacing = 0.5f;
    private const float HubHeight = 0.35f;
    private const float RivalSpeed = 10f;
    private const float MostLean = 16f;

    /// <summary>The share of a path's spawn ratio that is really used.</summary>
    private const float SpawnShare = 0.15f;

    /// <summary>Keeps the pack out of the lobby's picture.</summary>
    private const float ClearStart = 14f;

    /// <summary>How much longer than a flawless ride the leading rival takes.</summary>
    private const float Grace = 1.16f;

    public static LevelPaths For(TrackLayout layout)
    {
        var (lanes, dice) = (new RivalLanes(layout), layout.DiceFor("rivals"));
        var isDuel = layout.Recipe.Kind == TrackKind.Boss;
        float[] shares = isDuel ? [0f] : [-0.56f, 0f, 0.56f];
        var paths = shares.Select(share => PathOf(layout, lanes.Weave(share, dice), lanes.Length)).ToArray();
        var finishDistance = RivalSpeed * Grace * FlawlessSeconds(layout.Finish.Gate);
        var skipped = isDuel ? 0 : (int)(ClearStart / PointSpacing);
        var finish = layout.Line.At(layout.Finish.Gate).Position;
        var places = paths.Sum(path => path.Positions.Skip(skipped).Count(point => Vector3.Distance(point, finish) > finishDistance));
        var ratio = layout.Recipe.Rivals / SpawnShare / Math.Max(places, 1);
        return new LevelPaths
        {
            PathList = paths,
            SpawnRatio = ratio,
            SpawnRatioAndroid = ratio,
            FinishDistance = finishDistance,
            SkipFirstAmount = skipped,
        };
    }

    /// <summary>A rider who never lets go starts at 20 m/s, and gains 2 m/s every 3 s up to 40.</summary>
    private static float FlawlessSeconds(float length)
    {
        const float GettingGoing = 1f;
        const float Step = 3f;
        var (seconds, speed) = (GettingGoing, 20f);
        for (; length > speed * Step; speed = Math.Min(speed + 2f, 40f))
        {
            (length, seconds) = (length - (speed * Step), seconds + Step);
        }

        return seconds + (length / speed);
    }

    private static PlayerPathWithRotation PathOf(TrackLayout layout, Func<float, float> lane, float length)
    {
        const int Reach = 4;
        const float LeanPerDegree = 4f;
        var spots = TrackLayout.Every(PointSpacing, 0f, length).Select(along => new Spot(along, lane(along)));
        var points = spots.Select(spot => layout.Ground.PointAt(spot) + (Vector3.UnitY * HubHeight)).ToArray();
        return new PlayerPathWithRotation { LevelName = layout.Recipe.Name, Positions = points, Rotations = [.. points.Select(Facing)] };

        Quaternion Facing(Vector3 point, int i)
        {
            var (before, after) = (point - points[Math.Max(i - Reach, 0)], points[Math.Min(i + Reach, points.Length - 1)] - point);
            var lean = Math.Clamp(Vectors.SignedAngle(before.Flat(), after.Flat(), Vector3.UnitY) * LeanPerDegree, -MostLean, MostLean);
            return Turn.Look(before + after) * Turn.Euler(0f, 0f, -lean);
        }
    }
}
