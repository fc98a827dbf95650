namespace Cranksprint.Platform.Rendering;

/// <summary>How a surface is laid over what is behind it. Only an opaque one casts a shadow.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is painted: vertex colour × <see cref="Color"/> × texture, then light and fog.</summary>
public sealed record Material
{
    /// <summary>Matt and lit, in the mesh's own colours.</summary>
    public static Material Plain { get; } = new();

    public static Material Unlit { get; } = new() { IsLit = false };

    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    public Blend Blend { get; init; }

    public bool IsLit { get; init; } = true;

    public bool IsFogged { get; init; } = true;

    public bool IsTwoSided { get; init; }

    /// <summary>Strength of the sun's highlight, 0 to 1.</summary>
    public float Shine { get; init; }

    /// <summary>Light of its own, added after the lighting.</summary>
    public Color Glow { get; init; } = Color.Black;

    /// <summary>A factor on <see cref="Glow"/>, asked for each time the material is drawn.</summary>
    public Func<float>? GlowStrength { get; init; }
}
