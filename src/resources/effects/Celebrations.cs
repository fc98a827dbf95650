using Cranksprint.Platform.Particles;

namespace Cranksprint.Resources.Effects;

/// <summary>Confetti, coins and sparkles in the 3D world.</summary>
public static class Celebrations
{
    private static readonly ParticleStyle Confetti = ParticleArt.Confetti with
    {
        Capacity = 500,
        Lifetime = (3.5f, 4.5f),
        Size = (0.055f, 0.08f),
        Gravity = 2.6f,
        Drag = 2.2f,
    };

    private static readonly ParticleStyle Twinkles = new()
    {
        IsLocal = true,
        Capacity = 60,
        Spread = 180f,
        Drag = 3f,
        Spin = (-120f, 120f),
        Palette = ParticleArt.Starlight,
        SizeOverLife = ParticleArt.Pop,
        Texture = ParticleArt.Twinkle,
    };

    /// <summary>A bang of confetti, and then a steady fall over some metres around.</summary>
    public static Template FinishConfetti { get; } = new("FinishConfetti", root =>
    {
        var bang = Confetti with { Bursts = [new Burst(160), new Burst(120, 0.35f)], Spread = 180f, Speed = (2f, 9f) };
        var fall = Confetti with
        {
            Loops = true,
            Rate = 110f,
            Shape = EmitterShape.Box,
            Extent = new Vector3(5f, 0.5f, 5f),
            Spread = 180f,
            Speed = (0.5f, 2f),
        };
        root.Add(new ParticleSystem { Style = bang, PlaysOnEnable = true });
        root.AddParticles("Fall", fall);
    });

    /// <summary>A fountain of coins that keeps ahead of the camera, however fast it goes. Each play adds one.</summary>
    public static ParticleSystem AddKnockCoins(SceneObject camera)
    {
        var fountain = new ParticleStyle
        {
            IsLocal = true,
            Bursts = [new Burst(8)],
            Capacity = 48,
            Extent = new Vector3(0.35f),

            // Wide and fast, so that the coins soon leave the middle of the road.
            Spread = 60f,
            Speed = (5f, 7.5f),
            Gravity = 9f,
            Lifetime = (0.6f, 0.8f),
            Size = (0.2f, 0.28f),
            Spin = (200f, 500f),
            SizeOverLife = ParticleArt.Pop,
            Facing = ParticleFacing.Tumbling,
            Texture = ParticleArt.Coin,
        };
        var coins = camera.AddParticles("KnockCoins", fountain, new Vector3(0f, -0.2f, 4.6f));
        coins.Owner.AddParticles(
            "Twinkles", Twinkles with { Bursts = [new Burst(10)], Speed = (2f, 5f), Lifetime = (0.25f, 0.45f), Size = (0.15f, 0.32f) });
        return coins;
    }

    /// <summary>A shower of stars ahead of the camera, for landing on a plate.</summary>
    public static ParticleSystem AddPlateSparkle(SceneObject camera)
    {
        var shower = Twinkles with
        {
            Bursts = [new Burst(40), new Burst(20, 0.15f)],
            Extent = new Vector3(1f, 0.1f, 0.5f),
            Spread = 40f,
            Speed = (4f, 11f),
            Lifetime = (0.6f, 1.1f),
            Size = (0.15f, 0.4f),
        };
        return camera.AddParticles("PlateSparkle", shower, new Vector3(0f, -1.2f, 3.5f));
    }
}
