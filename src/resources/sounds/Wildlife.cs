/*
 * Synthesises single animal calls for the ambiences to scatter or place. The tonal birds and the
 * cricket are built from Whistle, a sine that bends through three pitches; the hawk and crow
 * filter a sawtooth, and the cicada filters noise. Calls that take a Dice vary from one to the
 * next, while the cuckoo and cricket are fixed.
 */
using Cranksprint.Resources.Sounds.Synthesis;
using static Cranksprint.Resources.Sounds.Synthesis.Contours;
using static Cranksprint.Resources.Sounds.Synthesis.Oscillators;

namespace Cranksprint.Resources.Sounds;

/// <summary>Single calls of birds and insects, each with a peak of about 1.</summary>
internal static class Wildlife
{
    /// <summary>A quick run of falling chirps, and a flick at the end.</summary>
    public static Signal Finch(Dice dice)
    {
        var (hertz, gap, count) = (dice.Range(3300f, 4600f), dice.Range(0.075f, 0.12f), dice.Range(4, 9));
        var song = new Signal();
        // Each chirp is 3% lower than the last, and the flick after the loop starts from the pitch
        // reached here: 4000 Hz falls to about 3435 after five chirps.
        for (var i = 0; i < count; i++, hertz *= 0.97f)
        {
            // A chirp fills 60% of its gap, which keeps the run separate. With five chirps the
            // levels are 0.5, 0.6, 0.7, 0.8 and 0.9, leading up to the flick at 1.
            song.Add(Whistle(gap * 0.6f, hertz * 1.2f, hertz, hertz * 0.8f), 0.5f + (0.5f * i / count), at: i * gap);
        }

        return song.Add(Whistle(0.16f, hertz * 0.7f, hertz * 1.3f, hertz * 0.85f), at: count * gap);
    }

    /// <summary>A few slow, fluting notes.</summary>
    public static Signal Blackbird(Dice dice)
    {
        var song = new Signal();
        for (var left = dice.Range(4, 7); left > 0; left--)
        {
            var hertz = dice.Range(1600f, 2700f);
            var note = Whistle(dice.Range(0.08f, 0.24f), hertz * dice.Range(0.8f, 1.1f), hertz, hertz * dice.Range(0.85f, 1.25f));
            // The length so far is read before the note is added, so each note follows the end of
            // the previous one after a short breath.
            song.Add(note, dice.Range(0.6f, 1f), at: song.Seconds + dice.Range(0.02f, 0.07f));
        }

        return song;
    }

    /// <summary>
    /// The second note starts 0.15 s after the first ends and lies just under four semitones lower.
    /// </summary>
    public static Signal Cuckoo() => Whistle(0.17f, 640f, 700f, 680f).Add(Whistle(0.3f, 550f, 562f, 545f), at: 0.32f);

    public static Signal Woodpecker(Dice dice) =>
        Score.Beat(() => Instruments.Wood(dice, 760f), 0.055f, "X", times: 13).Shape(Through((0.2f, 1f), (0.8f, 0.25f)));

    /// <summary>A hoarse scream that falls away.</summary>
    public static Signal Hawk(Dice dice)
    {
        // The pitch jumps about by up to 4%, some 218 times a second, too fast to follow as
        // melody, so it is heard as hoarseness.
        var (cry, rasp) = (Through((0f, 2100f), (0.12f, 2900f), (1.1f, 2000f)), Wander(dice, (0.96f, 1.04f), 240, 1.1f));
        return Saw(1.1f, time => cry(time) * rasp(time)).LowPass(3600f).Shape(Glide(1f, 0.3f, 1.2f)).Fade(0.08f, 0.5f).Peak();
    }

    public static Signal Crow(Dice dice)
    {
        // Shared by all three caws, so that they come from one bird.
        var hertz = dice.Range(420f, 500f);
        return Score.Beat(Caw, 0.42f, "X X x");

        Signal Caw() => Saw(0.26f, Through((0f, hertz * 0.85f), (0.07f, hertz), (0.26f, hertz * 0.78f)))
            .Shape(Wobble(68f, 0.7f))
            .BandPass(1350f, sharpness: 2.5f)
            .LowPass(3000f)
            .Fade(0.03f, 0.12f)
            .Peak();
    }

    public static Signal Cricket() => Score.Beat(() => Whistle(0.02f, 4350f, 4400f, 4300f), 0.03f, "x X X X");

    /// <summary>A buzz that swells and stops.</summary>
    public static Signal Cicada(Dice dice)
    {
        var seconds = dice.Range(2.2f, 3.4f);
        // The swell takes 70% of the call, 2.1 s of 3, against 0.35 s for the end.
        return Noise(dice, seconds)
            .BandPass(dice.Range(4600f, 5600f), sharpness: 12f)
            .Shape(Wobble(dice.Range(26f, 38f), 0.9f))
            .Fade(seconds * 0.7f, 0.35f)
            .Peak();
    }

    /// <summary>
    /// Fades scale with the length and together take five sixths of it, so even a cricket's 0.02 s
    /// note has room for both.
    /// </summary>
    private static Signal Whistle(float seconds, float from, float over, float to) =>
        Sine(seconds, Through((0f, from), (seconds / 2f, over), (seconds, to))).Fade(seconds / 3f, seconds / 2f);
}
