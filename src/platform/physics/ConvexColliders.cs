using Cranksprint.Platform.Physics.Detection;

namespace Cranksprint.Platform.Physics;

/// <summary>A ball. It stays round under an uneven scale, taking the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape MakeShape() => new ConvexShape(this, () => ([Vector3.Zero], Radius));
}

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Shape MakeShape() => new ConvexShape(this, () => (Corners(Size / 2f), 0f));

    private static Vector3[] Corners(Vector3 half) =>
    [
        new(-half.X, -half.Y, -half.Z), new(half.X, -half.Y, -half.Z), new(-half.X, half.Y, -half.Z), new(half.X, half.Y, -half.Z),
        new(-half.X, -half.Y, half.Z), new(half.X, -half.Y, half.Z), new(-half.X, half.Y, half.Z), new(half.X, half.Y, half.Z),
    ];
}

/// <summary>A cylinder with round ends: a trunk, a spike or a limb.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2f;

    /// <summary>The direction in which it is long, in the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    internal override Shape MakeShape() => new ConvexShape(this, () =>
    {
        var end = Axis.Unit() * Math.Max((Height / 2f) - Radius, 0f);
        return ([-end, end], Radius);
    });
}
