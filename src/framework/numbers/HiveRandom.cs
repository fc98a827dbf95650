namespace Cranksprint.Framework.Numbers;

/// <summary>Ranges over the world's shared generator. Both ends are included.</summary>
public static class HiveRandom
{
    /// <summary>Rounds one draw, so each end comes up half as often as a value between them.</summary>
    public static int Range(int aLower, int aUpper) => aLower + Scalar.Round(World.Current.Random.Value() * (aUpper - aLower));

    public static float Range(float aLower, float aUpper) => World.Current.Random.Range(aLower, aUpper);

    public static float Range(Vector2 aValue) => Range(aValue.X, aValue.Y);
}
