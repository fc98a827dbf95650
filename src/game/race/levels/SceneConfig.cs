namespace Cranksprint.Gameplay.Race.Levels;

/// <summary>The loaded track's terrain and sun, for the game scene's services. Between tracks they are the last track's.</summary>
public sealed class SceneConfig : Component
{
    public static SceneConfig Instance => World.Require<SceneConfig>();

    public Terrain? Terrain { get; set; }

    public Light? Light { get; set; }
}

/// <summary>Hands a track's terrain and sun to the game scene as the track is created.</summary>
public sealed class SceneConfigSetter : Component
{
    public required Terrain Terrain { get; init; }

    public required Light DirectionalLight { get; init; }

    protected override void OnCreate()
    {
        SceneConfig.Instance.Terrain = Terrain;
        SceneConfig.Instance.Light = DirectionalLight;
    }
}
