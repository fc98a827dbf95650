/*
 * Steers the bicycle with pointer and keys and checks the bar, the lean, the heading and the speed
 * that follow. Most tests call Watch, which subscribes to the track sphere and starts the ride
 * with the pointer held, then move the pointer with Slide and read the last reported angle through
 * the returned function. Slides are relative and add up until the pointer is released. Angles from
 * the sphere run from -1 to 1, while the bar itself turns up to 12 degrees.
 */
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Race.Bicycles;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class SteeringTests
{
    /// <summary>
    /// The angle is the share of the width divided by a quarter: 0.05 / 0.25 gives 0.2. Portrait
    /// and landscape sizes are mixed so that a fixed pixel distance could not pass.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.25f, 1f)]
    [InlineData(1280, 720, -0.25f, -1f)]
    [InlineData(414, 896, 0.05f, 0.2f)]
    public void A_quarter_of_the_screen_is_full_lock_at_any_window_size(int width, int height, float share, float expected)
    {
        using var game = Playtest.Start(new PlaytestSetup { Size = new WindowSize(width, height) });
        var steering = Watch(game);

        Slide(game, share * game.World.Screen.Width);

        Assert.Equal(expected, steering(), tolerance: 0.02f);
    }

    [Fact]
    public void Dragging_back_finds_the_middle_again_and_letting_go_straightens_the_bar()
    {
        using var game = Playtest.Start();
        var steering = Watch(game);

        // The way out and the way back are equally long but take 7 and 11 frames, so the steps
        // differ in size, about 21.4 against 13.6. The middle is found only if the total distance
        // counts.
        Slide(game, 150f, frames: 7);
        Slide(game, -150f, frames: 11);
        Assert.Equal(0f, steering(), tolerance: 0.001f);

        Slide(game, 150f);
        // The pointer is let go where the slide ended, so the bar has to come back by itself, and
        // exactly to zero.
        game.Release();
        game.Run(0.4f);
        Assert.Equal(0f, steering());
    }

    [Fact]
    public void A_held_arrow_turns_the_bar_by_thirty_times_the_frame_time_at_each_step_up_to_full_lock()
    {
        using var game = Playtest.Start();
        game.StartRide();
        game.Run(1f);
        var bicycle = game.Player.CurrentBicycle;

        // The key's value is read in the frame that it goes down, and drives the steps of the frames after it.
        game.World.Input.Press(Key.Right);
        game.Frame();
        var bar = new List<float>();
        // The bar is sampled at each reported change and not once a frame, so the list holds one
        // entry for each step.
        World.Require<ITrackSphere>().RotationAngleChange += (_, _) => bar.Add(bicycle.SteeringRotationAngle);
        game.RunUntil(() => bar.Count >= 5, seconds: 1f);

        // Each step turns the sphere by 20 times the value, 30 × 1/60, out of its 50 degrees; the bar shows 12 of them.
        float[] expected = [.. Enumerable.Range(1, 5).Select(step => Math.Min(step * 30f * Playtest.FrameSeconds * 20f, 50f) / 50f * 12f)];
        // At 1/60 of a second a step is 10 degrees of the sphere, so the bar should read 2.4, 4.8,
        // 7.2, 9.6 and 12; the fifth step just reaches the cap.
        Assert.Equal(expected, bar.Take(5), (a, b) => Math.Abs(a - b) < 0.01f);
        Assert.Equal(12f, bar[4], tolerance: 0.01f);
    }

    [Fact]
    public void A_tap_on_an_arrow_shifts_the_line_a_little_while_the_mouse_pedals()
    {
        using var game = Playtest.Start();
        var steering = Watch(game);
        // Two seconds of pedalling bring the bicycle up to its steady speed before the heading is
        // noted.
        game.Run(2f);
        var before = game.Player.Velocity.Flat();

        game.Press(Key.Right, seconds: 0.05f);
        game.Run(0.3f);

        Assert.InRange(Vectors.SignedAngle(before, game.Player.Velocity.Flat(), Vector3.UnitY), 0.5f, 5f);
        Assert.Equal(0f, steering());
        // The speed is still about 20 after the tap, so the key has not interrupted the pedalling
        // of the held pointer.
        Assert.InRange(game.Player.Velocity.Length(), 19f, 21f);
    }

    [Fact]
    public void At_full_lock_the_bicycle_and_the_rider_lean_twice_the_bar_away_from_the_bend()
    {
        using var game = Playtest.Start();
        var bicycle = (Bicycle)game.Player.CurrentBicycle;
        // The rider is inactive in the saddle view, so inactive parts are searched too. Single
        // fails unless exactly one rotator sits under this bicycle.
        var rider = World.FindAll<PlayerCharacterRotator>(includeInactive: true).Single(part => part.Transform.IsWithin(bicycle.Transform));
        // The rest poses are taken relative to the player and before the ride, so that the
        // player's own turning does not count as lean.
        var atRest = (Bicycle: OnRider(game, bicycle.Transform), Rider: OnRider(game, rider.Transform));

        var steering = Watch(game);
        Slide(game, 0.25f * game.World.Screen.Width);

        // Only the hands are shown from the saddle; the whole rider leans the same way whenever it is seen.
        rider.Owner.SetActive(true);
        game.Frame();
        Assert.Equal(1f, steering());
        Assert.Equal(12f, bicycle.SteeringRotationAngle);
        // Twice the bar's 12 degrees, with the sign turned round, gives -24 degrees about the
        // forward axis.
        var lean = Turn.About(Vector3.UnitZ, -12f * 2f);
        foreach (var (part, rest) in (ReadOnlySpan<(Transform, Quaternion)>)[(bicycle.Transform, atRest.Bicycle), (rider.Transform, atRest.Rider)])
        {
            // Undoing the rest pose leaves only the rotation added since. Up must be tilted by the
            // lean and forward must stay put, which together rule out any yaw or pitch.
            var leaned = rest.Inverse() * OnRider(game, part);
            Assert.Equal(0f, Vectors.Angle(leaned.Apply(Vector3.UnitY), lean.Apply(Vector3.UnitY)), tolerance: 0.1f);
            Assert.Equal(0f, Vectors.Angle(leaned.Apply(Vector3.UnitZ), Vector3.UnitZ), tolerance: 0.1f);
        }

        static Quaternion OnRider(Playtest game, Transform part) => game.Player.Transform.Rotation.Inverse() * part.Rotation;
    }

    [Fact]
    public void The_up_arrow_pedals_and_a_press_in_the_top_strip_does_not()
    {
        using var game = Playtest.Start();
        // Play is called directly instead of StartRide, so no pointer is held and the only
        // pedalling can come from the inputs tested here.
        World.Require<IPlayController>().Play();
        game.PressAt(new Vector2(game.World.Screen.Width / 2f, game.World.Screen.Height - 200f));
        game.Run(0.5f);
        // A little speed is allowed, as the bicycle may roll without being pedalled.
        Assert.InRange(game.Player.Velocity.Length(), 0f, 2f);

        game.Press(Key.Up, seconds: 1f);
        Assert.InRange(game.Player.Velocity.Length(), 12f, 21f);
    }

    [Fact]
    public void The_limit_climbs_every_three_seconds_of_pedalling_and_drains_when_the_window_loses_the_focus()
    {
        using var game = Playtest.Start();
        var sphere = World.Require<ITrackSphere>();

        game.StartRide().For(6.5f);
        // 6.5 seconds hold two full steps of three seconds, each worth 0.1 above 1. The speed
        // follows: 20 times 1.2 is 24.
        Assert.Equal(1.2f, sphere.SpeedBoost, tolerance: 0.001f);
        Assert.Equal(24f, game.Player.Velocity.Length(), tolerance: 1f);

        game.World.SetFocus(false);
        game.Run(1f);
        // One second without focus takes off about 0.1, so the boost drains gradually and does not
        // drop straight to 1.
        Assert.Equal(1.1f, sphere.SpeedBoost, tolerance: 0.01f);
    }

    [Fact]
    public void A_race_left_at_full_lock_leaves_the_next_one_upright_and_straight()
    {
        using var game = Playtest.Start();
        var steering = Watch(game);
        Slide(game, 400f);

        World.Require<AsyncScenesManager>().RestartCurrentLevel();
        game.WaitForTrack().Run(0.5f);

        // The function returns the last reported angle, so a zero here means the sphere reported
        // the straightening; a silent reset would leave the old full lock.
        Assert.Equal(0f, steering());
        Assert.Equal(0f, Vectors.Angle(game.Player.CurrentBicycle.Transform.Up, Vector3.UnitY), tolerance: 0.1f);
    }

    [Fact]
    public void The_same_input_gives_the_same_race_twice()
    {
        // Position and count are compared without tolerance, so anything in the race that depends
        // on real time or an unseeded random number would show up here. The first game is disposed
        // before the second starts.
        Assert.Equal(Race(), Race());

        static (Vector3, int) Race()
        {
            using var game = Playtest.Start(level: 3);
            game.StartRide().For(12f);
            return (game.Player.FrontWheelPosition, World.Require<IRivalKnockedCounter>().Counter);
        }
    }

    /// <summary>Starts the race with the pointer held, and follows the bar.</summary>
    private static Func<float> Watch(Playtest game)
    {
        // Reads 0 until the first report. The subscription comes before the ride starts, so that
        // no early change is missed.
        var steering = 0f;
        World.Require<ITrackSphere>().RotationAngleChange += (_, e) => steering = e.Angle;
        game.StartRide();
        return () => steering;
    }

    /// <summary>
    /// Moves the pointer sideways in equal steps, one a frame, from wherever it is now: 150 over
    /// the default 9 frames is about 16.7 each. The button state is left alone, so a held pointer
    /// stays held.
    /// </summary>
    private static void Slide(Playtest game, float distance, int frames = 9)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.World.Input.MovePointer(game.World.Input.Pointer + new Vector2(distance / frames, 0f));
            game.Frame();
        }

        // Runs on for a moment with the pointer at rest, so that the last step has reached the bar
        // before the caller reads it.
        game.Run(0.05f);
    }
}
