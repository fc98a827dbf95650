namespace Cranksprint.Platform.Rendering;

/// <summary>One line of bold text in the world, centred on its object and read by whoever looks along its forward axis.</summary>
public sealed class TextMesh : Component
{
    public string Text { get; set; } = "";

    /// <summary>The font size, in metres.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>A longer text shrinks to this many metres.</summary>
    public float MostWidth { get; init; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    /// <summary>Clear for no outline.</summary>
    public Color Outline { get; set; } = Color.Hex(0x1B2447);

    /// <summary>Not drawn from farther away than this, nor beyond its layer's cull distance.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;
}
