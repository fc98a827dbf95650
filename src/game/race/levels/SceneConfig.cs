namespace Cranksprint.Gameplay.Race.Levels;

/// <summary>The loaded track's terrain and sun, for the game scene's services.</summary>
public sealed class SceneConfig : Component
{
    public static SceneConfig Instance => World.Require<SceneConfig>();

    private Terrain? _terrain;

    /// <summary>
    /// The loaded track's terrain; none before the first track, and none once that track has gone, until the next one's
    /// setter runs. Every reader asks here, and so sees a missing terrain the same way.
    /// </summary>
    public Terrain? Terrain
    {
        get => _terrain is { IsDestroyed: false } ? _terrain : null;
        set => _terrain = value;
    }

    public Light? Light { get; set; }

    /// <summary>The ground's height under a point; where there is no track, the point's own height.</summary>
    public float GroundHeightAt(Vector3 point) => Terrain?.HeightAt(point) ?? point.Y;

    /// <summary>The ground's normal under a point; where there is no track, straight up.</summary>
    public Vector3 GroundNormalAt(Vector3 point) => Terrain?.NormalAt(point) ?? Vector3.UnitY;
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
