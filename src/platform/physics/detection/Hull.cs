using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cranksprint.Platform.Physics.Detection;

/// <summary>
/// The hull of some points, padded by a radius: one point is a sphere, two are a capsule, three a triangle, eight a box.
/// The points are offsets from <paramref name="Origin"/> along the world's axes.
/// </summary>
internal readonly record struct Hull(Vector3 Origin, ArraySegment<Vector3> Points, float Radius) : ISupportMappable
{
    public bool IsSphere => Points.Count == 1;

    public Bounds Bounds
    {
        get
        {
            var core = Bounds.Around(Points);
            return new Bounds(core.Min + Origin, core.Max + Origin).Padded(Radius);
        }
    }

    public Hull Corner(int index) => this with { Points = Points.Slice(index, 1) };

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var (farthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points.AsSpan())
        {
            if (Vector3.Dot(point, along) is var distance && distance > reach)
            {
                (farthest, reach) = (point, distance);
            }
        }

        result = Radius > 0f && along != Vector3.Zero ? farthest + (Vector3.Normalize(along) * Radius) : farthest;
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Points.AsSpan())
        {
            sum += corner;
        }

        point = sum / Points.Count;
    }
}
