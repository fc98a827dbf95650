namespace Cranksprint.Framework.Numbers;

/// <summary>Small formulas of the screens and props.</summary>
public static class HiveMath
{
    /// <summary>Both bounds are excluded.</summary>
    public static bool InRange(float aValue, float aLower, float aUpper) => aValue > aLower && aValue < aUpper;

    /// <summary>True within the tolerance, as far as single precision can tell: 1.00001 is stored a hair above 1 + 0.00001.</summary>
    public static bool Equal(float aA, float aB, float aDiff = 0.00001f) => MathF.Max(aA, aB) <= MathF.Min(aA, aB) + aDiff;

    /// <summary>Not clamped: outside [0, 1] it extrapolates.</summary>
    public static float Lerp(float aLower, float aUpper, float aValue) => (aUpper * aValue) + (aLower * (1f - aValue));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 aLower, Vector2 aUpper, float aCoef) => (aUpper * aCoef) + (aLower * (1f - aCoef));

    public static float Distance(Vector2 aA, Vector2 aB) => Vector2.Distance(aA, aB);
}
