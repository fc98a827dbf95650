using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cranksprint.Platform.Physics.Detection;

internal enum Sought
{
    SolidsAndTerrain,
    Triggers,
    SolidsAndTriggers,
}

/// <summary>Knows where every running collider is. Those that stand still cost nothing.</summary>
internal sealed class ShapeIndex(LayerMatrix layers)
{
    /// <summary>A moving shape is filed with room for this many more steps, so that it is not filed again at each one.</summary>
    private const float StepsOfRoom = 6f;
    private const float Room = 0.25f;

    // Filed apart, because a free body looks for solids before a step and only for triggers after it.
    private readonly DynamicTree _solids = new(static (_, _) => false);
    private readonly DynamicTree _triggers = new(static (_, _) => false);
    private readonly List<Shape> _terrains = [];
    private readonly List<Shape> _queue = [];
    private readonly List<IDynamicTreeProxy> _hits = [];
    private readonly List<Shape> _neighbours = [];
    private readonly List<IDynamicTreeProxy> _askedHits = [];
    private readonly List<Shape> _asked = [];
    private int _lastId;

    /// <summary>The shapes that have moved or changed in this step.</summary>
    public List<Shape> Stirred { get; } = [];

    public int NextId() => ++_lastId;

    public void Queue(Shape shape)
    {
        shape.IsQueued = true;
        _queue.Add(shape);
    }

    public void Remove(Shape shape)
    {
        if (shape.IsIndexed && !_terrains.Remove(shape))
        {
            TreeOf(shape).RemoveProxy(shape);
        }

        shape.IsIndexed = false;
    }

    public void BeginStep()
    {
        foreach (var shape in Stirred)
        {
            shape.IsStirred = false;
            shape.Travel = Vector3.Zero;
        }

        Stirred.Clear();
        FollowTransforms();

        // A free body that game code has moved was put there, however near: only the solver makes it travel.
        foreach (var shape in Stirred)
        {
            shape.Travel = shape.Motion is { Body.IsKinematic: false } ? Vector3.Zero : shape.Travel;
        }
    }

    public void FollowTransforms()
    {
        foreach (var shape in _queue)
        {
            shape.IsQueued = false;
            if (shape.Collider.IsRunning && shape.Refresh())
            {
                File(shape);
                if (!shape.IsStirred)
                {
                    shape.IsStirred = true;
                    Stirred.Add(shape);
                }
            }
        }

        _queue.Clear();
    }

    public bool MayMeet(Shape shape, Shape other) =>
        shape.Motion != other.Motion
        && layers.Meet(shape.Owner.Layer, other.Owner.Layer)
        && !(shape.Motion is { } motion && other.Motion is { } otherMotion && motion.IsJoinedTo(otherMotion));

    /// <summary>What a shape may meet within some bounds. The list is good until the next call.</summary>
    public List<Shape> Near(Shape shape, Bounds reach, Sought sought)
    {
        _hits.Clear();
        _neighbours.Clear();
        var box = new JBoundingBox(reach.Min, reach.Max);
        if (sought != Sought.Triggers)
        {
            _solids.Query(_hits, box);
        }

        if (sought != Sought.SolidsAndTerrain)
        {
            _triggers.Query(_hits, box);
        }

        foreach (var hit in _hits)
        {
            if (hit is Shape other && MayMeet(shape, other) && other.SweptBounds.Overlaps(reach))
            {
                _neighbours.Add(other);
            }
        }

        for (var i = 0; sought == Sought.SolidsAndTerrain && i < _terrains.Count; i++)
        {
            if (MayMeet(shape, _terrains[i]))
            {
                _neighbours.Add(_terrains[i]);
            }
        }

        // The tree's own order depends on its history, and a run must repeat exactly.
        _neighbours.Sort(static (a, b) => a.Id - b.Id);
        return _neighbours;
    }

    /// <summary>The solid shapes on a layer that reach into some bounds, for a question asked between steps or in a callback.</summary>
    public List<Shape> Solids(Bounds reach, int layer)
    {
        _askedHits.Clear();
        _asked.Clear();
        _solids.Query(_askedHits, new JBoundingBox(reach.Min, reach.Max));
        foreach (var hit in _askedHits)
        {
            if (hit is Shape shape && shape.Owner.Layer == layer && shape.Collider.IsRunning && shape.Bounds.Overlaps(reach))
            {
                _asked.Add(shape);
            }
        }

        return _asked;
    }

    private DynamicTree TreeOf(Shape shape) => shape.IsFiledAsTrigger ? _triggers : _solids;

    private void File(Shape shape)
    {
        if (shape.IsFiledAsTrigger != shape.Collider.IsTrigger)
        {
            Remove(shape);
            shape.IsFiledAsTrigger = shape.Collider.IsTrigger;
        }

        var swept = shape.SweptBounds;
        if (shape is TerrainShape)
        {
            if (!shape.IsIndexed)
            {
                _terrains.Add(shape);
            }
        }
        else if (!shape.IsIndexed)
        {
            shape.WorldBoundingBox = new JBoundingBox(swept.Min, swept.Max);
            TreeOf(shape).AddProxy(shape, active: false);
        }
        else if (!JBoundingBox.Contains(shape.WorldBoundingBox, new JBoundingBox(swept.Min, swept.Max)))
        {
            var roomy = swept.Stretched(shape.Travel * StepsOfRoom).Padded(Room);
            shape.WorldBoundingBox = new JBoundingBox(roomy.Min, roomy.Max);
            TreeOf(shape).Update(shape);
        }

        shape.IsIndexed = true;
    }
}
