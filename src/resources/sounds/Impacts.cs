using Cranksprint.Resources.Sounds.Synthesis;
using static Cranksprint.Resources.Sounds.Synthesis.Contours;
using static Cranksprint.Resources.Sounds.Synthesis.Instruments;
using static Cranksprint.Resources.Sounds.Synthesis.Oscillators;

namespace Cranksprint.Resources.Sounds;

/// <summary>Landings, crashes, and rivals knocked off.</summary>
public static class Impacts
{
    /// <summary>One wheel, the other, the slap of the chain and a spray of grit. Short, for the next bump may come at once.</summary>
    public static AudioClip Landing { get; } = Mastering.Once("landing", 0.35f, peak: 0.23f, dice => Thump(68f, 0.28f)
        .Add(Thump(92f, 0.18f), 0.55f, at: 0.055f)
        .Add(Burst(dice, 0.12f, 520f), 0.55f)
        .Add(Clatter(dice, 0.12f, pieces: 3, (1300f, 1900f)), 0.16f, at: 0.03f)
        .Add(Gravel(dice, 0.33f), 0.4f));

    /// <summary>The blow, a bicycle that bounces twice and slides, its bell, and a wheel that ticks to a stop.</summary>
    public static AudioClip Crash { get; } = Mastering.Once("crash", 1.7f, peak: 0.39f, dice =>
    {
        var sound = Blow(dice, 55f, 0.5f)
            .Add(Metal(dice, 310f, 0.7f), 0.6f)
            .Add(Clatter(dice, 0.7f, pieces: 12, (500f, 1700f)), 0.5f, at: 0.03f)
            .Add(Blow(dice, 75f, 0.25f), 0.5f, at: 0.3f)
            .Add(Blow(dice, 90f, 0.2f), 0.28f, at: 0.54f)
            .Add(Gravel(dice, 1.6f), 0.5f, at: 0.08f)
            .Add(BicycleBell(2093f, 0f), 0.2f, at: 0.31f);
        for (var tick = 0; tick < 10; tick++)
        {
            sound.Add(Metal(dice, 2400f, 0.025f), 0.1f, at: 0.7f + (0.04f * tick) + (0.005f * tick * tick));
        }

        return sound.Saturate(1.6f).Reverb(0.6f, 0.15f);
    });

    /// <summary>Each has a flourish of its own, so that ploughing through a pack does not sound like one sample.</summary>
    public static IReadOnlyList<AudioClip> Knocks { get; } =
    [
        Knock("knock_frame", 95f, dice => Metal(dice, 430f, 0.4f)),
        Knock("knock_helmet", 115f, dice => Wood(dice, 480f).Add(Wood(dice, 610f), 0.45f, at: 0.12f)),
        Knock("knock_bell", 85f, _ => new Signal().Add(BicycleBell(1760f, 0f), 0.5f, at: 0.02f)),
        Knock("knock_spring", 105f, _ => Spring()),
    ];

    private static AudioClip Knock(string name, float hertz, Func<Dice, Signal> flourish) =>
        Mastering.Once(name, 0.6f, peak: 0.3f, dice => Blow(dice, hertz, 0.24f)
            .Add(flourish(dice), 0.5f)
            .Add(Clatter(dice, 0.3f, pieces: 4, (800f, 1800f)), 0.22f, at: 0.05f)
            .Add(Coin(2637f).Add(Coin(3520f), at: 0.06f), 0.11f, at: 0.08f)
            .Saturate(1.9f)
            .Reverb(0.35f, 0.12f));

    private static Signal Blow(Dice dice, float hertz, float seconds) => Thump(hertz, seconds)
        .Add(Burst(dice, seconds / 2f, hertz * 8f), 0.9f)
        .Add(Burst(dice, 0.035f, 2600f), 0.5f)
        .Peak();

    private static Signal Spring()
    {
        var (rise, quiver) = (Glide(190f, 360f, 0.25f), Wobble(21f, 0.13f));
        return Saw(0.55f, time => rise(time) * quiver(time)).LowPass(Glide(2200f, 600f, 0.4f), sharpness: 3f).Shape(Decay(0.55f)).Peak();
    }

    private static Signal Clatter(Dice dice, float seconds, int pieces, Interval hertz) =>
        Score.Scatter(dice, seconds, pieces, () => Metal(dice, hertz.Draw(dice), dice.Range(0.06f, 0.2f))).Shape(Glide(1f, 0.3f, seconds));

    private static Signal Gravel(Dice dice, float seconds) =>
        Grains(dice, seconds, 2500f).BandPass(Glide(2600f, 1000f, seconds)).LowPass(6000f).Shape(Decay(seconds, attack: 0.02f)).Peak();
}
