using Cranksprint.Platform.Physics.Detection;

namespace Cranksprint.Platform.Physics.Solving;

/// <summary>Where a body's mass lies, along its own axes: near enough, with each solid collider taken as a ball or a box.</summary>
/// <param name="Inertia">For each kilogram.</param>
internal readonly record struct MassSpread(Vector3 Center, Vector3 Inertia)
{
    /// <summary>Thin limbs would otherwise spin about their length so freely that their joints shake.</summary>
    private const float LeastInertia = 0.02f;

    public static MassSpread Of(List<ConvexShape> shapes, Pose pose)
    {
        var (volume, moment, squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var shape in shapes)
        {
            if (!shape.Collider.IsTrigger)
            {
                var box = LocalBounds(shape.Hull, pose);
                var weight = Math.Max(box.Size.X * box.Size.Y * box.Size.Z, float.Epsilon);
                var spread = box.Size * box.Size / (shape.Hull.IsSphere ? 20f : 12f);
                volume += weight;
                moment += box.Center * weight;
                squares += (spread + (box.Center * box.Center)) * weight;
            }
        }

        if (volume == 0f)
        {
            return new MassSpread(Vector3.Zero, Vector3.One);
        }

        var center = moment / volume;
        var about = (squares / volume) - (center * center);
        var inertia = new Vector3(about.Y + about.Z, about.X + about.Z, about.X + about.Y);
        return new MassSpread(center, Vector3.Max(inertia, new Vector3(LeastInertia)));
    }

    private static Bounds LocalBounds(in Hull hull, Pose pose)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var offset in hull.Points.AsSpan())
        {
            var point = pose.Rotation.Inverse().Apply(hull.Origin - pose.Position + offset);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds(min, max).Padded(hull.Radius);
    }
}
