namespace Cranksprint.Platform.Maths;

/// <summary>A place and a turn, without a scale.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Lerp(Pose from, Pose to, float fraction) =>
        new(from.Position + ((to.Position - from.Position) * fraction), Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    /// <summary>Takes a point from this pose's own space to the space around it.</summary>
    public Vector3 Apply(Vector3 point) => Position + Rotation.Apply(point);
}
