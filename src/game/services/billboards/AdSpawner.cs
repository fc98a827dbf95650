using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Services.Billboards;

/// <summary>Puts pooled units on the spawn points of a track's terrain.</summary>
public abstract class AdSpawner<TPoints> : Component
    where TPoints : class
{
    public required IReadOnlyList<TrackPositions<TPoints>> TrackPositionsConfig { get; init; }

    /// <summary>Switching it off parks every unit at once; switching it on counts from the next track.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                ResetPositions();
            }
        }
    } = true;

    public abstract void ResetPositions();

    public virtual void Spawn(SceneTrack sceneTrack)
    {
        if (IsEnabled && TrackPositionsConfig.FirstOrDefault(entry => entry.SceneTerrainType == sceneTrack.TerrainType) is { } found)
        {
            Fill(found.SpawnPoints, sceneTrack);
        }
    }

    protected abstract void Fill(TPoints points, SceneTrack sceneTrack);
}
