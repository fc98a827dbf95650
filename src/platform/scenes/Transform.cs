namespace Cranksprint.Platform.Scenes;

/// <summary>Where an object is: x right, y up, z forward, in metres (or in screen units among the widgets).</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private readonly StepInterpolator _interpolator;
    private Pose _local = Pose.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Parent = parent;
        parent?._children.Add(this);
        _interpolator = owner.World.Interpolator;
    }

    /// <summary>Raised when the place in the world may have changed; not again until someone has read it.</summary>
    internal event Action? Disturbed;

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Pose LocalPose
    {
        get => _local;
        set
        {
            _interpolator.NoteMove(this, value);
            ShowPose(value);
        }
    }

    public Vector3 LocalPosition
    {
        get => _local.Position;
        set => LocalPose = _local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => _local.Rotation;
        set => LocalPose = _local with { Rotation = Quaternion.Normalize(value) };
    }

    /// <summary>The local rotation as degrees about x, y and z, each in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => Turn.ToEuler(LocalRotation);
        set => LocalRotation = Turn.Euler(value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Fresh()._matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless a turned object sits under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    /// <summary>Local to world.</summary>
    public Matrix4x4 Matrix => Fresh()._matrix;

    /// <summary>The interpolator's record, while this is being moved by physics steps.</summary>
    internal StepInterpolator.Track? Track { get; set; }

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about one of its own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) => LocalRotation *= Turn.About(localAxis, degrees);

    /// <summary>Turns in place about an axis of the world.</summary>
    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Turn.About(axis, degrees) * Rotation;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        var (oldParent, position, rotation) = (Parent, Position, Rotation);
        LeaveParent();
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            Place(position, rotation);
        }

        Snap();
        Owner.Reparented(oldParent);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Shows this step's move as a jump, not as a glide.</summary>
    public void Snap() => Track?.Snap(_local);

    internal void Disturb() => Disturbed?.Invoke();

    internal void LeaveParent() => Parent?._children.Remove(this);

    /// <summary>Sets the pose without counting it as a move.</summary>
    internal void ShowPose(Pose local)
    {
        _local = local;
        MarkStale();
    }

    private void MarkStale()
    {
        // Whatever is below a stale transform is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Disturb();
        foreach (var child in _children)
        {
            child.MarkStale();
        }
    }

    private Transform Fresh()
    {
        if (_isStale)
        {
            _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_local.Rotation);
            _matrix.Translation = _local.Position;
            _rotation = _local.Rotation;
            if (Parent?.Fresh() is { } parent)
            {
                _matrix *= parent._matrix;
                _rotation = parent._rotation * _rotation;
            }

            _isStale = false;
        }

        return this;
    }
}
