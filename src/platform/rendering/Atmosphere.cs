namespace Cranksprint.Platform.Rendering;

/// <summary>A scene's sky, fog and ambient light. The host uses the newest one that is running.</summary>
public sealed class Atmosphere : Component
{
    public Color Zenith { get; init; } = Color.Hex(0x2E90F0);

    /// <summary>The sky at the horizon, and the fog that melts into it.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCDEBFF);

    /// <summary>The ambient light on what faces up.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x8FA3C4);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x80786C);

    public float FogStart { get; init; } = 60f;

    /// <summary>From here on, all is fog.</summary>
    public float FogEnd { get; init; } = 300f;

    /// <summary>Brightens the sky above 1, as lightning does.</summary>
    public float Exposure { get; set; } = 1f;
}
