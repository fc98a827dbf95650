using Cranksprint.Platform.Physics.Detection;
using Cranksprint.Platform.Physics.Solving;

namespace Cranksprint.Platform.Physics;

/// <summary>
/// A world's physics. Jitter2 solves contacts and joints; which colliders meet is worked out here with its tree and its
/// narrow phase, since it knows no terrain, triggers or layers, and pairs no kinematic body with another.
/// </summary>
public sealed class Simulation : IDisposable
{
    private static readonly Vector3[] Ball = [Vector3.Zero];

    private readonly TouchBook _touches;
    private readonly ContactFinder _contacts;
    private readonly OverlapFinder _overlaps;

    internal Simulation()
    {
        Shapes = new ShapeIndex(Layers);
        _touches = new TouchBook(Shapes);
        _contacts = new ContactFinder(Shapes, Solver, _touches);
        _overlaps = new OverlapFinder(Shapes, _touches);
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.8f, 0f);

    /// <summary>While it is off, steps still call the components but nothing is simulated.</summary>
    public bool AutoSimulation { get; set; } = true;

    public LayerMatrix Layers { get; } = new();

    internal Solver Solver { get; } = new();

    internal ShapeIndex Shapes { get; }

    public void Dispose() => Solver.Dispose();

    /// <summary>
    /// How far a ball can go along a way before it meets a solid collider of one of the layers: a convex one, or the triangles
    /// of a mesh. The terrain is not asked.
    /// </summary>
    public float Reach(Vector3 from, Vector3 way, float radius, params ReadOnlySpan<int> layers) =>
        ReachEach(from, way, radius, layers).Aggregate(way.Length(), Math.Min);

    /// <summary>
    /// How far a ball can go along a way before it meets each solid collider of the layers that stands in it, as
    /// <see cref="Reach"/> measures it: 0 for one that it starts in. A mesh is one collider.
    /// </summary>
    public List<float> ReachEach(Vector3 from, Vector3 way, float radius, params ReadOnlySpan<int> layers)
    {
        var ball = new Hull(from, Ball, radius);
        var reaches = new List<float>();
        foreach (var layer in layers)
        {
            foreach (var shape in Shapes.Solids(ball.Bounds.Stretched(way), layer))
            {
                reaches.Add(shape.Reach(ball, way) * way.Length());
            }
        }

        return reaches;
    }

    /// <summary>How far a ball can go along a way before it meets the convex hull of some points in the world.</summary>
    public static float Reach(Vector3 from, Vector3 way, float radius, Vector3[] points)
    {
        if (points.Length == 0)
        {
            return way.Length();
        }

        var origin = points[0];
        var offsets = Array.ConvertAll(points, point => point - origin);
        var covered = Contact.TrySweep(new Hull(from, Ball, radius), way, new Hull(origin, offsets, 0f), 0f, out _, out var share) ? share : 1f;
        return covered * way.Length();
    }

    internal void Step()
    {
        if (!AutoSimulation)
        {
            return;
        }

        Shapes.BeginStep();
        Solver.Prepare(Gravity);
        _contacts.FindAll();
        Solver.Solve();
        Shapes.FollowTransforms();
        _overlaps.FindAll();
        _touches.Report();
    }
}
