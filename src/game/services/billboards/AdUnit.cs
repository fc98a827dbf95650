using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Services.Billboards;

/// <summary>A pooled board or airship of either billboard service. Units are only ever moved: to a spawn point, or out of sight.</summary>
public abstract class AdUnit : Component
{
    public static readonly Vector3 ParkedPosition = new(0f, -1000f, 0f);

    public string Placement { get; private set; } = "";

    public SceneTrack? SceneTrack { get; private set; }

    public void Park() => Transform.Position = ParkedPosition;

    public void StandAt(AdSpawnPoint point, SceneTrack sceneTrack)
    {
        Transform.Place(point.Transform.Position, point.Transform.Rotation);
        Transform.LocalScale = point.Transform.LocalScale;
        Placement = point.Placement;
        SceneTrack = sceneTrack;
    }
}

/// <summary>A place for a unit, which takes the position, rotation and scale of this object.</summary>
public abstract class AdSpawnPoint : Component
{
    public required string Placement { get; init; }
}

/// <summary>The spawn points of one terrain.</summary>
public sealed record TrackPositions<TPoints>(SceneTerrainType SceneTerrainType, TPoints SpawnPoints);
