/*
 * Gives the physics tests short ways to build a scene, step it and record touches. Place is the
 * base of Ball and Ground, and Listen attaches a TouchLog whose lines the tests compare as text.
 */
namespace Cranksprint.Tests.Platform.Physics;

/// <summary>Small pieces of scene for the physics tests.</summary>
internal static class PhysicsKit
{
    /// <summary>
    /// A frame as long as the physics step makes one frame one step, so tests can count steps.
    /// </summary>
    public static void RunSteps(this TestWorld world, int count) => world.RunFrames(count, Time.Step);

    /// <summary>
    /// The position is set before the collider is added, so it does not first appear at the origin.
    /// </summary>
    public static T Place<T>(string name, Vector3 position, T collider)
        where T : Collider => new SceneObject(name) { Transform = { Position = position } }.Add(collider);

    public static Body Ball(Vector3 position, Vector3 velocity = default) =>
        Place("Ball", position, new SphereCollider()).Owner.Add(new Body { Velocity = velocity });

    /// <summary>Ground from x = -50 to 50 and z = 0 to 1,200, its height given along z.</summary>
    public static Terrain Ground(Func<float, float>? height = null)
    {
        const int Columns = 51;
        // The integer division gives the row and 2 is the spacing: i = 51 starts row 1 at z = 2.
        // Without a function the ground is flat at 0.
        var heights = Enumerable.Range(0, Columns * 601).Select(i => height?.Invoke(i / Columns * 2f) ?? 0f);
        return Place("Ground", new Vector3(-50f, 0f, 0f), new Terrain([.. heights], Columns, 2f));
    }

    /// <summary>
    /// The list returned is the live one and grows as the world runs.
    /// </summary>
    public static List<string> Listen(this Component on) => on.Owner.Add<TouchLog>().Lines;

    private sealed class TouchLog : Component
    {
        public List<string> Lines { get; } = [];

        protected override void OnTriggerBegin(Collider other) => Lines.Add($"enter {other.Owner}");

        protected override void OnTriggerEnd(Collider other) => Lines.Add($"leave {other.Owner}");

        protected override void OnCollisionBegin(Collider other) => Lines.Add($"hit {other.Owner}");

        protected override void OnCollisionEnd(Collider other) => Lines.Add($"part {other.Owner}");
    }
}
