/*
 * Shapes signals with low-pass, high-pass and band-pass filters, an echo and a reverb. The filters
 * are thin fronts for one shared routine, which overwrites the samples and differs only in how
 * much of its low, band and high outputs it mixes. Echo and reverb lengthen the signal to make
 * room for their tails. All hand back a signal, so calls chain, and their order matters to the
 * sound.
 */
namespace Cranksprint.Resources.Sounds.Synthesis;

/// <summary>Filters and rooms. A filter's sharpness is its Q: 0.7 is flat, 20 whistles.</summary>
internal static class Filters
{
    private const float Flat = 0.707f;
    /// <summary>
    /// A cutoff contour is read once per this many samples, which saves a tangent for each sample;
    /// faster movement is lost.
    /// </summary>
    private const int SamplesPerTuning = 32;

    /// <summary>Keeps a dying tail out of the denormal numbers, which are a hundred times slower.</summary>
    private const float Floor = 1e-15f;

    // In samples. They share no factor, so that their echoes never line up into a pitch.
    private static readonly int[] WallDelays = [1151, 1277, 1429, 1601, 1783, 1997];
    private static readonly int[] ScatterDelays = [557, 347, 113];

    public static Signal LowPass(this Signal signal, float hertz) => signal.LowPass(_ => hertz);

    public static Signal LowPass(this Signal signal, Contour hertz, float sharpness = Flat) => Filter(signal, hertz, sharpness, low: 1f);

    public static Signal HighPass(this Signal signal, float hertz) => Filter(signal, _ => hertz, Flat, high: 1f);

    public static Signal BandPass(this Signal signal, float hertz, float sharpness = Flat) => signal.BandPass(_ => hertz, sharpness);

    /// <summary>
    /// At its centre the band output is as strong as the sharpness, so dividing by it gives a gain
    /// of 1 there. Otherwise a sharpness of 20 would be 20 times louder.
    /// </summary>
    public static Signal BandPass(this Signal signal, Contour hertz, float sharpness = Flat) =>
        Filter(signal, hertz, sharpness, band: 1f / sharpness);

    /// <summary>Repeats off a far wall, each time weaker by <paramref name="feedback"/>.</summary>
    public static Signal Echo(this Signal signal, float seconds, float feedback)
    {
        var delay = Signal.Count(seconds);
        // Room for the repeats to fall by 60 dB: with 0.34 s and 0.4, about 7.5 repeats or 2.6 s.
        // Feedback must lie between 0 and 1, both excluded, for the logarithm to give a usable
        // length.
        var samples = signal.Extend(seconds * Contours.FallsToSilence / -MathF.Log(feedback)).Samples;
        // Runs forwards in place, so it reads samples that already hold echoes and one pass yields
        // the whole series: 1, 0.4, 0.16.
        for (var i = delay; i < samples.Length; i++)
        {
            samples[i] += samples[i - delay] * feedback;
        }

        return signal;
    }

    /// <summary>Adds a room that rings for <paramref name="seconds"/>.</summary>
    public static Signal Reverb(this Signal signal, float seconds, float level)
    {
        const float Brightness = 0.6f;
        const float Scatter = 0.6f;
        var room = new Signal(signal.Seconds + seconds);
        var dry = signal.Samples;
        var wet = room.Samples;
        foreach (var delay in WallDelays)
        {
            var line = new float[delay];
            // Longer lines lose more per round, so all die away in the same time. A delay of a
            // tenth of that time keeps exp(-0.69), about half.
            var feedback = MathF.Exp(-Contours.FallsToSilence * delay / Signal.Count(seconds));
            var dulled = 0f;
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 < delay ? at + 1 : 0)
            {
                // The slot holds what was written one delay ago, so it must be read before it is
                // overwritten below. The smoothing in between takes off some treble each round, so
                // high tones die first, as in a real room.
                wet[i] += line[at];
                dulled += (line[at] - dulled) * Brightness;
                line[at] = (i < dry.Length ? dry[i] : 0f) + (dulled * feedback) + Floor;
            }
        }

        // These all-pass stages run one after another over the summed lines. They smear the
        // separate echoes into a dense tail without favouring any pitch.
        foreach (var delay in ScatterDelays)
        {
            var line = new float[delay];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 < delay ? at + 1 : 0)
            {
                // The pair below is assigned at once, so its right side still sees the old slot.
                var fed = wet[i] + (line[at] * Scatter);
                (wet[i], line[at]) = (line[at] - (fed * Scatter), fed);
            }
        }

        // Six unrelated lines add up to about the square root of six times one, hence the
        // division. The dry signal keeps its full level.
        return signal.Add(room, level / MathF.Sqrt(WallDelays.Length));
    }

    /// <summary>A state-variable filter, which stays stable while its cutoff moves.</summary>
    private static Signal Filter(Signal signal, Contour hertz, float sharpness, float low = 0f, float band = 0f, float high = 0f)
    {
        var samples = signal.Samples;
        // Carried across the blocks, so a new tuning does not restart the filter and click.
        var (bandState, lowState) = (0f, 0f);
        for (var start = 0; start < samples.Length; start += SamplesPerTuning)
        {
            // The cap keeps the tangent finite, as it grows without limit towards half the sample
            // rate. A cutoff at a quarter of the rate gives a tuning of 1 and, at flat sharpness,
            // a scale of about 0.293.
            var tuning = MathF.Tan(MathF.PI * Math.Min(hertz(start / Signal.Rate) / Signal.Rate, 0.45f));
            var damping = tuning + (1f / sharpness);
            var scale = 1f / (1f + (tuning * damping));
            foreach (ref var sample in samples.Slice(start, Math.Min(SamplesPerTuning, samples.Length - start)))
            {
                // All three outputs are worked out from the old states; only then may the states
                // be updated.
                var above = (sample + Floor - (damping * bandState) - lowState) * scale;
                var within = (tuning * above) + bandState;
                var below = (tuning * within) + lowState;
                bandState = (tuning * above) + within;
                lowState = (tuning * within) + below;
                sample = (below * low) + (within * band) + (above * high);
            }
        }

        return signal;
    }
}
