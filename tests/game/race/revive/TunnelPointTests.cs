/*
 * Checks which checkpoint counts as the last one reached and which one the arrow points to. A
 * sphere is driven along z through a row of ten triggers, and the tracker is read once it has
 * cleared the chosen one. Its layer decides whether the passes count: the rider's two sphere
 * layers do, a rival's does not.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Revive;

namespace Cranksprint.Tests.Gameplay.Race.Revive;

public sealed class TunnelPointTests : IDisposable
{
    private const float Spacing = 20f;
    private const int Count = 10;

    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(Layers.Sphere, 3, 3, 7)]
    [InlineData(Layers.InvulnerableSphere, 5, 5, 9)]
    [InlineData(Layers.Sphere, 6, 6, null)]
    [InlineData(Layers.Rival, 6, 0, null)]
    public void The_arrow_looks_four_checkpoints_past_the_last_one_that_the_rider_s_sphere_passed(
        int layer, int passed, int last, int? next)
    {
        List<TunnelPoint> checkpoints = [.. Enumerable.Range(0, Count).Select(Checkpoint)];
        var tunnel = new SceneObject("Checkpoints").Add(new TunnelPoints { TunnelPointsObjects = checkpoints });
        var rider = new SceneObject("Sphere") { Layer = layer, Transform = { Position = -Vector3.UnitZ * 5f } };
        rider.Add(new SphereCollider { Radius = 0.5f });
        var body = rider.Add(new Body { UseGravity = false });
        _test.RunFrames();
        // The first checkpoint counts as reached before any trigger is touched, yet the arrow has
        // no target until a pass is recorded.
        Assert.Same(checkpoints[0], tunnel.LastReachedPoint);
        Assert.Null(tunnel.NextPoint);

        body.Velocity = Vector3.UnitZ * 20f;
        // Stopping 2 past the centre puts the sphere clear of the trigger, as the half depth and
        // the radius are 0.5 each, and far short of the next, 20 further on.
        while (rider.Transform.Position.Z < (passed * Spacing) + 2f)
        {
            _test.RunFrames();
        }

        Assert.Same(checkpoints[last], tunnel.LastReachedPoint);
        Assert.Same(next is { } ahead ? checkpoints[ahead] : null, tunnel.NextPoint);
    }

    private static TunnelPoint Checkpoint(int index)
    {
        var gate = new SceneObject("Checkpoint") { Transform = { Position = Vector3.UnitZ * (index * Spacing) } };
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(10f, 10f, 1f) });
        return gate.Add<TunnelPoint>();
    }
}
