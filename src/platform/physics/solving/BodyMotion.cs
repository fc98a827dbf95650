using Cranksprint.Platform.Physics.Detection;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Cranksprint.Platform.Physics.Solving;

/// <summary>Keeps a <see cref="Physics.Body"/>, its transform and the solver's rigid body in agreement.</summary>
internal sealed class BodyMotion(Body body)
{
    /// <summary>Slower than this for a second, in metres and radians a second, a body sleeps.</summary>
    private const float RestingSpeed = 0.15f;
    private const float RestingSpin = 0.5f;

    private Pose _shownPose;
    private Vector3 _center;
    private Vector3 _push;
    private bool _isReshaped = true;
    private bool _isRedirected;

    public Body Body => body;

    public List<ConvexShape> Shapes { get; } = [];

    public List<JointLink> Joints { get; } = [];

    /// <summary>Made only when the solver needs one; most kinematic bodies never have it.</summary>
    public RigidBody? Rigid { get; private set; }

    /// <summary>The solver is moving it.</summary>
    public bool IsFree { get; private set; }

    public bool IsAwake => IsFree && WasAwake;

    /// <summary>It took part in the latest step.</summary>
    public bool WasAwake { get; private set; }

    /// <summary>Counts the switches between free and kinematic.</summary>
    public int Switches { get; private set; }

    public int Depth { get; private set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 AngularVelocity { get; private set; }

    public Vector3 ImpactVelocity { get; private set; }

    /// <summary>Where the coming step takes it if nothing is in the way.</summary>
    public Vector3 ExpectedTravel { get; private set; }

    public Pose Pose => new(body.Transform.Position, body.Transform.Rotation);

    public bool IsJoinedTo(BodyMotion other)
    {
        foreach (var joint in Joints)
        {
            if (joint.Limb == other || joint.Trunk == other)
            {
                return true;
            }
        }

        return false;
    }

    public void Add(Shape shape)
    {
        if (shape is ConvexShape convex)
        {
            Shapes.Add(convex);
            _isReshaped = true;
        }
    }

    public void Remove(Shape shape) => _isReshaped |= shape is ConvexShape convex && Shapes.Remove(convex);

    public void SetVelocities(Vector3 velocity, Vector3 angularVelocity)
    {
        if (!body.IsKinematic)
        {
            (Velocity, AngularVelocity, _isRedirected) = (velocity, angularVelocity, true);
        }
    }

    public void Push(Vector3 velocityChange) => _push += body.IsKinematic ? Vector3.Zero : velocityChange;

    public void Wake() => _isRedirected = true;

    public void Stop() => (Velocity, AngularVelocity, ImpactVelocity, _push, _isRedirected) = (default, default, default, default, true);

    public void NoteSwitch()
    {
        Switches++;
        Stop();
        foreach (var shape in Shapes)
        {
            shape.NoteChange();
        }

        if (body.IsRunning)
        {
            body.World.Physics.Solver.Refresh(this);
        }
    }

    /// <summary>Starts afresh after a switch or an activation. The solver drops the old rigid body's joints and contacts with it.</summary>
    public void Rebuild(Jitter2.World solver)
    {
        if (Rigid is not null)
        {
            solver.Remove(Rigid);
        }

        (Rigid, WasAwake, _center, Depth) = (null, false, Vector3.Zero, 0);
        IsFree = body.IsRunning && !body.IsKinematic;
        if (IsFree)
        {
            Rigid = solver.CreateRigidBody();
            Rigid.AllowedMotion = body.IsRotationLocked ? MotionAxes.Linear : MotionAxes.All;
            Rigid.DeactivationThreshold = (RestingSpin, RestingSpeed);
            _isReshaped = _isRedirected = true;
            for (var above = body.Transform.Parent; above is not null; above = above.Parent)
            {
                Depth++;
            }

            Weigh(Rigid);
        }
    }

    /// <summary>The rigid body to push against or hang from; a kinematic one is put where its transform is.</summary>
    public RigidBody Support(Jitter2.World solver, Vector3 velocity)
    {
        if (Rigid is null)
        {
            Rigid = solver.CreateRigidBody();
            Rigid.MotionType = MotionType.Kinematic;
        }

        if (!IsFree)
        {
            MoveRigid(Pose);
            Rigid.Velocity = velocity;
        }

        return Rigid;
    }

    public void MoveRigid(Pose pose)
    {
        if (Rigid is not null)
        {
            (Rigid.Position, Rigid.Orientation) = (pose.Apply(_center), pose.Rotation);
        }
    }

    /// <summary>Hands the solver what game code has done to a free body since the last step.</summary>
    public void Prepare(Vector3 gravity)
    {
        if (Rigid is not { } rigid)
        {
            return;
        }

        var isMoved = Pose != _shownPose;
        if (_isReshaped && Joints.Count == 0)
        {
            Weigh(rigid);
        }
        else if (isMoved)
        {
            MoveRigid(_shownPose = Pose);
        }

        var isDisturbed = isMoved || _isRedirected || _push != Vector3.Zero || rigid.AffectedByGravity != body.UseGravity;
        if (isDisturbed)
        {
            rigid.Velocity = Velocity += _push;
            rigid.AngularVelocity = AngularVelocity;
            rigid.AffectedByGravity = body.UseGravity;
            rigid.SetActivationState(true);
            (_push, _isRedirected) = (Vector3.Zero, false);
        }

        rigid.Damping = (Scalar.Clamp01(body.Drag * Time.Step), Scalar.Clamp01(body.AngularDrag * Time.Step));
        WasAwake = isDisturbed || rigid.IsActive;
        if (WasAwake)
        {
            rigid.ClearContactCache();
        }

        ImpactVelocity = Velocity;
        ExpectedTravel = WasAwake ? (Velocity + (body.UseGravity ? gravity * Time.Step : Vector3.Zero)) * Time.Step : Vector3.Zero;
    }

    /// <summary>Moves the transform to where the solver has taken the body.</summary>
    public void Show()
    {
        if (Rigid is not { } rigid)
        {
            return;
        }

        (Velocity, AngularVelocity) = rigid.IsActive ? ((Vector3)rigid.Velocity, (Vector3)rigid.AngularVelocity) : default;
        if (WasAwake || rigid.IsActive || Pose != _shownPose)
        {
            Quaternion rotation = rigid.Orientation;
            body.Transform.Place((Vector3)rigid.Position - rotation.Apply(_center), rotation);
            _shownPose = Pose;
        }
    }

    private void Weigh(RigidBody rigid)
    {
        _shownPose = Pose;
        (_center, var inertia) = MassSpread.Of(Shapes, _shownPose);
        inertia *= body.Mass;
        rigid.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, body.Mass);
        MoveRigid(_shownPose);
        _isReshaped = false;
    }
}
