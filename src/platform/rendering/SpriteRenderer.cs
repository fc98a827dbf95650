namespace Cranksprint.Platform.Rendering;

/// <summary>An unlit sprite in the world, centred on its object and seen by whoever looks along its forward axis.</summary>
public sealed class SpriteRenderer : Component
{
    /// <summary>The sprite's name; null draws nothing.</summary>
    public string? Sprite { get; set; }

    /// <summary>Width and height, in metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>Not drawn from farther away than this, nor beyond its layer's cull distance.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;
}
