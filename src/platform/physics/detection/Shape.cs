using Cranksprint.Platform.Physics.Solving;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cranksprint.Platform.Physics.Detection;

/// <summary>A collider as the simulation sees it: placed in the world, and brought up to date only when it has changed.</summary>
internal abstract class Shape : IDynamicTreeProxy
{
    private readonly ShapeIndex _index;

    protected Shape(Collider collider)
    {
        Collider = collider;
        Owner = collider.Owner;
        _index = collider.World.Physics.Shapes;
        Id = _index.NextId();
        Owner.Transform.Disturbed += NoteChange;
    }

    public Collider Collider { get; }

    public SceneObject Owner { get; }

    public int Id { get; }

    /// <summary>Counts the times it was enabled, so that a touch can tell that it was off in between.</summary>
    public int Life { get; private set; }

    public BodyMotion? Motion { get; private set; }

    public bool IsFree => Motion is { IsFree: true };

    public Bounds Bounds { get; protected set; }

    /// <summary>How far it has come in this step; zero after a jump.</summary>
    public Vector3 Travel { get; set; }

    /// <summary>The bounds over the whole of this step's way.</summary>
    public Bounds SweptBounds => Bounds.Stretched(-Travel);

    /// <summary>It has moved or changed in this step, so it looks for what it touches.</summary>
    public bool IsStirred { get; set; }

    public bool IsQueued { get; set; }

    public bool IsIndexed { get; set; }

    public bool IsFiledAsTrigger { get; set; }

    public JBoundingBox WorldBoundingBox { get; set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    private (int Life, int Layer, bool IsTrigger, int Switches) Seen { get; set; }

    public void Enter()
    {
        Life++;
        NoteChange();
    }

    public void Leave()
    {
        _index.Remove(this);
        Motion?.Remove(this);
        Motion = null;
    }

    public void NoteChange()
    {
        if (!IsQueued && Collider.IsRunning)
        {
            _index.Queue(this);
        }
    }

    /// <summary>Catches up with the collider and its transform; false when nothing that matters has changed.</summary>
    public bool Refresh()
    {
        var isNew = Seen.Life != Life;
        if (isNew)
        {
            Motion = Collider.Body?.Motion;
            Motion?.Add(this);
        }

        var before = Seen;
        Seen = (Life, Owner.Layer, Collider.IsTrigger, Motion?.Switches ?? 0);
        return Place(Owner.Transform, isNew) || Seen != before;
    }

    /// <summary>Adds the places where <paramref name="mover"/> touches this shape, or will on its way.</summary>
    public abstract void FindContacts(in Hull mover, Vector3 travel, float margin, List<Contact> found);

    /// <summary>The share of its way that <paramref name="mover"/> goes before it meets this shape; 1 when it never does.</summary>
    public virtual float Reach(in Hull mover, Vector3 travel) => 1f;

    /// <summary>False when it is where it was.</summary>
    protected abstract bool Place(Transform transform, bool isNew);
}
