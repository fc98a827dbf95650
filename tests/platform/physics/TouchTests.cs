/*
 * Checks which contact messages colliders and bodies hear when they meet, part, are switched off
 * or change kind. A test places objects through PhysicsKit, calls Listen on those it follows,
 * advances the world and compares the lists that Listen returned, which go on filling meanwhile.
 * Solid contacts read "hit" and "part", trigger contacts "enter" and "leave", followed by the name
 * of the other collider's object. The last test measures memory instead.
 */
using static Cranksprint.Tests.Platform.Physics.PhysicsKit;

namespace Cranksprint.Tests.Platform.Physics;

public sealed class TouchTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1f / 144f)]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    public void A_kinematic_child_placed_each_frame_notices_a_kinematic_body_at_any_frame_rate(float frameTime)
    {
        var rival = Place("Rival", new Vector3(0f, 0f, 22f), new BoxCollider { Size = new Vector3(0.4f, 1f, 0.1f) });
        rival.Owner.Add(new Body { IsKinematic = true });
        var rider = new SceneObject("Rider").Add(new Body { IsKinematic = true });
        var wheel = rider.Owner.Child("Wheel", Vector3.UnitZ).Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        var (rivalHeard, riderHeard, wheelHeard) = (rival.Listen(), rider.Listen(), wheel.Listen());

        while (rider.Transform.Position.Z < 40f)
        {
            // Sphere and box overlap for just 0.3 units of travel, while one frame covers 0.35
            // units at 1/144 s and 5 at 0.1 s. In the slowest case the wheel stands at 21 and then
            // at 26, so comparing resting places alone would miss the rival at 22.
            rider.Transform.Position += Vector3.UnitZ * 50f * frameTime;
            _world.RunFrames(1, frameTime);
        }

        Assert.Equal(["enter Wheel", "leave Wheel"], rivalHeard);
        Assert.Equal(["enter Rival", "leave Rival"], riderHeard);
        Assert.Equal(riderHeard, wheelHeard);
    }

    [Fact]
    public void A_standing_kinematic_body_notices_a_rising_spike_and_each_strike_of_one_that_is_switched_off_and_on()
    {
        var touches = Place("Rival", Vector3.Zero, new BoxCollider()).Owner.Add(new Body { IsKinematic = true }).Listen();
        var spike = Place("Spike", -2f * Vector3.UnitY, new CapsuleCollider());
        // Rock shares the spike's starting spot, but neither has a body, so the two must not
        // report each other.
        Place("Rock", -2f * Vector3.UnitY, new BoxCollider());
        var spikeHeard = spike.Listen();
        _world.RunSteps(2);

        spike.Transform.Position = -Vector3.UnitY;
        _world.RunSteps(5);
        // No step runs between the two calls, yet the contact has to end and begin anew.
        spike.Owner.SetActive(false);
        spike.Owner.SetActive(true);
        _world.RunSteps(5);

        Assert.Equal(["hit Spike", "part Spike", "hit Spike"], touches);
        Assert.DoesNotContain("hit Rock", spikeHeard);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("on another layer")]
    [InlineData("a trigger")]
    public void A_sleeping_ball_parts_from_a_floor_that_is_suddenly(string fate)
    {
        // With layer 0 meeting nothing but itself, moving the floor to layer 8 is enough to end
        // the contact.
        _world.World.Physics.Layers.IgnoreAll();
        _world.World.Physics.Layers.Allow(0, 0);
        var floor = Place("Floor", -Vector3.UnitY, new BoxCollider());
        var ball = Ball(Vector3.Zero);
        var touches = ball.Listen();
        _world.RunSteps(150);
        Assert.Equal(["hit Floor"], touches);

        switch (fate)
        {
            case "disabled": floor.Enabled = false; break;
            case "deactivated": floor.Owner.SetActive(false); break;
            case "destroyed": floor.Owner.Destroy(); break;
            case "on another layer": floor.Owner.Layer = 8; break;
            default: floor.IsTrigger = true; break;
        }

        _world.RunSteps(50);
        // The list is cut to two because a floor turned trigger may add messages of its own as the
        // ball falls through.
        Assert.Equal(["hit Floor", "part Floor"], touches.Take(2));
        Assert.True(ball.Transform.Position.Y < -2f);
    }

    [Fact]
    public void The_kinematic_switch_stops_a_body_and_renews_its_collisions_but_not_its_triggers()
    {
        Ground();
        Place("Zone", Vector3.Zero, new SphereCollider { Radius = 30f, IsTrigger = true });
        var ball = Ball(new Vector3(0f, 0.5f, 5f), Vector3.UnitZ);
        var touches = ball.Listen();
        _world.RunSteps(5);

        // Both writes fall between two steps, so comparing the flag from step to step would show
        // no change. The velocity must be lost all the same, and the ground contact renewed.
        ball.IsKinematic = true;
        ball.IsKinematic = false;
        _world.RunSteps(5);

        Assert.Equal(["hit Ground", "enter Zone", "part Ground", "hit Ground"], touches);
        Assert.Equal(0f, ball.Velocity.Length(), 0.05f);
    }

    [Fact]
    public void A_crowded_step_allocates_nothing()
    {
        Ground();
        var dice = new Dice(1);
        for (var i = 0; i < 3000; i++)
        {
            Place("Tree", new Vector3(dice.Range(6f, 40f), 1f, i * 0.4f), new CapsuleCollider());
        }

        // ToArray is essential: a lazy query would place 250 more rivals each time Ride enumerates
        // it.
        var rivals = Enumerable.Range(0, 250)
            .Select(i => Place("Rival", new Vector3(dice.Range(-5f, 4f), 1f, i * 2f), new BoxCollider()))
            .Select(box => box.Owner.Add(new Body { IsKinematic = true }))
            .ToArray();
        Ball(new Vector3(-8f, 0.5f, 5f), Vector3.UnitZ * 30f);
        // Warms up first, so that buffers still growing and code compiled on first use stay out of
        // the measurement.
        Ride(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Ride(200);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 200, 0, 100);

        void Ride(int steps)
        {
            for (var step = 0; step < steps; step++)
            {
                foreach (var rival in rivals)
                {
                    rival.Transform.Position += Vector3.UnitZ * 0.2f;
                }

                _world.RunSteps(1);
            }
        }
    }
}
