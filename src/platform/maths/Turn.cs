namespace Cranksprint.Platform.Maths;

/// <summary>Rotations in degrees. A positive turn about y takes forward to the right, and <c>a * b</c> applies <c>b</c> first.</summary>
public static class Turn
{
    /// <summary>No turn at all when the axis is zero.</summary>
    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Unit() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.ToRadians)
            : Quaternion.Identity;

    /// <summary>Roll about z, then pitch about x, then yaw about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, with each angle in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        var isVertical = MathF.Abs(m.M32) > 0.99999f;
        var yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = isVertical ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Scalar.Wrap(radians * Scalar.ToDegrees, 360f);
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Points z along <paramref name="forward"/> and y as near to <paramref name="up"/> as that allows.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Unit();
        var x = Vector3.Cross(up, z).Unit();
        if (x == Vector3.Zero)
        {
            return Between(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Unit(), to.Unit());
        if (axis.Unit() == Vector3.Zero && Vector3.Dot(from, to) < 0f)
        {
            axis = Vector3.Cross(from, MathF.Abs(from.Unit().X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        }

        return About(axis, Vectors.Angle(from, to));
    }

    /// <summary>Blends with the fraction held to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) => Quaternion.Slerp(from, to, Scalar.Clamp01(fraction));

    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Scalar.ToDegrees;

    public static Quaternion Towards(Quaternion from, Quaternion to, float mostDegrees) =>
        Angle(from, to) is var angle && angle > 0f ? Slerp(from, to, mostDegrees / angle) : to;

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);
}
