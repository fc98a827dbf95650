using Cranksprint.Platform.Particles;

namespace Cranksprint.Resources.Effects;

/// <summary>Effects among the widgets. Each sits at its parent's middle and waits to be played.</summary>
public static class WidgetEffects
{
    /// <summary>A ring and a burst of stars, for whatever has just been won.</summary>
    /// <param name="parent">An object among the widgets.</param>
    /// <param name="radius">About how far it spreads, in screen units.</param>
    /// <param name="depth">Added to the parent's.</param>
    public static ParticleSystem AddUnlockSparkle(SceneObject parent, float radius = 320f, int depth = 10)
    {
        var burst = new ParticleStyle { IsLocal = true, UsesRealTime = true, Capacity = 80 };
        var stars = burst with
        {
            Bursts = [new Burst(26), new Burst(14, 0.15f)],
            Extent = new Vector3(radius * 0.2f),
            Spread = 180f,
            Speed = (radius * 2.4f, radius * 4.4f),
            Drag = 3.5f,
            Lifetime = (0.6f, 1.1f),
            Size = (radius * 0.12f, radius * 0.3f),
            Spin = (-140f, 140f),
            Palette = ParticleArt.Starlight,
            SizeOverLife = ParticleArt.Pop,
            Texture = ParticleArt.Twinkle,
        };
        var ring = burst with
        {
            Bursts = [new Burst(1)],
            Lifetime = 0.45f,
            Size = radius * 2f,
            SizeOverLife = new Curve((0f, 0.15f), (0.4f, 0.8f), (1f, 1f)),
            ColorOverLife = [Color.White, Brand.Gold with { A = 0f }],
            Texture = ParticleArt.Hoop,
        };
        var sparkle = AddStage(parent, "Sparkle", depth).AddParticles("Stars", stars);
        sparkle.Owner.AddParticles("Ring", ring, Vector3.UnitZ);
        return sparkle;
    }

    /// <summary>A bang of confetti that flutters down the screen.</summary>
    public static ParticleSystem AddConfetti(SceneObject parent, int depth = 10) => AddStage(parent, "Confetti", depth).AddParticles(
        "Pieces",
        ParticleArt.Confetti with
        {
            IsLocal = true,
            UsesRealTime = true,
            Bursts = [new Burst(70), new Burst(50, 0.2f)],
            Extent = new Vector3(120f, 30f, 0f),
            Spread = 60f,
            Speed = (700f, 2400f),
            Gravity = 1100f,
            Drag = 2.6f,
            Lifetime = (2f, 3f),
            Size = (14f, 20f),
        });

    private static SceneObject AddStage(SceneObject parent, string name, int depth) =>
        parent.Child(name).Add(new ModelWidget { Depth = depth }).Owner;
}
