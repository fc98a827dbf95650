using Cranksprint.Platform.Physics.Solving;

namespace Cranksprint.Platform.Physics;

/// <summary>Ties the body on its object to another. Limits are in degrees, from the pose that the two have when it is created.</summary>
public abstract class Joint : Component
{
    private JointLink? _link;

    public required Body ConnectedBody { get; init; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the object's own space: the pin of a hinge, or the direction of the limb for a ball joint.</summary>
    public required Vector3 Axis { get; init; }

    protected override void OnCreate() => _link = new JointLink(this);

    protected override void OnEnable() => World.Physics.Solver.Refresh(_link);

    protected override void OnDisable() => World.Physics.Solver.Refresh(_link);
}

/// <summary>A shoulder, hip or neck: the limb swings inside a cone and twists a little.</summary>
public sealed class BallJoint : Joint
{
    public float SwingLimit { get; init; } = 45f;

    public float TwistLimit { get; init; } = 20f;
}

/// <summary>A knee, elbow or wheel. Angles are those of <see cref="Turn.About"/>, of this body against the connected one.</summary>
public sealed class HingeJoint : Joint
{
    public float MinAngle { get; init; } = -180f;

    public float MaxAngle { get; init; } = 180f;
}
