using Cranksprint.Platform.Particles;

namespace Cranksprint.Resources.Effects;

/// <summary>The pictures, colours and fades that the effects share.</summary>
public static class ParticleArt
{
    public static IReadOnlyList<Color> Starlight { get; } = [Color.White, Color.Hex(0xFFF1A8), Brand.Gold];

    public static IReadOnlyList<Color> FadeOut { get; } = [Color.White, Color.White, Color.White, Color.White, Unseen];

    public static IReadOnlyList<Color> FadeInAndOut { get; } = [Unseen, Color.White, Color.White, Color.White, Unseen];

    /// <summary>Swells at once, holds, and shrinks away.</summary>
    public static Curve Pop { get; } = new((0f, 0.3f), (0.12f, 1f), (0.7f, 0.85f), (1f, 0f));

    public static Texture Coin { get; } = new SpriteTexture("coin", 96, 96);

    public static Texture Disc { get; } = Shape(32, point => (1f - point.Length()) * 4f);

    /// <summary>A star with four points.</summary>
    public static Texture Twinkle { get; } =
        Shape(64, point => (1f - MathF.Pow(MathF.Abs(point.X), 0.6f) - MathF.Pow(MathF.Abs(point.Y), 0.6f)) * 12f);

    public static Texture Hoop { get; } = Shape(128, point => (0.07f - MathF.Abs(point.Length() - 0.9f)) * 40f);

    /// <summary>A tongue of flame: round below, drawn out to a point above.</summary>
    public static Texture Tongue { get; } = Shape(64, point =>
    {
        var height = (point.Y + 1f) / 2f;
        return ((2.4f * MathF.Sqrt(height) * MathF.Pow(1f - height, 1.1f)) - MathF.Abs(point.X) - 0.05f) * 7f;
    });

    /// <summary>The look of confetti, for a style that adds how large it is and how it flies.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Aspect = 1.8f,
        Spin = (240f, 620f),
        Palette = [Brand.Gold, Brand.Green, Brand.Blue, Brand.Red, Brand.Orange, Brand.Violet, Color.White],
        ColorOverLife = FadeOut,
        Facing = ParticleFacing.Tumbling,
        Texture = null,
    };

    private static Color Unseen => Color.White with { A = 0f };

    /// <summary>Adds a child object with a system of this style.</summary>
    public static ParticleSystem AddParticles(this SceneObject parent, string name, ParticleStyle style, Vector3 at = default) =>
        parent.Child(name, at).Add(new ParticleSystem { Style = style, PlaysOnEnable = style.Loops });

    /// <summary>A white shape, from its opacity at each point of a square that runs from -1 to 1, y up.</summary>
    private static PaintedTexture Shape(int size, Func<Vector2, float> opacity) =>
        new(size, size, uv => Color.White with { A = Scalar.Clamp01(opacity(new Vector2((uv.X * 2f) - 1f, 1f - (uv.Y * 2f)))) });
}
