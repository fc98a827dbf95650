namespace Cranksprint.Platform.Maths;

/// <summary>Arithmetic on vectors that <see cref="Vector3"/> lacks. Angles are in degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    /// <summary>Below this angle, in radians, an arc and its chord cannot be told apart in single precision.</summary>
    private const float SmallestArc = 0.02f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Tiny ? vector / length : Vector3.Zero;
    }

    /// <summary>The horizontal part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= most || distance == 0f ? to : from + ((to - from) * (most / distance));
    }

    /// <summary>Blends with the fraction held to [0, 1]; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> is unclamped.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => from + ((to - from) * Scalar.Clamp01(fraction));

    /// <summary>Blends direction and length apart, as seen from the origin. The fraction is held to [0, 1].</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float fraction)
    {
        var axis = Vector3.Cross(from.Unit(), to.Unit());
        if (axis.Length() < SmallestArc)
        {
            return Lerp(from, to, fraction);
        }

        var direction = Turn.About(axis, Angle(from, to) * Scalar.Clamp01(fraction)).Apply(from.Unit());
        return direction * Scalar.Lerp(from.Length(), to.Length(), fraction);
    }

    /// <summary>The angle between two directions, 0 to 180 degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

    /// <summary>Like <see cref="Angle"/>, negative when the turn goes against <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        MathF.CopySign(Angle(from, to), Vector3.Dot(Vector3.Cross(from, to), axis));

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 unitNormal) => vector - (unitNormal * Vector3.Dot(vector, unitNormal));
}
