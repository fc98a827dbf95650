namespace Cranksprint.Framework.Extensions;

/// <summary>Changed copies of 2D vectors.</summary>
public static class Vector2Extension
{
    public static Vector2 SetX(this Vector2 aVector, float aValue) => aVector with { X = aValue };

    public static Vector2 SetY(this Vector2 aVector, float aValue) => aVector with { Y = aValue };

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector2 Round(this Vector2 aVector) => Vector2.Round(aVector);

    /// <summary>Cuts towards zero, so -1.7 gives -1.</summary>
    public static Vector2 Floor(this Vector2 aVector) => Vector2.Truncate(aVector);
}
