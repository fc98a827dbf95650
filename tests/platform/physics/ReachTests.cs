/*
 * Checks how far a ball can travel before something stops it, asked of the physics world by layer
 * or of a bare set of points. Reach returns the distance covered by the ball's centre, or the full
 * length of the way if nothing is met. The world tests place colliders, run one step and then ask.
 */
using static Cranksprint.Tests.Platform.Physics.PhysicsKit;

namespace Cranksprint.Tests.Platform.Physics;

public sealed class ReachTests : IDisposable
{
    private const int Walls = 8;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Straight ahead the ball stops at 5 - 0.5 - 1 = 3.5, unless its way ends sooner. At 1.6 aside
    /// it clears the two radii of 1.5, and 3 above its underside is at 3, over the post's top at 2.
    /// A negative way leads away from the post.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 3.5f)]
    [InlineData(0f, 0f, 2f, 2f)]
    [InlineData(1.6f, 0f, 5f, 5f)]
    [InlineData(0f, 3f, 5f, 5f)]
    [InlineData(0f, 0f, -5f, 5f)]
    public void A_ball_goes_along_its_way_until_it_meets_a_post_of_the_layer(float aside, float above, float way, float expected)
    {
        // A post of radius 0.5 stands at z = 5, from the ground to a height of 2; the ball has a radius of 1.
        var post = Place("Post", new Vector3(0f, 1f, 5f), new CapsuleCollider { Radius = 0.5f, Height = 2f });
        post.Owner.Layer = Walls;
        // The step takes the newly placed collider into the simulation before the query.
        _world.RunSteps(1);

        var reach = _world.World.Physics.Reach(new Vector3(aside, 1f + above, 0f), Vector3.UnitZ * way, radius: 1f, Walls);

        Assert.Equal(expected, reach, tolerance: 0.01f);
    }

    [Fact]
    public void Colliders_of_other_layers_and_triggers_do_not_stop_it_and_one_that_it_starts_in_stops_it_at_once()
    {
        Place("Wall", new Vector3(0f, 0f, 3f), new BoxCollider { Size = new Vector3(4f, 4f, 0.2f) });
        Place("Gate", new Vector3(0f, 0f, 3f), new BoxCollider { Size = new Vector3(4f, 4f, 0.2f), IsTrigger = true }).Owner.Layer = Walls;
        Place("Rock", Vector3.Zero, new SphereCollider()).Owner.Layer = Walls + 1;
        _world.RunSteps(1);
        var physics = _world.World.Physics;

        // The wall is on another layer, the gate is a trigger and the rock around the start is on
        // the next layer, so the full way is free.
        Assert.Equal(6f, physics.Reach(Vector3.Zero, Vector3.UnitZ * 6f, radius: 0.5f, Walls), tolerance: 0.01f);
        // Starting inside the rock gives exactly 0, with no tolerance needed.
        Assert.Equal(0f, physics.Reach(Vector3.Zero, Vector3.UnitZ * 6f, radius: 0.5f, Walls + 1));
    }

    [Fact]
    public void The_triangles_of_a_mesh_stop_it_as_well_as_a_convex_collider_on_any_of_the_layers_asked()
    {
        // A tunnel's wall, a single quad facing the ball, 4 ahead; a rock behind it on the next layer.
        var wall = new MeshBuilder().Quad(new(-2f, -2f, 0f), new(-2f, 2f, 0f), new(2f, 2f, 0f), new(2f, -2f, 0f), default).Build();
        Place("Wall", new Vector3(0f, 0f, 4f), new MeshCollider { Mesh = wall }).Owner.Layer = Walls;
        Place("Rock", new Vector3(0f, 0f, 2f), new SphereCollider { Radius = 0.5f }).Owner.Layer = Walls + 1;
        _world.RunSteps(1);
        var physics = _world.World.Physics;

        Assert.Equal(3.5f, physics.Reach(Vector3.Zero, Vector3.UnitZ * 6f, radius: 0.5f, Walls), tolerance: 0.01f);
        // The rock at z = 2 is nearer than the wall, so asking for both layers gives 2 - 0.5 - 0.5
        // = 1. The nearest hit wins, whatever the order of the layers.
        Assert.Equal(1f, physics.Reach(Vector3.Zero, Vector3.UnitZ * 6f, radius: 0.5f, Walls, Walls + 1), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(0f, 6f, 3.5f)]
    [InlineData(3f, 6f, 6f)]
    [InlineData(0f, 2f, 2f)]
    public void A_ball_goes_along_its_way_until_it_meets_the_hull_of_some_points(float aside, float way, float expected)
    {
        // A cube two wide, its near face at z = 4.
        Vector3[] cube = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1) * 2f + new Vector3(-1f, -1f, 4f))];

        // The bits of i choose the corner: 5 gives (1, -1, 6). The near face stops the ball at 4 -
        // 0.5 = 3.5, while 3 aside is beyond the cube's half width plus the radius, 1.5. This form
        // needs neither a world nor a step.
        Assert.Equal(expected, Simulation.Reach(new Vector3(aside, 0f, 0f), Vector3.UnitZ * way, radius: 0.5f, cube), tolerance: 0.01f);
    }
}
