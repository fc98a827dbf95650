namespace Cranksprint.Platform.Particles;

public enum EmitterShape
{
    Ball,
    Box,

    /// <summary>The rim of an ellipse in the emitter's x-y plane.</summary>
    Ring,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its velocity, like a spark or a speed line.</summary>
    Stretched,

    /// <summary>A flat piece that spins about an axis of its own, like confetti.</summary>
    Tumbling,
}

/// <summary>Particles that are born all at once, this many seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0f);

/// <summary>How a <see cref="ParticleSystem"/> emits, moves and looks. Lengths are metres, or screen units among the widgets.</summary>
public sealed record ParticleStyle
{
    /// <summary>The length of one cycle, in seconds.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; }

    /// <summary>Starts as if it had been running for a whole lifetime already.</summary>
    public bool IsPrewarmed { get; init; }

    /// <summary>Particles a second; <see cref="ParticleSystem.EmissionRate"/> starts from it.</summary>
    public float Rate { get; init; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    /// <summary>No more than this many live at once.</summary>
    public int Capacity { get; init; } = 200;

    /// <summary>Particles move with their system instead of staying where they were born.</summary>
    public bool IsLocal { get; init; }

    public bool UsesRealTime { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>Half the size of the shape.</summary>
    public Vector3 Extent { get; init; }

    /// <summary>The way that particles set off, in the emitter's space.</summary>
    public Vector3 Heading { get; init; } = Vector3.UnitY;

    /// <summary>How far they may stray from the heading: 0 to 180 degrees.</summary>
    public float Spread { get; init; }

    public Interval Speed { get; init; }

    public Interval Lifetime { get; init; } = 1f;

    public Interval Size { get; init; } = 1f;

    /// <summary>Degrees a second. Particles that spin are also born at a random angle.</summary>
    public Interval Spin { get; init; }

    /// <summary>Acceleration downwards; negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its velocity that a particle loses in a second, applied continuously.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these at birth.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    /// <summary>Tints spread evenly over a particle's life.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    /// <summary>A factor on the size, over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>A particle's height over its width.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>Null draws plain rectangles.</summary>
    public Texture? Texture { get; init; } = SoftDot;

    public bool IsAdditive { get; init; }

    /// <summary>Not drawn from farther away than this, nor beyond its layer's cull distance.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    /// <summary>White, fading to nothing at its rim.</summary>
    public static Texture SoftDot { get; } =
        new PaintedTexture(32, 32, uv => Color.White with { A = Scalar.SmoothStep(0.48f, 0.05f, (uv - new Vector2(0.5f)).Length()) });

    public float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age) ?? 1f);

    public Color ColorOf(in Particle particle)
    {
        var last = ColorOverLife.Count - 1;
        var place = particle.Age * last;
        var before = Math.Min((int)place, last);
        return particle.Color * Color.Lerp(ColorOverLife[before], ColorOverLife[Math.Min(before + 1, last)], place - before);
    }

    /// <summary>A new particle, in the emitter's space.</summary>
    internal Particle Bear(Dice dice) => new()
    {
        Position = Extent * PointOfShape(dice),
        Velocity = Stray(dice) * Speed.Draw(dice),
        SpinAxis = dice.Direction(),
        Angle = Spin == default ? 0f : dice.Range(0f, 360f),
        Spin = Spin.Draw(dice),
        Size = Size.Draw(dice),
        Color = dice.Pick(Palette),
        Lifetime = Lifetime.Draw(dice),
    };

    private static Vector3 OnCircle(Dice dice)
    {
        var (sin, cos) = MathF.SinCos(dice.Range(0f, MathF.Tau));
        return new Vector3(cos, sin, 0f);
    }

    private Vector3 PointOfShape(Dice dice) => Shape switch
    {
        EmitterShape.Box => new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f)),
        EmitterShape.Ring => OnCircle(dice),
        _ => dice.Direction() * MathF.Cbrt(dice.Value()),
    };

    private Vector3 Stray(Dice dice)
    {
        var ahead = dice.Range(MathF.Cos(Spread * Scalar.ToRadians), 1f);
        var aboutZ = (OnCircle(dice) * MathF.Sqrt(Math.Max(1f - (ahead * ahead), 0f))) with { Z = ahead };
        return Turn.Between(Vector3.UnitZ, Heading).Apply(aboutZ);
    }
}
