/*
 * Renders each sound to samples and measures it, so that faults in level, length or joins show up
 * without listening. Cues are checked for a clean start and end, loops for the seam where the end
 * meets the beginning. Both tests fetch clips by name from one dictionary and share the same
 * decibel measure.
 */
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Resources.Sounds;

namespace Cranksprint.Tests.Resources.Sounds;

public sealed class ClipTests
{
    /// <summary>
    /// This equals about 5 decibels, since 20 · log10(1.778) is 5.
    /// </summary>
    private const float RaceMixerGain = 1.778f;
    /// <summary>
    /// A tenth of a second, counted in samples.
    /// </summary>
    private const int Moment = AudioClip.SampleRate / 10;

    /// <summary>
    /// Two clips with the same name would make ToDictionary throw, and every test here would fail.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips =
        SoundFiles.Cues.Concat([Elements.Fire, Tunes.Theme, Ambience.Bonus, .. Ambience.ByTerrain.Values]).ToDictionary(clip => clip.Name);

    /// <summary>With the bounds of each one's level in decibels: an ambience lies under the tyres.</summary>
    public static TheoryData<string, float, float> Loops
    {
        get
        {
            var loops = new TheoryData<string, float, float>
            {
                { "tyres", -27f, -22f },
                { "freewheel", -30f, -24f },
                { "fire", -42f, -34f },
                { "bgm", -26f, -20f },
                { "treasure_road", -37f, -30f },
            };
            // Every terrain needs an entry in ByTerrain, or this lookup throws.
            Array.ForEach(Enum.GetValues<SceneTerrainType>(), terrain => loops.Add(Ambience.ByTerrain[terrain].Name, -37f, -30f));
            return loops;
        }
    }

    [Theory]
    [InlineData("landing", 0.4f, true)]
    [InlineData("ramp", 1f, true)]
    [InlineData("knock_frame", 0.7f, true)]
    [InlineData("knock_helmet", 0.7f, true)]
    [InlineData("knock_bell", 0.7f, true)]
    [InlineData("knock_spring", 0.7f, true)]
    [InlineData("crash", 2f, true)]
    [InlineData("plate", 2f, true)]
    [InlineData("fanfare", 3f, true)]
    [InlineData("thunder_1", 4f, true)]
    [InlineData("thunder_2", 4f, true)]
    [InlineData("thunder_3", 4f, true)]
    [InlineData("showcoins", 1.2f, false)]
    [InlineData("getcoins", 0.4f, false)]
    [InlineData("upgrade", 1f, false)]
    [InlineData("unlock", 1.5f, false)]
    [InlineData("fail", 2.5f, false)]
    [InlineData("House jingle", 3f, false)]
    public void A_cue_is_brief_and_clear_and_dies_away_without_a_click(string name, float longestSeconds, bool isInRaceMixer)
    {
        var samples = SamplesOf(name);
        var gain = isInRaceMixer ? RaceMixerGain : 1f;
        var loudest = samples.Chunk(Moment).Max(Decibels);

        // A cue may also be too short: "landing" must last from 0.2 to 0.4 seconds.
        Assert.InRange((float)samples.Length / AudioClip.SampleRate, longestSeconds / 2f, longestSeconds);
        Assert.InRange(samples.Max(MathF.Abs) * gain, 0.2f, 0.7f);
        // Gain multiplies samples but adds in decibels: a cue at -20 in the race mixer counts as
        // -15.
        Assert.InRange(loudest + (20f * MathF.Log10(gain)), -28f, -10f);
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0f, 0.001f);
        // The last 25 milliseconds must lie more than 30 decibels below the loudest tenth of a
        // second.
        Assert.True(Decibels(samples[^(Moment / 4)..]) < loudest - 30f, "It is cut off while it still rings.");
        // An average away from zero would mean a constant offset in the wave.
        Assert.Equal(0f, samples.Average(), tolerance: 0.001f);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_has_its_level_and_neither_clicks_nor_dips_at_the_seam(string name, float quietest, float loudest)
    {
        var samples = SamplesOf(name);
        // The last tenth of a second followed by the first, as heard when the loop repeats.
        float[] seam = [.. samples[^Moment..], .. samples[..Moment]];
        var steps = seam.Zip(seam[1..], (before, after) => MathF.Abs(after - before)).ToList();
        // Step i runs from sample i to i + 1, so the one across the join has index Moment - 1. It
        // is then removed, to be compared only with ordinary steps.
        var jump = steps[Moment - 1];
        steps.RemoveAt(Moment - 1);
        // The quietest stretch away from both ends; either side of the seam may be at most 2
        // decibels quieter.
        var lull = samples[Moment..^Moment].Chunk(Moment).Min(Decibels);

        Assert.InRange(Clips[name].Seconds, 4f, 20f);
        Assert.InRange(Decibels(samples), quietest, loudest);
        Assert.InRange(samples.Max(MathF.Abs) * (name == "bgm" ? 1f : RaceMixerGain), 0.1f, 0.7f);
        // The join must be smaller than the step at the 99th percentile, so it does not stand out
        // from the sound's own movement.
        Assert.True(jump < steps.Order().ElementAt(steps.Count * 99 / 100), "The seam clicks.");
        Assert.All(seam.Chunk(Moment), side => Assert.True(Decibels(side) > lull - 2f, "The seam dips."));
    }

    private static float[] SamplesOf(string name) => Array.ConvertAll(Clips[name].Render().ToArray(), sample => (float)sample);

    /// <summary>
    /// Mean power in decibels relative to 1: a constant 0.1 gives -20, and pure silence gives
    /// negative infinity.
    /// </summary>
    private static float Decibels(float[] samples) => 10f * MathF.Log10(samples.Average(sample => sample * sample));
}
