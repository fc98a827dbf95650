namespace Cranksprint.Gameplay.Shell.Loading;

public enum SceneTerrainType
{
    FirTree = 0,
    Sand = 1,
    Snow = 2,
    RoundTree = 3,
    RampValley = 4,
    Rocks = 5,
    SnowDanger = 6,
    Boss = 7,
}

/// <summary>A track as the loader knows it.</summary>
public sealed record SceneTrack(string SceneName, SceneTerrainType TerrainType);
