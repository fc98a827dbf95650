using Cranksprint.Platform.Physics.Solving;

namespace Cranksprint.Platform.Physics;

/// <summary>
/// A rigid body, made of the colliders on its object and below it (down to the next body). Moving its transform, or a
/// parent's, puts it there. A kinematic body is moved only that way, and still notices whatever it touches on its way.
/// </summary>
public sealed class Body : Component
{
    private bool _isKinematic;

    public Body() => Motion = new BodyMotion(this);

    public float Mass { get; init; } = 1f;

    /// <summary>The share of its velocity that the body loses, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Contacts never turn the body: it slides where it would have rolled.</summary>
    public bool IsRotationLocked { get; init; }

    /// <summary>Switching it on stops the body. Either way its collisions end, and those that still hold begin anew.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (value != _isKinematic)
            {
                _isKinematic = value;
                Motion.NoteSwitch();
            }
        }
    }

    /// <summary>Always zero for a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => Motion.SetVelocities(value, AngularVelocity);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.AngularVelocity;
        set => Motion.SetVelocities(Velocity, value);
    }

    /// <summary>What it went into the last step with; in a collision callback, <see cref="Velocity"/> is what the blow left.</summary>
    public Vector3 ImpactVelocity => Motion.ImpactVelocity;

    internal BodyMotion Motion { get; }

    /// <summary>Acts in the next step. A kinematic body ignores it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Motion.Push(mode switch
    {
        ForceMode.Force => force * (Time.Step / Mass),
        ForceMode.Acceleration => force * Time.Step,
        ForceMode.Impulse => force / Mass,
        _ => force,
    });

    /// <summary>Like <see cref="AddForce"/>, along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Transform.Rotation.Apply(force), mode);

    protected override void OnEnable() => World.Physics.Solver.Refresh(Motion);

    protected override void OnDisable()
    {
        Motion.Stop();
        World.Physics.Solver.Refresh(Motion);
    }
}
