using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Tests.Gameplay.Race.Rider;

public sealed class CrashViewTests : IDisposable
{
    /// <summary>At a saddle's height; the crash's way is along z.</summary>
    private static readonly Vector3 Camera = new(0f, 1.5f, 0f);

    /// <summary>A rival's bicycle as the pack builds it, from its wheels up; a solid of the track of the same size.</summary>
    private static readonly (Vector3 Center, Vector3 Size) Rival = (new(0f, 0.95f, 0f), new(0.6f, 1.6f, 1.7f));

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(Layers.Rival, new[] { 0f, -1.3f, 0f, 4.15f }, 2.8f)] // one touches the ball from behind, the next's near face is 3.3 ahead
    [InlineData(Layers.Rival, new[] { 0.6f, 0f }, 3f)] // one rides beside the saddle, in the ball
    [InlineData(Layers.Obstacle, new[] { 0.6f, 0f }, 0f)] // a solid of the track as near holds the camera where it is
    public void The_camera_passes_the_rivals_that_its_ball_starts_in_and_stops_short_of_every_other(int layer, float[] places, float moved)
    {
        var boxes = Enumerable.Range(0, places.Length / 2).Select(i => AddBox(layer, places[2 * i], places[(2 * i) + 1])).ToArray();
        _world.RunFrames(1, Time.Step);
        var startedIn = boxes.Select(box => Distance(Camera, box) < CrashView.Clearance).ToArray();

        var camera = CrashView.From(Camera, Vector3.UnitZ * 12f);

        foreach (var (box, isStartedIn) in boxes.Zip(startedIn))
        {
            Assert.InRange(Distance(camera, box), isStartedIn ? 0.01f : CrashView.Clearance - 0.01f, float.MaxValue);
        }

        Assert.Equal(0f, Vector3.Distance(Camera + (Vector3.UnitZ * moved), camera), tolerance: 0.01f);
    }

    private static Bounds AddBox(int layer, float aside, float along)
    {
        var box = new SceneObject("Box") { Layer = layer, Transform = { Position = new Vector3(aside, 0f, along) } };
        box.Add(new Body { IsKinematic = true });
        box.Add(new BoxCollider { Center = Rival.Center, Size = Rival.Size });
        var middle = box.Transform.Position + Rival.Center;
        return new Bounds(middle - (Rival.Size / 2f), middle + (Rival.Size / 2f));
    }

    private static float Distance(Vector3 point, Bounds box) => Vector3.Max(Vector3.Max(box.Min - point, point - box.Max), Vector3.Zero).Length();
}
