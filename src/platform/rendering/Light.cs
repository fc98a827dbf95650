namespace Cranksprint.Platform.Rendering;

public enum LightKind
{
    /// <summary>Shines along its object's forward axis, and casts the shadows.</summary>
    Sun,

    /// <summary>Glows about its object, out to its range.</summary>
    Point,
}

/// <summary>The sun or a lamp. The host lights the scene with the newest sun and the few lamps nearest to the camera.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 10f;
}
