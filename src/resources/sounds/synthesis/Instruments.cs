using static Cranksprint.Resources.Sounds.Synthesis.Contours;
using static Cranksprint.Resources.Sounds.Synthesis.Oscillators;

namespace Cranksprint.Resources.Sounds.Synthesis;

/// <summary>Plays one note, with a peak of about 1. What is struck rings on past the time for which the note is held.</summary>
internal delegate Signal Instrument(float hertz, float heldSeconds);

/// <summary>The band, and the things that get hit.</summary>
internal static class Instruments
{
    public static Signal Marimba(float hertz, float held) =>
        Struck(held + 0.5f, hertz, [new(1f, 1f, 1f), new(3.93f, 0.35f, 0.3f), new(9.2f, 0.1f, 0.1f)]);

    public static Signal Glockenspiel(float hertz, float held) =>
        Struck(held + 0.9f, hertz, [new(1f, 1f, 1f), new(2f, 0.12f, 0.6f), new(2.76f, 0.25f, 0.35f), new(5.4f, 0.1f, 0.15f)]);

    /// <summary>Its overtones come in close pairs, which beat against each other.</summary>
    public static Signal BicycleBell(float hertz, float held) =>
        Struck(held + 0.8f, hertz, [new(1f, 1f, 1f), new(1.006f, 0.7f, 1f), new(2.61f, 0.4f, 0.5f), new(2.63f, 0.3f, 0.5f)]);

    public static Signal Pluck(float hertz, float held) =>
        Struck(held + 0.4f, hertz, Enumerable.Range(1, 9).Select(n => new Overtone(n, MathF.Sin(n * 0.6f) / n, 1f / MathF.Sqrt(n))));

    /// <summary>Two players, slightly apart, who scoop up to the note and brighten as they blow.</summary>
    public static Signal Brass(float hertz, float held)
    {
        const float Release = 0.07f;
        var (scoop, vibrato) = (Glide(hertz * 0.96f, hertz, 0.04f), Wobble(5.5f, held > 0.4f ? 0.005f : 0f));
        return Saw(held + Release, time => scoop(time) * vibrato(time))
            .Add(Saw(held + Release, time => scoop(time) * 1.003f), 0.45f)
            .LowPass(Through((0f, hertz * 1.2f), (0.05f, 2400f + (hertz * 2f)), (0.5f, 1200f + (hertz * 1.5f))), sharpness: 1.1f)
            .Shape(Glide(1f, 0.6f, 0.6f))
            .Fade(0.015f, Release + (held / 4f))
            .Peak();
    }

    public static Signal Pad(float hertz, float held) => Saw(held + 0.6f, _ => hertz * 0.997f)
        .Add(Saw(held + 0.6f, _ => hertz * 1.003f))
        .LowPass(hertz * 2.5f)
        .Fade(0.5f, 0.7f)
        .Peak();

    /// <summary>A drum, a body or a tyre: a low tone that drops as it dies.</summary>
    public static Signal Thump(float hertz, float seconds) =>
        Sine(seconds, Glide(hertz * 2.6f, hertz, seconds / 5f)).Shape(Decay(seconds)).Saturate(2f);

    public static Signal Snare(Dice dice) => Burst(dice, 0.22f, 3200f, sharpness: 0.5f).Add(Thump(180f, 0.1f), 0.5f).Peak();

    public static Signal Cymbal(Dice dice, float seconds) =>
        Noise(dice, seconds).HighPass(5000f).LowPass(Glide(13000f, 6000f, seconds)).Shape(Decay(seconds)).Peak();

    public static Signal Wood(Dice dice, float hertz) =>
        Struck(0.13f, hertz, [new(1f, 1f, 1f), new(2.3f, 0.7f, 0.6f), new(3.9f, 0.45f, 0.4f), new(6.1f, 0.25f, 0.25f)])
            .Add(Burst(dice, 0.025f, hertz * 6f), 0.4f);

    /// <summary>A tube or a spoke. No two ring alike.</summary>
    public static Signal Metal(Dice dice, float hertz, float seconds) => Struck(
        seconds,
        hertz,
        Enumerable.Range(1, 7)
            .Select(n => new Overtone(MathF.Pow(n, 1.2f) * dice.Range(0.88f, 1.12f), 1f / MathF.Sqrt(n), dice.Range(0.3f, 1f))));

    public static Signal Coin(float hertz) => Struck(
        0.3f, hertz, [new(1f, 1f, 1f), new(1.012f, 0.5f, 0.8f), new(1.72f, 0.45f, 0.6f), new(2.32f, 0.3f, 0.5f), new(3.9f, 0.15f, 0.2f)]);

    /// <summary>Air that rushes past, from one pitch to another.</summary>
    public static Signal Whoosh(Dice dice, float seconds, float fromHertz, float toHertz) => Noise(dice, seconds)
        .BandPass(Through((0f, fromHertz), (seconds, toHertz)), sharpness: 2f)
        .LowPass(Math.Max(fromHertz, toHertz) * 2f)
        .Shape(Through((0f, 0f), (seconds * 0.45f, 1f), (seconds, 0f)))
        .Peak();
}
