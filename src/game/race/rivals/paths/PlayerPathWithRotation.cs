namespace Cranksprint.Gameplay.Race.Rivals.Paths;

/// <summary>A run without its rotations. Rivals cannot replay one: they need a <see cref="PlayerPathWithRotation"/>.</summary>
public sealed record PlayerPath(string LevelName, Vector3[] Points);

/// <summary>A run along a track, for rivals to replay: points about half a metre apart, at the height of a front hub.</summary>
public sealed class PlayerPathWithRotation
{
    private float[]? _distances;

    public string LevelName { get; init; } = "";

    public required Vector3[] Positions { get; init; }

    /// <summary>One for each point.</summary>
    public required Quaternion[] Rotations { get; init; }

    /// <summary>The pose at a distance from the first point. It never passes the last point but one.</summary>
    public Pose PoseAt(float distance, out bool isNearEnd)
    {
        _distances ??= MeasureDistances();
        var found = Array.BinarySearch(_distances, distance);
        var i = Math.Max(found >= 0 ? found : ~found - 1, 0);
        var beyond = distance - _distances[i];
        isNearEnd = i > Positions.Length - 5;
        return new Pose(Vectors.MoveTowards(Positions[i], Positions[i + 1], beyond), Turn.Towards(Rotations[i], Rotations[i + 1], beyond));
    }

    private float[] MeasureDistances()
    {
        var distances = new float[Positions.Length - 2];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(Positions[i - 1], Positions[i]);
        }

        return distances;
    }
}
