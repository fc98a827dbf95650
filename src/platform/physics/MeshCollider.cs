using Cranksprint.Platform.Physics.Detection;

namespace Cranksprint.Platform.Physics;

/// <summary>
/// A mesh as a collider. With no body it is the triangles themselves, solid from both sides and smooth to roll over. As a
/// trigger or a part of a body it is the mesh's convex hull.
/// </summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }

    /// <summary>Asks for the hull even with no body.</summary>
    public bool IsConvex { get; init; }

    internal override Shape MakeShape() => IsConvex || IsTrigger || Body is not null
        ? new ConvexShape(this, () => ([.. Mesh.Positions.ToArray().Distinct()], 0f))
        : new TriangleShape(this);
}
