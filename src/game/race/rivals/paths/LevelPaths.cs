namespace Cranksprint.Gameplay.Race.Rivals.Paths;

public interface ILevelPathProvider
{
    IReadOnlyList<PlayerPathWithRotation> PathList { get; }

    float SpawnRatio { get; }

    /// <summary>The ratio that is in force; it overrides <see cref="SpawnRatio"/>.</summary>
    float SpawnRatioAndroid { get; }

    /// <summary>No rival starts nearer to the finish line than this, as the crow flies.</summary>
    float FinishDistance { get; }

    /// <summary>The number of points at the start of each path on which no rival starts.</summary>
    int SkipFirstAmount { get; }
}

/// <summary>A track's rival paths, and how thickly they are peopled.</summary>
public sealed class LevelPaths : Component, ILevelPathProvider
{
    public required IReadOnlyList<PlayerPathWithRotation> PathList { get; init; }

    public float SpawnRatio { get; init; } = 0.5f;

    public float SpawnRatioAndroid { get; init; } = 0.5f;

    public float FinishDistance { get; init; } = 200f;

    public int SkipFirstAmount { get; init; } = 5;
}
