/*
 * Checks jointed bodies with a small figure of trunk, thigh and shin, held together by a ball
 * joint and a hinge. ThrowFigure builds it over flat ground and gives it a push; the tests then
 * step the world and look at how the limbs hang together, come to rest, repeat a run and obey a
 * hinge's limits.
 */
using static Cranksprint.Tests.Platform.Physics.PhysicsKit;

namespace Cranksprint.Tests.Platform.Physics;

public sealed class JointTests
{
    [Fact]
    public void A_jointed_body_tumbles_holds_together_and_settles_on_the_ground()
    {
        using var world = new TestWorld();
        var limbs = ThrowFigure();

        for (var step = 0; step < 700; step++)
        {
            world.RunSteps(1);
            // A limb is a child of the one above it, so its local position should stay at half a
            // unit below; the joint may give by up to 0.2. The trunk has no parent and is left
            // out.
            Assert.All(limbs[1..], limb => Assert.InRange(Vector3.Distance(limb.Transform.LocalPosition, -0.5f * Vector3.UnitY), 0f, 0.2f));
        }

        Assert.All(limbs, limb => Assert.InRange(limb.Transform.Position.Y, 0f, 0.6f));
        // The comparison with zero is exact, so the bodies must have been brought fully to rest,
        // not just slowed.
        Assert.All(limbs, limb => Assert.Equal(Vector3.Zero, limb.Velocity));
    }

    [Fact]
    public void The_same_throw_gives_the_same_run_twice()
    {
        // The two runs have a fresh world each and must agree to the last bit. A change that makes
        // the solver depend on leftover state or unordered collections would show here.
        Assert.Equal(Run(), Run());

        static Vector3[] Run()
        {
            using var world = new TestWorld();
            // Six balls in the figure's way add contacts, and with them more chances for two runs
            // to drift apart.
            Body[] limbs = [.. ThrowFigure(), .. Enumerable.Range(0, 6).Select(i => Ball(new Vector3(0.1f * i, 0.5f + i, 25f)))];
            world.Run(4f);
            return [.. limbs.Select(limb => limb.Transform.Position)];
        }
    }

    [Theory]
    [InlineData(1f, -70f)]
    [InlineData(-1f, 10f)]
    public void A_hinge_stops_at_its_limits_however_it_lay_when_it_was_freed(float pull, float angle)
    {
        using var world = new TestWorld();
        world.World.Physics.Gravity = Vector3.UnitZ * 10f * pull;
        var thigh = new SceneObject("Thigh").Add(new Body { IsKinematic = true });
        var shin = Limb(thigh.Owner);
        shin.IsKinematic = true;
        shin.Owner.Add(new HingeJoint { ConnectedBody = thigh, Axis = Vector3.UnitX, MinAngle = -70f, MaxAngle = 10f });
        // The joint was added with the shin unturned, and the limits count from that pose.
        // Measured from this one, the stops would lie at -100 and -20 instead of -70 and 10.
        shin.Transform.LocalRotation = Turn.About(Vector3.UnitX, -30f);
        world.RunSteps(2);

        // While kinematic the shin keeps the pose it was given; from here on the sideways gravity
        // swings it against a stop.
        shin.IsKinematic = false;
        world.RunSteps(150);

        Assert.InRange(Turn.Angle(shin.Transform.Rotation, Turn.About(Vector3.UnitX, angle)), 0f, 4f);
    }

    private static Body[] ThrowFigure()
    {
        Ground();
        var chest = Place("Trunk", new Vector3(0f, 2.5f, 10f), new BoxCollider { Size = new Vector3(0.4f, 0.6f, 0.25f) });
        var trunk = chest.Owner.Add(new Body { Mass = 4f });
        var thigh = Limb(trunk.Owner);
        thigh.Owner.Add(new BallJoint { ConnectedBody = trunk, Axis = -Vector3.UnitY });
        var shin = Limb(thigh.Owner);
        shin.Owner.Add(new HingeJoint { ConnectedBody = thigh, Axis = Vector3.UnitX, MinAngle = 0f, MaxAngle = 120f });
        Body[] limbs = [trunk, thigh, shin];
        // All three limbs get the same change of velocity whatever their mass, so the figure sets
        // off as one piece and the joints start without strain.
        Array.ForEach(limbs, limb => limb.AddForce(new Vector3(1f, 3f, 25f), ForceMode.VelocityChange));
        return limbs;
    }

    private static Body Limb(SceneObject parent)
    {
        var limb = parent.Child("Limb", -0.5f * Vector3.UnitY);
        // The capsule reaches from the limb's origin, where its joint sits, to 0.5 below, which is
        // where the next limb hangs.
        limb.Add(new CapsuleCollider { Center = -0.25f * Vector3.UnitY, Radius = 0.08f, Height = 0.5f });
        return limb.Add(new Body { AngularDrag = 0.5f });
    }
}
