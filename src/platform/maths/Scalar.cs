namespace Cranksprint.Platform.Maths;

/// <summary>Arithmetic on single numbers that <see cref="MathF"/> lacks.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends with the fraction held to [0, 1]; <see cref="float.Lerp"/> is the unclamped form.</summary>
    public static float Lerp(float from, float to, float fraction) => from + ((to - from) * Clamp01(fraction));

    /// <summary>Where a value lies between two others, held to [0, 1].</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, but easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - (2f * t));
    }

    public static float MoveTowards(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);

    /// <summary>Wraps into [0, length), also from below 0.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - (MathF.Floor(value / length) * length);
        return wrapped < length ? Math.Max(wrapped, 0f) : 0f;
    }

    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);
}
