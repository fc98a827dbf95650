/*
 * Each public recipe builds one ambience of 16 seconds from a Dice, which supplies its random
 * choices. Most scatter or place calls and notes first, give them reverb and scale them with Peak,
 * and only then add the wind and rustle, so that the beds keep their own level and stay dry. The
 * two musical ones lay their patterns out to fill the same 16 seconds, and Storm is wind and
 * rustle alone. Wind and Rustle make noise longer than that, shaped by contours that repeat after
 * 16 seconds.
 */
using Cranksprint.Resources.Sounds.Synthesis;
using static Cranksprint.Resources.Sounds.Synthesis.Contours;
using static Cranksprint.Resources.Sounds.Synthesis.Instruments;
using static Cranksprint.Resources.Sounds.Synthesis.Oscillators;
using static Cranksprint.Resources.Sounds.Synthesis.Score;

namespace Cranksprint.Resources.Sounds;

/// <summary>The recipes of the ambiences: beds of wind, water or crowd, with a loudness of about 1, and what is heard over them.</summary>
internal static class Soundscapes
{
    /// <summary>
    /// The musical recipes spell this length out in steps and bars, so a change here means
    /// rewriting their patterns as well.
    /// </summary>
    public const float Seconds = 16f;

    /// <summary>
    /// Used for noise only. Contours take Seconds as their period, so the extra stretch moves just
    /// as the start of the bed does.
    /// </summary>
    private const float BedSeconds = Seconds + Mastering.Overlap;

    /// <summary>
    /// The cuckoo calls at 4 s and 5.1 s and the woodpecker at 11.5 s have fixed places; only the
    /// finches are scattered.
    /// </summary>
    public static Signal Alps(Dice dice) => Scatter(dice, Seconds, 6, () => Wildlife.Finch(dice))
        .Add(Wildlife.Cuckoo().Add(Wildlife.Cuckoo(), at: 1.1f), 0.5f, at: 4f)
        .Add(Wildlife.Woodpecker(dice), 0.6f, at: 11.5f)
        .Reverb(1.4f, 0.3f)
        .Peak(5f)
        .Add(Wind(dice, (450f, 1100f), gusts: 5));

    public static Signal Desert(Dice dice) => Scatter(dice, Seconds, 3, () => Wildlife.Cicada(dice))
        .Add(Wildlife.Hawk(dice).Reverb(1.8f, 0.4f), 0.8f, at: 8.5f)
        .Peak(4f)
        .Add(Wind(dice, (220f, 620f), gusts: 4))
        .Add(Rustle(dice, 6000f, grainsPerSecond: 5000f), 0.16f);

    public static Signal Snowfields(Dice dice)
    {
        // Five notes without a semitone between any two, so whatever overlaps in the ringing stays
        // consonant.
        string[] icicles = ["E7", "G7", "A7", "B7", "D8"];
        // Four clusters of up to five notes within 0.9 s. The pick sits in the inner callback, so
        // notes of one cluster can differ. Zero held time is enough, because a glockenspiel rings
        // for 0.9 s by itself.
        return Scatter(dice, Seconds, 4, () => Scatter(dice, 0.9f, 5, () => Glockenspiel(Hertz(dice.Pick(icicles)), 0f)))
            .Reverb(2f, 0.4f)
            .Peak(3.5f)
            .Add(Wind(dice, (200f, 480f), gusts: 5))
            .Add(Wind(dice, (700f, 1050f), gusts: 6, sharpness: 28f), 0.3f);
    }

    /// <summary>
    /// The crickets join after the reverb, so they sound dry and near, but before Peak, so they are
    /// scaled together with the crows and bells.
    /// </summary>
    public static Signal AutumnMeadows(Dice dice) => Scatter(dice, Seconds, 2, () => Wildlife.Crow(dice))
        .Add(Scatter(dice, Seconds, 5, () => Cowbell(dice)), 0.45f)
        .Reverb(1f, 0.25f)
        .Add(Scatter(dice, Seconds, 30, Wildlife.Cricket), 0.16f)
        .Peak(6f)
        .Add(Wind(dice, (300f, 650f), gusts: 5), 0.8f)
        .Add(Rustle(dice, 3000f, grainsPerSecond: 1400f), 0.4f);

