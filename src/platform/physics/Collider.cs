using Cranksprint.Platform.Physics.Detection;

namespace Cranksprint.Platform.Physics;

/// <summary>
/// A shape that things hit, or pass through and notice. It belongs to the nearest <see cref="Physics.Body"/> on or above
/// its object; two colliders meet only when at least one has a body. Its size is read whenever it is enabled.
/// </summary>
public abstract class Collider : Component
{
    private Shape? _shape;

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            _shape?.NoteChange();
        }
    }

    /// <summary>A pair rubs with the geometric mean of its two values, so 0 slides on anything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of the closing speed that comes back. A pair takes the larger of its two values.</summary>
    public float Bounce { get; set; }

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center { get; set; }

    public Body? Body => Owner.GetAbove<Body>();

    internal abstract Shape MakeShape();

    protected override void OnEnable() => (_shape ??= MakeShape()).Enter();

    protected override void OnDisable() => _shape?.Leave();
}
