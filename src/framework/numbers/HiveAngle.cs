namespace Cranksprint.Framework.Numbers;

/// <summary>Angles in the plane.</summary>
public static class HiveAngle
{
    /// <summary>The direction from one point to another in (-180, 180]: 0 along +x, 90 along +y.</summary>
    public static float BetweenDeg(Vector2 aA, Vector2 aB) => MathF.Atan2(aB.Y - aA.Y, aB.X - aA.X) * Scalar.ToDegrees;
}
