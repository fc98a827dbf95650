using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Services.Billboards.Posters;

/// <summary>Places the poster units. With more points than units, a unit simply moves on to the later point.</summary>
public sealed class Spawner : AdSpawner<SpawnPoints>
{
    public required Pools Pools { get; init; }

    public override void ResetPositions() => Pools.ResetPositions();

    protected override void Fill(SpawnPoints points, SceneTrack sceneTrack)
    {
        foreach (var point in points.Points)
        {
            if (Pools.TryGetNext(point.BillboardKind, out var unit))
            {
                unit.StandAt(point, sceneTrack);
            }
        }
    }
}
