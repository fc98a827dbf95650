namespace Cranksprint.Platform.Physics;

/// <summary>
/// Drops a jointed pair in a world of its own. Run on a spare thread at the start, it has the solver compiled by the time
/// of the first race and the first fall, each of which would otherwise stutter.
/// </summary>
public static class PhysicsRehearsal
{
    private const int Steps = 5;

    public static void Run()
    {
        using var world = new World(new WorldSetup());
        new SceneObject("Ground").Add(new Terrain(new float[4], columns: 2, cellSize: 1f));
        new SceneObject("Rock").Add<BoxCollider>();
        new SceneObject("Zone").Add(new SphereCollider { IsTrigger = true });
        var trunk = new SceneObject("Trunk").Add<CapsuleCollider>().Owner.Add<Body>();
        var limb = new SceneObject("Limb").Add<SphereCollider>().Owner.Add<Body>().Owner;
        limb.Add(new BallJoint { ConnectedBody = trunk, Axis = Vector3.UnitY });
        limb.Add(new HingeJoint { ConnectedBody = trunk, Axis = Vector3.UnitX });
        for (var step = 0; step < Steps; step++)
        {
            world.Advance(Time.Step);
        }
    }
}
