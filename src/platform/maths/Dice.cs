namespace Cranksprint.Platform.Maths;

/// <summary>A seeded generator (SplitMix64) that gives the same draws on every machine and runtime.</summary>
public sealed class Dice(int seed)
{
    private const int FloatBits = 24;

    private ulong _state = (ulong)seed;

    /// <summary>A generator of its own for each name. Unlike a string's hash code, the seed is the same in every run.</summary>
    public static Dice Named(string name, int seed = 0) => new(name.Aggregate(seed, (mixed, letter) => (mixed * 31) + letter));

    public void Reseed(int newSeed) => _state = (ulong)newSeed;

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public float Value() => (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    /// <summary>Uniform in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value());

    /// <summary>Uniform in [min, max), the upper end excluded; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A uniformly chosen unit vector.</summary>
    public Vector3 Direction()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var ring = MathF.Sqrt(1f - (y * y));
        return new Vector3(cos * ring, y, sin * ring);
    }

    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
