/*
 * Checks poses through parents, conversions between turns and angles, and the smoothing of
 * movement made in steps. Expected vectors are worked out by hand and compared by distance through
 * AssertNear, since float arithmetic seldom lands exactly.
 */
namespace Cranksprint.Tests.Platform.Scenes;

public sealed class TransformTests
{
    [Fact]
    public void A_turn_to_the_right_carries_the_children_round_and_world_poses_can_be_set_through_it()
    {
        using var test = new TestWorld();
        var parent = new SceneObject("Parent") { Transform = { Position = Vector3.UnitY, LocalScale = new Vector3(2f) } };
        var child = parent.Child("Child", Vector3.UnitZ).Transform;
        AssertNear(new Vector3(0f, 1f, 2f), child.Position);

        // A quarter turn to the right takes forward (+Z) to right (+X); the parent's scale of 2
        // puts the child two units out.
        parent.Transform.Rotate(Vector3.UnitY, 90f);
        AssertNear(new Vector3(2f, 1f, 0f), child.Position);

        child.Place(new Vector3(5f, 6f, 7f), Turn.Look(-Vector3.UnitX));
        child.SetParent(null);
        AssertNear(new Vector3(5f, 6f, 7f), child.Position);
        AssertNear(-Vector3.UnitX, child.Forward);
    }

    /// <summary>
    /// With x at 90, y and z turn about the same axis, so many pairs describe one pose; the
    /// conversion must settle on z = 0.
    /// </summary>
    [Theory]
    [InlineData(20f, 140f, 300f)]
    [InlineData(0f, 0f, 359f)]
    [InlineData(90f, 30f, 0f)]
    public void Euler_angles_come_back_as_they_went_in(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Turn.ToEuler(Turn.Euler(x, y, z)), tolerance: 0.1f);

    [Fact]
    public void Slerp_is_as_exact_as_lerp_a_kilometre_from_the_origin() => AssertNear(
        new Vector3(30.1f, -80f, 1001f), Vectors.Slerp(new Vector3(30f, -80f, 1000f), new Vector3(30.2f, -80f, 1002f), 0.5f));

    [Fact]
    public void What_the_steps_move_glides_evenly_through_the_frames_and_a_jump_does_not()
    {
        using var test = new TestWorld();
        var mover = new SceneObject("Mover").Add<Mover>().Transform;
        test.RunFrames(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = mover.Position.Z;
            test.RunFrames();
            // Steps and frames do not coincide, so raw step positions would advance unevenly; an
            // even advance shows that frames see blended positions.
            Assert.Equal(30f * TestWorld.Frame, mover.Position.Z - before, tolerance: 0.001f);
        }

        mover.Position = Vector3.UnitZ * 500f;
        test.RunFrames();
        // Blending from the old place would leave the mover far short of 500.
        Assert.InRange(mover.Position.Z, 500f, 501f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, but it was {actual}.");

    private sealed class Mover : Component
    {
        protected override void OnStep() => Transform.Position += Vector3.UnitZ * 30f * Time.Delta;
    }
}