    /// <summary>
    /// The brook is 900 short bubbles, about 56 a second, added after Peak so that their sum does
    /// not push the birds down.
    /// </summary>
    public static Signal RampValley(Dice dice) => Scatter(dice, Seconds, 5, () => Wildlife.Blackbird(dice))
        .Add(Scatter(dice, Seconds, 2, () => Wildlife.Finch(dice)), 0.4f)
        .Reverb(1.2f, 0.25f)
        .Peak(4.5f)
        .Add(Scatter(dice, Seconds, 900, () => Bubble(dice.Range(450f, 1700f))), 1.2f)
        .Add(Rustle(dice, 1800f, grainsPerSecond: 6000f), 0.3f)
        .Add(Wind(dice, (250f, 500f), gusts: 4), 0.6f);

    /// <summary>
    /// Echo comes before Reverb, so each repeat off the far wall rings in the room too. The two
    /// winds with a sharpness of 25 whistle in narrow bands above the broad low one.
    /// </summary>
    public static Signal Canyon(Dice dice) => Scatter(dice, Seconds, 9, () => Bubble(dice.Range(900f, 1600f)))
        .Add(Scatter(dice, Seconds, 2, () => FallingStone(dice)), 0.8f)
        .Add(Wildlife.Hawk(dice), 0.3f, at: 5f)
        .Echo(0.34f, 0.4f)
        .Reverb(2.2f, 0.4f)
        .Peak(7f)
        .Add(Wind(dice, (140f, 380f), gusts: 5), 0.7f)
        .Add(Wind(dice, (190f, 215f), gusts: 4, sharpness: 25f), 0.5f)
        .Add(Wind(dice, (470f, 540f), gusts: 6, sharpness: 25f), 0.35f);

    /// <summary>
    /// The gust counts differ, so the layers turn at different moments and do not all swell
    /// together.
    /// </summary>
    public static Signal Storm(Dice dice) => Wind(dice, (280f, 1300f), gusts: 11)
        .Add(Wind(dice, (70f, 160f), gusts: 7), 0.6f)
        .Add(Wind(dice, (380f, 760f), gusts: 9, sharpness: 20f), 0.6f)
        .Add(Wind(dice, (800f, 1500f), gusts: 13, sharpness: 26f), 0.3f)
        .Add(Rustle(dice, 5000f, grainsPerSecond: 3000f), 0.2f);

    /// <summary>The grandstands roar, whistle and stamp to drums, between the torches.</summary>
    public static Signal NightRun(Dice dice)
    {
        const float Step = 0.125f;
        // Sixteen steps of 0.125 s make a bar of 2 s, and eight bars fill the 16 s. A pattern of
        // 32 steps therefore plays Bars / 2 times and one of 8 steps Bars * 2 times; the brass
        // takes one bar per step.
        const int Bars = 8;
        return Beat(() => Thump(58f, 0.4f), Step, "X . . x . . X . X . . x . . x .", Bars)
            .Add(Beat(() => Thump(112f, 0.22f), Step, ". . . . . . . . . . . . . . . . | . . . . . . . . . . x . . x X x", Bars / 2), 0.6f)
            .Add(Beat(() => Scatter(dice, 0.035f, 4, () => Burst(dice, 0.09f, 1400f)), Step, ". . . . X . . .", Bars * 2), 0.5f)
            .Add(Play(Brass, Step * 16f, "A1+A2 - F1+F2 G1+G2 | A1+A2 - F1+F2 E1+E2").LowPass(500f), 0.4f)
            .Add(Scatter(dice, Seconds, 4, () => FanWhistle(dice)), 0.09f)
            .Reverb(1.5f, 0.25f)
            .Peak(9f)
            .Add(Wind(dice, (560f, 800f), gusts: 7, sharpness: 3f), 0.7f)
            .Add(Wind(dice, (1100f, 1400f), gusts: 9, sharpness: 4f), 0.4f)
            .Add(Elements.Blaze(dice, Seconds), 0.25f);
    }

