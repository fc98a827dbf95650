using Cranksprint.Platform.Physics.Detection;
using Jitter2;

namespace Cranksprint.Platform.Physics.Solving;

/// <summary>Moves the free bodies. Jitter2's rigid bodies carry no shapes here: each step is given its contacts afresh.</summary>
internal sealed class Solver : IDisposable
{
    /// <summary>Something that starts deep inside another is eased out, not shot out.</summary>
    private const float DeepestPush = 0.3f;

    private readonly Jitter2.World _jitter = new()
    {
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (6, 3),
        CcdRelaxationFactor = 1f,
    };

    private readonly List<BodyMotion> _staleBodies = [];
    private readonly List<JointLink> _staleJoints = [];

    /// <summary>Parents before their children, which is the order in which their transforms must be set.</summary>
    public List<BodyMotion> FreeBodies { get; } = [];

    public void Refresh(BodyMotion motion) => _staleBodies.Add(motion);

    public void Refresh(JointLink? joint)
    {
        if (joint is not null && !_staleJoints.Contains(joint))
        {
            _staleJoints.Add(joint);
        }
    }

    public void Prepare(Vector3 gravity)
    {
        RebuildStale();
        _jitter.Gravity = gravity;
        foreach (var motion in FreeBodies)
        {
            motion.Prepare(gravity);
            foreach (var joint in motion.Joints)
            {
                joint.FollowKinematicEnd();
            }
        }
    }

    /// <summary>Keeps a free body's shape out of another shape for the coming step.</summary>
    public void AddContact(ConvexShape shape, in Contact contact)
    {
        if (shape.Motion is not { Rigid: { } rigid } motion || contact.Obstacle is not { } other)
        {
            return;
        }

        // The solver lets a gap close softly, which leaves no speed to bounce with; so a bouncy pair meets a moment early.
        var bounce = Math.Max(shape.Collider.Bounce, other.Collider.Bounce);
        var isBlow = bounce > 0f && -Vector3.Dot(motion.ExpectedTravel, contact.Normal) > Math.Max(contact.Gap, Contact.Margin);
        var gap = Math.Clamp(contact.Gap, -DeepestPush, isBlow ? 0f : float.MaxValue);

        var support = other.Motion?.Support(_jitter, other.Travel / Time.Step) ?? _jitter.NullBody;
        _jitter.GetOrCreateArbiter(KeyOf(other), KeyOf(shape), support, rigid, out var arbiter);
        arbiter.Handle.Data.Friction = MathF.Sqrt(shape.Collider.Friction * other.Collider.Friction);
        arbiter.Handle.Data.Restitution = isBlow ? bounce : 0f;
        _jitter.RegisterContact(arbiter, contact.Point - (contact.Normal * gap), contact.Point, contact.Normal);
    }

    public void Solve()
    {
        _jitter.Step(Time.Step, multiThread: false);
        foreach (var motion in FreeBodies)
        {
            motion.Show();
        }
    }

    public void Dispose() => _jitter.Dispose();

    // The life keeps a collider that has come back under another body from finding its old pairs.
    private static ulong KeyOf(Shape shape) => ((ulong)shape.Id << 32) | (uint)shape.Life;

    private void RebuildStale()
    {
        foreach (var motion in _staleBodies)
        {
            if (motion.IsFree)
            {
                FreeBodies.Remove(motion);
            }

            motion.Rebuild(_jitter);
            if (motion.IsFree)
            {
                var place = FreeBodies.Count;
                while (place > 0 && FreeBodies[place - 1].Depth > motion.Depth)
                {
                    place--;
                }

                FreeBodies.Insert(place, motion);
            }

            foreach (var joint in motion.Joints)
            {
                Refresh(joint);
            }
        }

        foreach (var joint in _staleJoints)
        {
            joint.Rebuild(_jitter);
        }

        _staleBodies.Clear();
        _staleJoints.Clear();
    }
}
