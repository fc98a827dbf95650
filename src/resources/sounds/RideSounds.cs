/*
 * Builds three clips: four-second loops for rolling and coasting, and a one-shot for the ramp.
 * Each recipe layers signals from the shared synthesis helpers and hands the sum to Mastering,
 * with a loudness for a loop and a peak for the one-shot. Both loops draw on the same headwind
 * recipe.
 */
using Cranksprint.Resources.Sounds.Synthesis;
using static Cranksprint.Resources.Sounds.Synthesis.Contours;
using static Cranksprint.Resources.Sounds.Synthesis.Instruments;
using static Cranksprint.Resources.Sounds.Synthesis.Oscillators;

namespace Cranksprint.Resources.Sounds;

/// <summary>The bicycle under way.</summary>
public static class RideSounds
{
    private const float LoopSeconds = 4f;
    /// <summary>
    /// Noise has no period, so a bed runs past the loop by the overlap. Its contours keep
    /// LoopSeconds as their period and repeat their start over that extra stretch.
    /// </summary>
    private const float BedSeconds = LoopSeconds + Mastering.Overlap;
    /// <summary>
    /// Must give a whole number of turns per loop: 6 x 4 s is 24, so the wobble ends where it
    /// began.
    /// </summary>
    private const float WheelTurnsPerSecond = 6f;
    /// <summary>
    /// The click pattern has four steps, so 4 s x 32 / 4 plays it 32 times and fills the loop
    /// exactly.
    /// </summary>
    private const float PawlClicksPerSecond = 32f;

    /// <summary>The rumble of the trail, the hum of the tread, gravel and headwind.</summary>
    public static AudioClip Tyres { get; } = Mastering.Loop("tyres", LoopSeconds, loudness: 0.062f, dice => new Signal()
        .Add(Noise(dice, BedSeconds).BandPass(130f).LowPass(500f).Shape(Wobble(WheelTurnsPerSecond, 0.25f)).Bed(), 0.8f)
        .Add(Noise(dice, BedSeconds).BandPass(235f, sharpness: 22f).Bed(), 0.4f)
        .Add(Noise(dice, BedSeconds).BandPass(470f, sharpness: 26f).Bed(), 0.25f)
        .Add(Grains(dice, BedSeconds, 900f).BandPass(1700f).LowPass(4500f).Shape(Wander(dice, (0.3f, 1f), 36, LoopSeconds)).Bed(), 0.3f)
        .Add(Headwind(dice), 0.35f));

    /// <summary>Two pawls that tick in turn, in the wind of the jump.</summary>
    public static AudioClip Freewheel { get; } = Mastering.Loop("freewheel", LoopSeconds, loudness: 0.042f, dice => new Signal()
        .Add(Score.Beat(() => Pawl(dice), 1f / PawlClicksPerSecond, "X x X X", times: (int)(LoopSeconds * PawlClicksPerSecond / 4f)))
        .Add(Headwind(dice), 0.09f));

    /// <summary>Boards that drum higher and higher under the wheels, and the swoop off the lip.</summary>
    public static AudioClip Ramp { get; } = Mastering.Once("ramp", 0.8f, peak: 0.32f, dice =>
    {
        var sound = Thump(85f, 0.2f).Add(Whoosh(dice, 0.6f, 400f, 2600f), 0.55f, at: 0.12f);
        for (var board = 0; board < 10; board++)
        {
            // From 170 Hz at level 0.85 to 296 Hz at level 0.4, the last board at 0.342 s. The
            // random 6% either way can exceed the 14 Hz step, so neighbours may swap pitch.
            sound.Add(Wood(dice, (170f + (board * 14f)) * dice.Range(0.94f, 1.06f)), 0.85f - (board * 0.05f), at: board * 0.038f);
        }

        return sound.Reverb(0.4f, 0.15f);
    });

    private static Signal Pawl(Dice dice) =>
        Struck(0.03f, dice.Range(2850f, 2950f), [new(0.47f, 0.5f, 0.7f), new(1f, 1f, 1f), new(1.63f, 0.6f, 0.7f), new(2.4f, 0.3f, 0.4f)])
            .Add(Burst(dice, 0.008f, 4000f), 0.5f)
            .Peak();

    private static Signal Headwind(Dice dice) =>
        Noise(dice, BedSeconds).BandPass(Wander(dice, (500f, 950f), 6, LoopSeconds), sharpness: 1.2f).LowPass(2500f).Bed();
}
