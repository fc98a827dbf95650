namespace Cranksprint.Resources.Sounds.Synthesis;

/// <summary>Turns a recipe into a clip of an exact length and level. A recipe gets dice of its own, so it always sounds the same.</summary>
internal static class Mastering
{
    /// <summary>The seconds by which a <see cref="Bed"/> must be longer than its loop.</summary>
    public const float Overlap = 0.5f;

    /// <summary>Nobody hears what lies below; it would only use up headroom.</summary>
    private const float LowestHertz = 35f;

    /// <param name="name">Also the seed.</param>
    /// <param name="seconds">What rings on for longer is faded out.</param>
    /// <param name="peak">The level of the highest sample.</param>
    /// <param name="recipe">Makes the sound, at any level.</param>
    public static AudioClip Once(string name, float seconds, float peak, Func<Dice, Signal> recipe) => new(name, seconds, samples =>
    {
        using var whole = Cook(name, recipe).Extend(seconds);
        using var clip = new Signal(seconds);
        whole.Samples[..samples.Length].CopyTo(clip.Samples);
        Pack(clip.Fade(0.0005f, seconds / 5f).Peak(peak).Samples, samples);
    });

    /// <param name="name">Also the seed.</param>
    /// <param name="seconds">What rings on for longer is laid over the start, so the loop has no seam.</param>
    /// <param name="loudness">The root mean square.</param>
    /// <param name="recipe">Makes the sound, at any level, from silence to silence.</param>
    public static AudioClip Loop(string name, float seconds, float loudness, Func<Dice, Signal> recipe) => new(name, seconds, samples =>
    {
        using var whole = Cook(name, recipe);
        using var clip = new Signal(seconds);
        for (var i = 0; i < whole.Samples.Length; i++)
        {
            clip.Samples[i % samples.Length] += whole.Samples[i];
        }

        Pack(clip.Loudness(loudness).Samples, samples);
    });

    /// <summary>Makes a steady noise into a layer of a loop, with a loudness of 1: its end will cross into its start.</summary>
    public static Signal Bed(this Signal noise) => noise.Loudness().Fade(Overlap, Overlap);

    private static void Pack(ReadOnlySpan<float> signal, Half[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (Half)signal[i];
        }
    }

    private static Signal Cook(string name, Func<Dice, Signal> recipe) =>
        recipe(Dice.Named(name)).Extend(0.1f).HighPass(LowestHertz);
}
