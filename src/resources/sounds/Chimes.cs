using Cranksprint.Gameplay.Shell.Sound;
using Cranksprint.Resources.Sounds.Synthesis;
using static Cranksprint.Resources.Sounds.Synthesis.Contours;
using static Cranksprint.Resources.Sounds.Synthesis.Instruments;

namespace Cranksprint.Resources.Sounds;

/// <summary>The sounds of getting something. They are all in C major, like the fanfare, since they often overlap.</summary>
public static class Chimes
{
    private static readonly float[] CoinPitches = [.. new[] { "C7", "D7", "E7", "G7", "A7", "C8" }.Select(Score.Hertz)];

    /// <summary>A reward plate rings. The weight comes from the landing, which is mostly heard with it.</summary>
    public static AudioClip Plate { get; } = Mastering.Once("plate", 1.5f, peak: 0.28f, dice => new Signal()
        .Add(Thump(110f, 0.2f), 0.4f)
        .Add(Score.Play(Marimba, 0.065f, "C4+G4+C5 - - -"), 0.5f)
        .Add(Score.Play(Glockenspiel, 0.065f, "G5 C6 E6 G6+C7 - - - - - - - -"), 0.5f, at: 0.02f)
        .Add(Cymbal(dice, 1f), 0.2f)
        .Reverb(1.1f, 0.22f));

    /// <summary>A purse is emptied.</summary>
    public static AudioClip ShowCoins { get; } = Mastering.Once(AudioClipPath.showcoins, 1f, peak: 0.42f, dice => Coins(dice, 0.6f, 22)
        .Add(Whoosh(dice, 0.3f, 700f, 3000f), 0.3f)
        .Add(Score.Play(Marimba, 0.05f, "C5 G5"), 0.6f)
        .Reverb(0.6f, 0.15f));

    /// <summary>One coin reaches the counter. A dozen may come within a second, so it is brief and soft.</summary>
    public static AudioClip GetCoins { get; } = Mastering.Once(AudioClipPath.getcoins, 0.35f, peak: 0.22f, _ => new Signal()
        .Add(Coin(Score.Hertz("G6")), 0.6f)
        .Add(Coin(Score.Hertz("C7")), at: 0.045f)
        .Reverb(0.3f, 0.1f));

    /// <summary>Three clicks of a ratchet, and a run up the scale.</summary>
    public static AudioClip Upgrade { get; } = Mastering.Once(AudioClipPath.upgrade, 0.95f, peak: 0.45f, dice => new Signal()
        .Add(Score.Beat(() => Metal(dice, 1100f, 0.04f), 0.035f, "x X X"), 0.7f)
        .Add(Score.Play(Marimba, 0.06f, "C5 E5 G5 C6 -"), 0.8f, at: 0.1f)
        .Add(Score.Play(Glockenspiel, 0.06f, ". . . G6+C7"), 0.4f, at: 0.1f)
        .Add(Whoosh(dice, 0.35f, 600f, 3500f), 0.18f)
        .Reverb(0.7f, 0.18f));

    /// <summary>A latch springs, and something new glitters.</summary>
    public static AudioClip Unlock { get; } = Mastering.Once("unlock", 1.4f, peak: 0.45f, dice => Wood(dice, 420f)
        .Add(Metal(dice, 1500f, 0.08f), 0.5f, at: 0.05f)
        .Add(Score.Play(Glockenspiel, 0.045f, "C5 E5 G5 A5 C6 E6 G6 C7 - - - - - -"), 0.45f, at: 0.09f)
        .Add(Score.Play(Pluck, 0.1f, "C4+G4+E5 - - - - - -"), 0.6f, at: 0.09f)
        .Add(Coins(dice, 0.6f, 8), 0.15f, at: 0.4f)
        .Reverb(1.1f, 0.25f));

    private static Signal Coins(Dice dice, float seconds, int count) =>
        Score.Scatter(dice, seconds, count, () => Coin(dice.Pick(CoinPitches))).Shape(Through((seconds / 3f, 1f), (seconds, 0.4f)));
}
