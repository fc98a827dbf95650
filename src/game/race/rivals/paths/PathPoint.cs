namespace Cranksprint.Gameplay.Race.Rivals.Paths;

/// <summary>A point of a track's paths at which a rival may start.</summary>
/// <param name="GlobalShift">Added to an index of this path, gives a number that no point of another path has.</param>
public readonly record struct PathPoint(PlayerPathWithRotation Path, int Index, int GlobalShift)
{
    public int GlobalNumber => GlobalShift + Index;

    public Vector3 Position => Path.Positions[Index];

    public static IEnumerable<PathPoint> AllOf(ILevelPathProvider paths)
    {
        var counter = 0;
        foreach (var path in paths.PathList)
        {
            var shift = counter - paths.SkipFirstAmount;
            for (var index = paths.SkipFirstAmount; index < path.Positions.Length; index++, counter++)
            {
                yield return new PathPoint(path, index, shift);
            }
        }
    }
}
