using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Cranksprint.Platform.Physics.Solving;

/// <summary>The solver's side of a <see cref="Joint"/>: its constraints exist only while one of the two bodies is free.</summary>
internal sealed class JointLink
{
    private readonly Joint _joint;
    private readonly List<Constraint> _constraints = [];

    /// <summary>The trunk's pose at rest, as seen from the limb.</summary>
    private readonly Pose _trunkAtRest;
    private readonly Vector3 _anchor;

    public JointLink(Joint joint)
    {
        _joint = joint;
        Limb = joint.Owner.Require<Body>().Motion;
        Trunk = joint.ConnectedBody.Motion;
        Limb.Joints.Add(this);
        Trunk.Joints.Add(this);

        var (limb, trunk) = (Limb.Pose, Trunk.Pose);
        var toLimb = limb.Rotation.Inverse();
        _trunkAtRest = new Pose(toLimb.Apply(trunk.Position - limb.Position), toLimb * trunk.Rotation);
        _anchor = joint.Anchor * joint.Transform.Scale;
    }

    public BodyMotion Limb { get; }

    public BodyMotion Trunk { get; }

    public void Rebuild(Jitter2.World solver)
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
            {
                solver.Remove(constraint);
            }
        }

        _constraints.Clear();
        if (_joint.IsRunning && Limb.Body.IsRunning && Trunk.Body.IsRunning && (Limb.IsFree || Trunk.IsFree))
        {
            var (trunk, limb) = (Trunk.Support(solver, Vector3.Zero), Limb.Support(solver, Vector3.Zero));

            // Constraints measure from the pose in which they are made, and the bodies may lie in any heap by now.
            Limb.MoveRigid(Pose.Identity);
            Trunk.MoveRigid(_trunkAtRest);
            Constrain(solver, trunk, limb);
            Limb.MoveRigid(Limb.Pose);
            Trunk.MoveRigid(Trunk.Pose);
        }
    }

    /// <summary>Lets a kinematic end pull the free one along.</summary>
    public void FollowKinematicEnd()
    {
        var end = Limb.IsFree ? Trunk : Limb;
        if (_constraints.Count > 0 && !end.IsFree)
        {
            end.MoveRigid(end.Pose);
        }
    }

    private void Constrain(Jitter2.World solver, RigidBody trunk, RigidBody limb)
    {
        JVector axis = _joint.Axis.Unit();
        Make<BallSocket>(solver, trunk, limb).Initialize(_anchor);
        if (_joint is HingeJoint hinge)
        {
            Make<HingeAngle>(solver, trunk, limb).Initialize(axis, AngularLimit.FromDegree(hinge.MinAngle, hinge.MaxAngle));
        }
        else if (_joint is BallJoint ball)
        {
            Make<ConeLimit>(solver, trunk, limb).Initialize(axis, AngularLimit.FromDegree(0f, ball.SwingLimit));
            Make<TwistAngle>(solver, trunk, limb).Initialize(axis, axis, AngularLimit.FromDegree(-ball.TwistLimit, ball.TwistLimit));
        }
    }

    private T Make<T>(Jitter2.World solver, RigidBody trunk, RigidBody limb)
        where T : Constraint, new()
    {
        var constraint = solver.CreateConstraint<T>(trunk, limb);
        _constraints.Add(constraint);
        return constraint;
    }
}
