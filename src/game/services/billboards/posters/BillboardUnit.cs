namespace Cranksprint.Gameplay.Services.Billboards.Posters;

public enum BillboardKind
{
    Ingame = 1,
    Finish = 2,
    Airship = 3,
}

/// <summary>One of the poster service's boards or airships.</summary>
public sealed class BillboardUnit : AdUnit;

/// <summary>A place for a poster unit of one kind.</summary>
public sealed class SpawnPoint : AdSpawnPoint
{
    public required BillboardKind BillboardKind { get; init; }
}

/// <summary>The poster places of a terrain.</summary>
public sealed class SpawnPoints : Component
{
    public required IReadOnlyList<SpawnPoint> Points { get; init; }
}
