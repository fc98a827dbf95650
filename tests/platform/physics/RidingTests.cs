/*
 * Checks how a ball moves at riding speed over ground, ramps and walls and past thin obstacles,
 * and how forces, drag, parents and bounce act on a body. The scenes come from PhysicsKit, and
 * touches are compared as the ordered lines of its log. Expected numbers rest on a physics step of
 * 0.02 seconds, so a change of step shifts many of them.
 */
using static Cranksprint.Tests.Platform.Physics.PhysicsKit;

namespace Cranksprint.Tests.Platform.Physics;

public sealed class RidingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_sphere_rolls_a_kilometre_over_hills_at_40_metres_a_second_without_losing_the_ground()
    {
        // Two waves of different length lie on a steady fall of 5 in 100, so that slope and
        // curvature keep changing under the ball.
        var ground = Ground(z => (3f * MathF.Sin(z / 45f)) + (0.4f * MathF.Sin(z / 17f)) - (z * 0.05f));
        var ball = Ball(ground.GroundAt(new Vector3(0f, 0f, 70f)) + (Vector3.UnitY * 0.5f));
        var touches = ball.Listen();
        // The start is along the slope; a level start would drive the ball into the hill or lift
        // it off.
        ball.Velocity = Vectors.ProjectOnPlane(Vector3.UnitZ, ground.NormalAt(ball.Transform.Position));

        for (var step = 0; step < 1260; step++)
        {
            // The speed is set back to 40 while the direction is kept, so the physics alone
            // decides where the ball heads.
            ball.Velocity = ball.Velocity.Unit() * 40f;
            _world.RunSteps(1);
            // The height is measured straight down, not square to the slope, so a touching ball of
            // radius 0.5 may read a little more than 0.5.
            Assert.InRange(ball.Transform.Position.Y - ground.HeightAt(ball.Transform.Position), 0.46f, 0.56f);
        }

        // A single hit and no parting mean that contact was held for the whole ride.
        Assert.Equal(["hit Ground"], touches);
        Assert.True(ball.Transform.Position.Z > 1050f);
    }

    /// <summary>
    /// At 50 a second the ball covers 1 unit a step, far more than the gate's 0.02. The head starts
    /// shift where within a step the obstacles are met.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.27f)]
    [InlineData(0.51f)]
    [InlineData(0.83f)]
    public void At_50_metres_a_second_a_sphere_misses_no_thin_trigger_or_trunk(float headStart)
    {
        Place("Gate", new Vector3(0.45f, 0f, 10f), new BoxCollider { Size = new Vector3(0.02f, 2f, 0.02f), IsTrigger = true });
        // The gate's near edge at 0.44 is within the ball's radius of 0.5, while this post begins
        // at 0.6 and must stay out of the log.
        Place("Bystander", new Vector3(0.7f, 0f, 15f), new CapsuleCollider { Radius = 0.1f });
        Place("Trunk", new Vector3(0f, 0f, 20f), new CapsuleCollider { Radius = 0.05f });
        var ball = Ball(Vector3.UnitZ * headStart, Vector3.UnitZ * 50f);
        ball.UseGravity = false;
        var touches = ball.Listen();

        // The limit of 30 ends the loop if the trunk is missed, so the test fails instead of
        // hanging.
        while (!touches.Contains("hit Trunk") && ball.Transform.Position.Z < 30f)
        {
            _world.RunSteps(1);
        }

        // ImpactVelocity holds the speed from before the hit, which Velocity has lost by then.
        Assert.Equal(50f, ball.ImpactVelocity.Z, 0.01f);
        _world.RunSteps(5);
        Assert.Equal(["enter Gate", "leave Gate", "hit Trunk"], touches.Take(3));
        // The ball should stop at 20 - 0.05 - 0.5 = 19.45 or have come back a little.
        Assert.InRange(ball.Transform.Position.Z, 19f, 19.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ramp_launches_a_sphere_along_its_slope_without_tripping_it(bool isConvex)
    {
        var mesh = new MeshBuilder();
        for (var z = 0f; z < 12f; z += 1.5f)
        {
            var far = z + 1.5f;
            // Eight strips of 1.5 make a slope of 1 in 4. As a plain mesh it has inner edges that
            // could trip the ball; as a convex hull it has none.
            mesh.Polygon([new(-3f, z / 4f, z), new(-3f, far / 4f, far), new(3f, far / 4f, far), new(3f, z / 4f, z)], default);
        }

        // This adds two low corners at the far end. Without them the points lie in one plane and
        // the hull would have no volume.
        mesh.Triangle(new(-3f, 0f, 12f), new(3f, 0f, 12f), Vector3.Zero, default);
        Ground().Friction = 0f;
        Place("Ramp", new Vector3(0f, 0f, 20f), new MeshCollider { Mesh = mesh.Build(), IsConvex = isConvex, Friction = 0f });
        var ball = Ball(new Vector3(0.3f, 0.5f, 10.3f), Vector3.UnitZ * 35f);
        var touches = ball.Listen();

        _world.RunSteps(36);

        Assert.Equal(["hit Ground", "hit Ramp", "part Ground", "part Ramp"], touches);
        // Losing the part of the speed square to the slope leaves 35 * 16 / 17 = 32.9 forward and
        // a quarter of that, 8.2, upward. Gravity then lowers the upward part, so its range
        // reaches further down.
        Assert.InRange(ball.Velocity.Z, 31f, 34f);
        Assert.InRange(ball.Velocity.Y, 6.5f, 8.3f);
        Assert.Equal(0f, ball.Velocity.X, 0.1f);
    }

    [Fact]
    public void A_sphere_slides_along_a_chain_of_walls_without_snagging_on_their_joints()
    {
        Ground().Friction = 0f;
        for (var z = 0f; z < 200f; z += 5f)
        {
            // Walls 5 long at a spacing of 5 stand end to end, with their near faces in line at x
            // = 1.
            Place("Wall", new Vector3(1.5f, 2f, z), new BoxCollider { Size = new Vector3(1f, 6f, 5f), Friction = 0f });
        }

        var ball = Ball(new Vector3(0f, 0.5f, 1f), new Vector3(4f, 0f, 37f));
        for (var step = 0; step < 250; step++)
        {
            // The steady push keeps the ball pressed to the walls as it crosses the joints, where
            // a false hit on an end face would throw it back or slow it.
            ball.AddForce(Vector3.UnitX * 40f);
            _world.RunSteps(1);
            Assert.InRange(ball.Velocity.X, -1f, 15f);
        }

        Assert.Equal(37f, ball.Velocity.Z, 0.5f);
        // The face at 1 less the radius of 0.5.
        Assert.Equal(0.5f, ball.Transform.Position.X, 0.03f);
    }

    /// <summary>
    /// With mass 2 and a step of 0.02, a force of 10 gives 10 / 2 * 0.02 = 0.1 and an acceleration
    /// 0.2. An impulse is divided by the mass alone, and a velocity change is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void A_force_acts_once_and_drag_then_wears_it_off(ForceMode mode, float speed)
    {
        var body = new SceneObject("Body").Add(new Body { Mass = 2f, UseGravity = false });
        // The quarter turn sends the body's own Z along the world's X, which shows that the force
        // is relative.
        body.Transform.Rotation = Turn.Euler(0f, 90f, 0f);

        body.AddRelativeForce(Vector3.UnitZ * 10f, mode);
        // Two steps are run so that a force that is kept instead of cleared would show as double
        // the speed.
        _world.RunSteps(2);
        Assert.Equal(speed, body.Velocity.X, 1e-4f);

        body.Drag = 5f;
        _world.RunSteps(2);
        // Drag takes 5 * 0.02 = 0.1 of the speed in a step, so two steps leave 0.9 * 0.9.
        Assert.Equal(speed * 0.9f * 0.9f, body.Velocity.X, 1e-3f);
    }

    [Fact]
    public void A_body_follows_its_parent_when_that_is_moved_and_keeps_its_speed()
    {
        var parent = new SceneObject("Rider");
        var ball = Ball(Vector3.Zero, Vector3.UnitZ * 10f);
        ball.UseGravity = false;
        ball.Transform.SetParent(parent.Transform);
        Place("Trunk", new Vector3(2f, 0f, 2f), new CapsuleCollider { IsTrigger = true });
        var touches = ball.Listen();
        _world.RunSteps(10);

        // By now the ball is at z = 2, level with the trigger at x = 2. The move carries it across
        // to x = 4 and must count as a jump, not as a path that touches what lies between.
        parent.Transform.Position = Vector3.UnitX * 4f;
        _world.RunSteps(11);

        Assert.Equal(4f, ball.Transform.Position.X, 0.01f);
        // In all 21 steps of 0.2 make 4.2, which is within the tolerance.
        Assert.Equal(4f, ball.Transform.Position.Z, 0.25f);
        Assert.Empty(touches);
    }

    [Fact]
    public void A_bouncy_ball_comes_back_up()
    {
        Ground();
        var ball = Ball(new Vector3(0f, 1f, 10f), Vector3.UnitY * -10f);
        ball.Owner.Require<Collider>().Bounce = 0.5f;

        _world.RunSteps(5);

        // The ball lands at a little over 10, half of that comes back, and gravity takes some more
        // in the steps left.
        Assert.InRange(ball.Velocity.Y, 4f, 5.5f);
    }
}
