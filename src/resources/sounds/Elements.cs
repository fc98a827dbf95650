using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Sounds.Synthesis;
using static Cranksprint.Resources.Sounds.Synthesis.Contours;
using static Cranksprint.Resources.Sounds.Synthesis.Oscillators;

namespace Cranksprint.Resources.Sounds;

/// <summary>Fire and thunder.</summary>
public static class Elements
{
    private const float FireSeconds = 7f;

    /// <summary>The next flash may come this soon, and would cut a longer clap short.</summary>
    private const float ThunderSeconds = 4f;

    /// <summary>Quiet, since it is heard all along a track.</summary>
    public static AudioClip Fire { get; } =
        Mastering.Loop(Bonfire.SoundPath, FireSeconds, loudness: 0.011f, dice => Blaze(dice, FireSeconds));

    /// <summary>Overhead, far off, and in between.</summary>
    public static IReadOnlyList<AudioClip> Thunder { get; } =
        [.. Weather.ThunderPaths.Zip([1f, 0.15f, 0.55f], (path, nearness) => Clap(path, nearness))];

    /// <summary>The flutter of the flames, the sizzle of sap and the snap of logs, as a layer of a loop.</summary>
    internal static Signal Blaze(Dice dice, float loopSeconds)
    {
        var seconds = loopSeconds + Mastering.Overlap;
        return new Signal()
            .Add(Noise(dice, seconds).LowPass(260f).Shape(Wander(dice, (0.4f, 1f), (int)(loopSeconds * 7f), loopSeconds)).Bed(), 0.8f)
            .Add(Grains(dice, seconds, 130f).BandPass(3200f).LowPass(7000f).Bed(), 0.3f)
            .Add(Score.Scatter(dice, loopSeconds, (int)(loopSeconds * 4f), Snap), 7f);

        Signal Snap() => Burst(dice, dice.Range(0.01f, 0.045f), dice.Range(800f, 2800f), sharpness: 2.5f);
    }

    private static AudioClip Clap(string name, float nearness) =>
        Mastering.Once(name, ThunderSeconds, peak: float.Lerp(0.22f, 0.32f, nearness), dice =>
        {
            var attack = float.Lerp(0.6f, 0.03f, nearness);
            var roll = Noise(dice, ThunderSeconds)
                .LowPass(Glide(float.Lerp(380f, 1100f, nearness), 130f, 2.5f))
                .Shape(Wander(dice, (0.25f, 1f), 26, ThunderSeconds))
                .Shape(Through((0f, 0f), (attack, 1f), (1.8f, 0.75f), (ThunderSeconds, 0.1f)))
                .Peak();
            var tear = Grains(dice, 1.4f, 700f).LowPass(Glide(6000f, 900f, 0.6f)).Shape(Decay(1.4f, attack: 0.01f)).Peak();
            return roll.Add(tear.Echo(0.19f, 0.4f), nearness * nearness * 1.3f).Reverb(1.6f, 0.35f).Saturate(1.5f);
        });
}
