namespace Cranksprint.Resources.Sounds.Synthesis;

/// <summary>A value that changes over a sound, by the seconds since its start: a level, a pitch or a cutoff.</summary>
internal delegate float Contour(float time);

/// <summary>A sound in the making. Every operation changes it in place and returns it, so that a recipe reads as a chain.</summary>
internal sealed class Signal : IDisposable
{
    public const float Rate = AudioClip.SampleRate;

    private readonly SampleBuffer _buffer = new();

    public Signal(float seconds = 0f) => _buffer.GrowTo(Count(seconds));

    public Span<float> Samples => _buffer.Samples;

    public float Seconds => Samples.Length / Rate;

    public static int Count(float seconds) => (int)(seconds * Rate);

    /// <summary>Mixes a layer in, and grows if the layer runs past the end. The layer is used up.</summary>
    /// <exception cref="ArgumentException">The layer is this signal, which growing would move under the mixing.</exception>
    public Signal Add(Signal layer, float level = 1f, float at = 0f)
    {
        if (layer == this)
        {
            throw new ArgumentException("A signal cannot be mixed into itself; mix in a copy.", nameof(layer));
        }

        var added = layer.Samples;
        _buffer.GrowTo(Count(at) + added.Length);
        var samples = Samples[Count(at)..];
        for (var i = 0; i < added.Length; i++)
        {
            samples[i] += added[i] * level;
        }

        layer.Dispose();
        return this;
    }

    /// <summary>Adds silence at the end, for an echo to ring into.</summary>
    public Signal Extend(float extraSeconds)
    {
        _buffer.GrowTo(Samples.Length + Count(extraSeconds));
        return this;
    }

    public Signal Shape(Contour level)
    {
        var samples = Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= level(i / Rate);
        }

        return this;
    }

    /// <summary>Eases in and out, which also keeps both ends from clicking.</summary>
    public Signal Fade(float inSeconds, float outSeconds)
    {
        var samples = Samples;
        var (rise, fall) = (Math.Min(Count(inSeconds), samples.Length), Math.Min(Count(outSeconds), samples.Length));
        for (var i = 0; i < rise; i++)
        {
            samples[i] *= Ease(i, rise);
        }

        for (var i = 0; i < fall; i++)
        {
            samples[^(i + 1)] *= Ease(i, fall);
        }

        return this;

        // A quarter of a sine: two noises that cross with it keep their loudness.
        static float Ease(int done, int length) => MathF.Sin(MathF.PI / 2f * done / length);
    }

    /// <summary>Scales it so that its highest sample has this level.</summary>
    public Signal Peak(float level = 1f)
    {
        var peak = 0f;
        foreach (var sample in Samples)
        {
            peak = Math.Max(peak, MathF.Abs(sample));
        }

        return Scale(level / peak);
    }

    /// <summary>Scales it so that its root mean square has this level.</summary>
    public Signal Loudness(float level = 1f)
    {
        var energy = 0d;
        foreach (var sample in Samples)
        {
            energy += sample * sample;
        }

        return Scale(level / (float)Math.Sqrt(energy / Samples.Length));
    }

    /// <summary>Rounds off the peaks. The overtones that this adds let small speakers tell of a low thump.</summary>
    public Signal Saturate(float drive)
    {
        foreach (ref var sample in Peak(drive).Samples)
        {
            sample = MathF.Tanh(sample);
        }

        return this;
    }

    public void Dispose() => _buffer.Dispose();

    private Signal Scale(float factor)
    {
        foreach (ref var sample in Samples)
        {
            sample *= factor;
        }

        return this;
    }
}
