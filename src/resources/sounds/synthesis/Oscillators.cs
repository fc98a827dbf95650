namespace Cranksprint.Resources.Sounds.Synthesis;

/// <summary>One of the pitches at which a struck thing rings.</summary>
/// <param name="Multiple">Of the thing's own pitch.</param>
/// <param name="Level">At the strike.</param>
/// <param name="Ring">How long it lasts, as a share of the whole sound.</param>
internal readonly record struct Overtone(float Multiple, float Level, float Ring);

/// <summary>The raw materials: tones, noises and ringing things.</summary>
internal static class Oscillators
{
    private const float HighestHertz = 16000f;

    public static Signal Sine(float seconds, Contour hertz) => Cycle(seconds, hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Its edge is rounded over two samples; a sharp one would fold back as stray tones.</summary>
    public static Signal Saw(float seconds, Contour hertz) => Cycle(seconds, hertz, static (phase, step) =>
    {
        var after = Math.Max(1f - (phase / step), 0f);
        var before = Math.Max(1f - ((1f - phase) / step), 0f);
        return (2f * phase) - 1f + (after * after) - (before * before);
    });

    public static Signal Noise(Dice dice, float seconds)
    {
        var signal = new Signal(seconds);
        foreach (ref var sample in signal.Samples)
        {
            sample = dice.Range(-1f, 1f);
        }

        return signal;
    }

    /// <summary>Single clicks at random, most of them faint. Filtered, they are gravel, sparks or leaves.</summary>
    public static Signal Grains(Dice dice, float seconds, float perSecond)
    {
        var signal = new Signal(seconds);
        foreach (ref var sample in signal.Samples)
        {
            sample = dice.Chance(perSecond / Signal.Rate) ? dice.Range(-1f, 1f) * dice.Value() : 0f;
        }

        return signal;
    }

    /// <summary>A puff of noise about one pitch, with a peak of 1.</summary>
    public static Signal Burst(Dice dice, float seconds, float hertz, float sharpness = 0.8f) =>
        Noise(dice, seconds).BandPass(hertz, sharpness).Shape(Contours.Decay(seconds)).Peak();

    /// <summary>A thing that is struck and left to ring, with a peak of 1.</summary>
    public static Signal Struck(float seconds, float hertz, IEnumerable<Overtone> overtones)
    {
        var signal = new Signal(seconds);
        foreach (var (multiple, level, ring) in overtones.Where(overtone => overtone.Multiple * hertz < HighestHertz))
        {
            // A point that spirals inwards is a dying sine, at one multiplication a sample.
            var count = Signal.Count(seconds * ring);
            var turn = Complex.FromPolarCoordinates(Math.Exp(-Contours.FallsToSilence / count), Math.Tau * hertz * multiple / Signal.Rate);
            Complex point = level;
            foreach (ref var sample in signal.Samples[..count])
            {
                sample += (float)point.Imaginary;
                point *= turn;
            }
        }

        return signal.Fade(0.0007f, seconds / 10f).Peak();
    }

    private static Signal Cycle(float seconds, Contour hertz, Func<float, float, float> wave)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = hertz(i / Signal.Rate) / Signal.Rate;
            samples[i] = wave(phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return signal;
    }
}