    /// <summary>A music box over soft chords.</summary>
    public static Signal TreasureRoad(Dice dice)
    {
        // Eight bars of eight steps at 0.25 s are 16 s. The chords, 4 x 4 s, and the bass, 16 x 1
        // s, must come to the same length.
        const string Box =
            "C6 G5 E6 G5 D6 G5 E6 G6 | C6 G5 E6 G5 D6 . C6 . | C6 E5 A5 E6 D6 A5 C6 E6 | A6 . G6 E6 C6 . A5 . | " +
            "A5 F5 C6 F5 E6 C6 F6 A6 | G6 . F6 E6 C6 . A5 C6 | B5 G5 D6 G5 E6 D6 G6 D6 | A6 . G6 . D6 . B5 .";
        return Play(Glockenspiel, 0.25f, Box)
            .Add(Play(Pad, 4f, "C4+E4+G4 A3+C4+E4 A3+C4+F4 B3+D4+G4"), 0.5f)
            .Add(Play(Pluck, 1f, "C3 G3 C3 G3 | A2 E3 A2 E3 | F2 C3 F2 C3 | G2 D3 G2 D3"), 0.8f)
            .Add(Scatter(dice, Seconds, 10, () => Coin(Hertz("C8"))), 0.2f)
            .Reverb(1.8f, 0.3f);
    }

    /// <summary>A gust is both louder and higher. A sharp wind whistles.</summary>
    private static Signal Wind(Dice dice, Interval hertz, int gusts, float sharpness = 1.1f)
    {
        // One contour drives both pitch and level, which ties them together. For 450 to 1100 Hz, a
        // strength of 0.5 centres the band at 775 Hz with a level of 1; the level ranges from 0.5
        // to 1.5.
        var strength = Wander(dice, (0f, 1f), gusts, Seconds);
        return Noise(dice, BedSeconds)
            .BandPass(time => float.Lerp(hertz.Min, hertz.Max, strength(time)), sharpness)
            .LowPass(hertz.Max * 2.5f)
            .Shape(time => 0.5f + strength(time))
            .Bed();
    }

    private static Signal Rustle(Dice dice, float hertz, float grainsPerSecond) =>
        Grains(dice, BedSeconds, grainsPerSecond).BandPass(hertz).LowPass(hertz * 1.6f).Shape(Wander(dice, (0.25f, 1f), 9, Seconds)).Bed();

    /// <summary>
    /// The pitch climbs to 1.77 times its start within 0.07 s, such as 1000 to 1770 Hz, which makes
    /// the blip sound like water.
    /// </summary>
    private static Signal Bubble(float hertz) => Sine(0.07f, time => hertz * (1f + (time * 11f))).Shape(Decay(0.07f, attack: 0.003f));

    private static Signal Cowbell(Dice dice)
    {
        // Drawn once, outside the callback, so both strokes come from the same bell.
        var hertz = dice.Pick([520f, 660f]);
        Overtone[] overtones = [new(1f, 1f, 1f), new(1.51f, 0.6f, 0.7f), new(2.7f, 0.4f, 0.4f), new(3.6f, 0.2f, 0.3f)];
        return Beat(() => Struck(0.6f, hertz, overtones), dice.Range(0.18f, 0.3f), "X x");
    }

    private static Signal FallingStone(Dice dice)
    {
        var sound = new Signal();
        var (at, gap) = (0f, 0.3f);
        // The gap shrinks only after it has been added, so the hits fall at 0, 0.3, 0.516, 0.672 s
        // and so on to 0.922 s, while the level drops from 1 to 0.34.
        for (var bounce = 0; bounce < 7; bounce++, at += gap, gap *= 0.72f)
        {
            sound.Add(Burst(dice, 0.04f, dice.Range(1200f, 2400f), sharpness: 6f), 1f - (bounce * 0.11f), at);
        }

        return sound;
    }

    private static Signal FanWhistle(Dice dice)
    {
        var hertz = dice.Range(2100f, 2700f);
        // At 2400 Hz the whistle scoops up from 1440, drifts to 2472 and drops to 1680.
        return Sine(0.7f, Through((0f, hertz * 0.6f), (0.15f, hertz), (0.5f, hertz * 1.03f), (0.7f, hertz * 0.7f))).Fade(0.1f, 0.25f);
    }
}
