namespace Cranksprint.Resources.Sounds.Synthesis;

/// <summary>A value that changes over a sound, by the seconds since its start: a level, a pitch or a cutoff.</summary>
internal delegate float Contour(float time);

/// <summary>A sound in the making. Every operation changes it in place and returns it, so that a recipe reads as a chain.</summary>
internal sealed class Signal(float seconds = 0f)
{
    public const float Rate = AudioClip.SampleRate;

    private float[] _samples = new float[Count(seconds)];
    private int _length = Count(seconds);

    public Span<float> Samples => _samples.AsSpan(0, _length);

    public float Seconds => _length / Rate;

    public static int Count(float seconds) => (int)(seconds * Rate);

    /// <summary>Mixes a layer in, and grows if the layer runs past the end.</summary>
    public Signal Add(Signal layer, float level = 1f, float at = 0f)
    {
        var start = Count(at);
        GrowTo(start + layer._length);
        for (var i = 0; i < layer._length; i++)
        {
            _samples[start + i] += layer._samples[i] * level;
        }

        return this;
    }

    /// <summary>Adds silence at the end, for an echo to ring into.</summary>
    public Signal Extend(float extraSeconds)
    {
        GrowTo(_length + Count(extraSeconds));
        return this;
    }

    public Signal Shape(Contour level)
    {
        for (var i = 0; i < _length; i++)
        {
            _samples[i] *= level(i / Rate);
        }

        return this;
    }

    /// <summary>Eases in and out, which also keeps both ends from clicking.</summary>
    public Signal Fade(float inSeconds, float outSeconds)
    {
        var (rise, fall) = (Math.Min(Count(inSeconds), _length), Math.Min(Count(outSeconds), _length));
        for (var i = 0; i < rise; i++)
        {
            _samples[i] *= Ease(i, rise);
        }

        for (var i = 0; i < fall; i++)
        {
            _samples[_length - 1 - i] *= Ease(i, fall);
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

        return Scale(level / (float)Math.Sqrt(energy / _length));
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

    private void GrowTo(int length)
    {
        _length = Math.Max(_length, length);
        if (_length > _samples.Length)
        {
            // With room to spare, or each note that rings past the end would copy megabytes.
            Array.Resize(ref _samples, _length + (_length / 4));
        }
    }

    private Signal Scale(float factor)
    {
        foreach (ref var sample in Samples)
        {
            sample *= factor;
        }

        return this;
    }
}
