/*
 * Finds the two keys around a time and joins them with a cubic whose slope at each key comes from
 * the segments beside it. Times must strictly rise, because the search relies on their order and
 * Slope divides by the gaps.
 */
namespace Cranksprint.Platform.Maths;

/// <summary>A smooth line through keys that never overshoots them. It is level beyond its ends; an empty one is 0.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Empty { get; } = new();

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        // A lone key ends here, so Tangent has at least two keys to work with.
        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bulge = t * (1f - t) * span * ((Tangent(next - 1) * (1f - t)) - (Tangent(next) * t));
        return from.Value + ((to.Value - from.Value) * t * t * (3f - (2f * t))) + bulge;
    }

    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the flatter side: slopes 1 and 3 give 1.5. At a peak, a dip
        // or beside a level stretch it is 0, which prevents overshoot.
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
