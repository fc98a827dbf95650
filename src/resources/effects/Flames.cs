using Cranksprint.Platform.Particles;

namespace Cranksprint.Resources.Effects;

/// <summary>The look of fire, about a metre across and two high; scale its object for more.</summary>
public static class Flames
{
    private static readonly ParticleStyle Rising = new()
    {
        Loops = true,
        IsPrewarmed = true,
        IsLocal = true,
        Capacity = 32,
        Spread = 10f,
        Reach = 160f,
    };

    public static Color Firelight { get; } = Color.Hex(0xFF9440);

    internal static ParticleStyle Tongues { get; } = Rising with
    {
        Rate = 15f,
        Extent = new Vector3(0.3f, 0.05f, 0.3f),
        Speed = (0.7f, 1.3f),
        Gravity = -2f,
        Lifetime = (0.55f, 0.8f),
        Size = (0.65f, 0.95f),
        Aspect = 1.5f,
        SizeOverLife = new Curve((0f, 0.5f), (0.2f, 1f), (1f, 0.1f)),
        ColorOverLife = [Color.Hex(0xFFB020, 0.6f), Color.Hex(0xFF8A1E), Color.Hex(0xFF5A1F), Color.Hex(0xE0301E, 0.7f)],
        Texture = ParticleArt.Tongue,
    };

    internal static ParticleStyle Sparks { get; } = Rising with
    {
        Rate = 7f,
        Extent = new Vector3(0.3f),
        Spread = 25f,
        Speed = (1.5f, 3f),
        Lifetime = (0.7f, 1.3f),
        Size = (0.05f, 0.09f),
        Palette = [Color.Hex(0xFFD860)],
        SizeOverLife = ParticleArt.Pop,
        Texture = ParticleArt.Disc,
        Reach = 45f,
    };

    internal static ParticleStyle Smoke { get; } = Rising with
    {
        Rate = 3f,
        Speed = (1f, 1.4f),
        Lifetime = (1.8f, 2.4f),
        Size = (1.4f, 1.9f),
        Palette = [Color.Hex(0x3A3844, 0.4f)],
        SizeOverLife = new Curve((0f, 0.4f), (1f, 1f)),
        ColorOverLife = ParticleArt.FadeInAndOut,
        Reach = 90f,
    };

    private static ParticleStyle Heart { get; } = Tongues with
    {
        Rate = 10f,
        Extent = new Vector3(0.16f, 0.03f, 0.16f),
        Lifetime = (0.35f, 0.5f),
        Size = (0.42f, 0.6f),
        ColorOverLife = [Color.Hex(0xFFF6C0, 0.7f), Color.Hex(0xFFE45C), Color.Hex(0xFFC030, 0.6f)],
        Reach = 90f,
    };

    private static ParticleStyle Halo { get; } = Rising with
    {
        Rate = 2.5f,
        Lifetime = 0.8f,
        Size = (2f, 2.4f),
        Palette = [Firelight with { A = 0.22f }],
        ColorOverLife = ParticleArt.FadeInAndOut,
        IsAdditive = true,
    };

    /// <summary>A flame that never goes out, standing on a point of its parent.</summary>
    /// <param name="parent">Its owner, such as a brazier.</param>
    /// <param name="at">Where its foot is.</param>
    /// <param name="size">Metres across.</param>
    /// <param name="lightRange">How far it lights its surroundings; 0 for not at all.</param>
    public static SceneObject Add(SceneObject parent, Vector3 at = default, float size = 1f, float lightRange = 0f)
    {
        var flame = parent.Child("Flame", at);
        flame.Transform.LocalScale = new Vector3(size);
        if (!parent.World.IsDrawn)
        {
            return flame;
        }

        flame.AddParticles("Halo", Halo, Vector3.UnitY);

        // Layers at one place are drawn in the order in which they were added.
        var middle = Vector3.UnitY * 0.45f;
        flame.AddParticles("Tongues", Tongues, middle);
        flame.AddParticles("Heart", Heart, middle);
        flame.AddParticles("Sparks", Sparks, middle);
        if (lightRange > 0f)
        {
            flame.Child("Light", Vector3.UnitY)
                .Add(new Light { Kind = LightKind.Point, Color = Firelight, Intensity = 2.5f, Range = lightRange });
        }

        return flame;
    }
}
