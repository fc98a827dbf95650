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

    /// <summary>From here on, all is fog. It is measured at the vertices, so ground needs one every few dozen metres.</summary>
    public float FogEnd { get; init; } = 300f;

    /// <summary>How much of the sky has clouds, from 0 (none) to 1 (crowded).</summary>
    public float CloudCover { get; init; } = 0.5f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>The disc of the sun or the moon; clear for none.</summary>
    public Color SunDisc { get; init; } = Color.Hex(0xFFF8DC);

    /// <summary>Where the disc is seen, when that should not be where the sunlight comes from.</summary>
    public Vector3? SunDiscDirection { get; init; }

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Brightens the sky above 1, as lightning does.</summary>
    public float Exposure { get; set; } = 1f;
}
