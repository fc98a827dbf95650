namespace Cranksprint.Resources.Sounds.Synthesis;

/// <summary>The usual ways in which a level, a pitch or a cutoff moves.</summary>
internal static class Contours
{
    /// <summary>How often a level falls by the factor e before it is 60 dB down, which counts as silent.</summary>
    public const float FallsToSilence = 6.9f;

    /// <summary>Rises to 1 and is silent at <paramref name="seconds"/>.</summary>
    public static Contour Decay(float seconds, float attack = 0.001f) =>
        time => Math.Min(time / attack, 1f) * MathF.Exp(-FallsToSilence * Math.Max(time - attack, 0f) / (seconds - attack));

    /// <summary>Slides quickly at first, and is all but there after <paramref name="seconds"/>.</summary>
    public static Contour Glide(float from, float to, float seconds) => time => to + ((from - to) * MathF.Exp(-3f * time / seconds));

    public static Contour Through(params (float Time, float Value)[] keys) => new Curve(keys).Evaluate;

    /// <summary>Swings about 1.</summary>
    public static Contour Wobble(float hertz, float depth) => time => 1f + (depth * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>Drifts smoothly to a new random value of the range, <paramref name="turns"/> times in each period, and repeats.</summary>
    public static Contour Wander(Dice dice, Interval range, int turns, float period)
    {
        var values = Enumerable.Range(0, turns).Select(_ => range.Draw(dice)).ToArray();
        return time =>
        {
            var place = time / period * turns;
            var turn = (int)place;
            return float.Lerp(values[turn % turns], values[(turn + 1) % turns], Scalar.SmoothStep(0f, 1f, place - turn));
        };
    }
}
