/*
 * Pins down the order in which a world creates, enables, runs and destroys its components, and how
 * scenes, routines, suspension and shared objects fit into that. SceneObject takes no world as an
 * argument, so a test makes its TestWorld before its objects. Probe components then write each
 * callback into the list they were given, mostly _heard, and Drain hands over what has gathered
 * since the last call. Comparing whole lists catches extra callbacks as well as missing or
 * misplaced ones.
 */
namespace Cranksprint.Tests.Platform.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_template_is_built_whole_then_created_then_enabled_and_an_inactive_part_waits()
    {
        using var test = new TestWorld();
        var root = new Template("Root", root =>
        {
            root.Child("b").Add(new Probe(_heard));
            root.Child("asleep").Add(new Probe(_heard)).Owner.SetActive(false);
            root.Add(new Probe(_heard));
            _heard.Add("built");
        }).Create();

        // The builder finishes before any callback runs, and both creates precede the first
        // enable, so a component can find its neighbours created when it is enabled. The inactive
        // part gets neither call, and the searches below pass over it.
        Assert.Equal(["built", "create b", "create Root", "enable b", "enable Root"], Drain());
        Assert.Equal(2, World.FindAll<Probe>().Length);
        Assert.Null(World.FindByName("asleep"));

        root.Transform.Children[1].Owner.SetActive(true);
        Assert.Equal(["create asleep", "enable asleep"], Drain());
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_last()
    {
        using var test = new TestWorld();
        var probe = new SceneObject("a").Add(new Probe(_heard));
        // Destroy merely marks the object: it still gets its whole frame, and the leave-taking
        // follows after the late phase.
        probe.Owner.Destroy();
        Drain();

        test.RunFrames(frameTime: 0.045f);

        Assert.Equal(["first a", "frame a", "late a", "disable a", "destroy a"], Drain());
        Assert.Null(World.Find<Probe>());
    }

    /// <summary>
    /// A step lasts 0.02 s, so 60 frames of 1/60 s give 50 steps. Frames of 5 s count as 0.1 s
    /// each, which makes 6 s and 300 steps.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f, 50)]
    [InlineData(1f / 60f, 0f, 0)]
    [InlineData(5f, 1f, 300)]
    public void Steps_follow_scaled_time_and_a_stalled_frame_counts_a_tenth_of_a_second(float frameTime, float scale, int steps)
    {
        using var test = new TestWorld();
        Time.Scale = scale;

        test.RunFrames(60, frameTime);

        Assert.Equal(steps, test.World.Clock.StepCount);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_its_neighbours_still_run()
    {
        using var test = new TestWorld { ExpectsFaults = true };
        // The failing probe is added ahead of the sound one, so that an exception breaking off the
        // round would show as a missing "frame sound".
        new SceneObject("broken").Add(new Probe(_heard) { Fails = true });
        new SceneObject("sound").Add(new Probe(_heard));

        test.RunFrames();

        Assert.Contains("frame sound", _heard);
        Assert.Single(test.Lines, line => line.Level == LogLevel.Fault);
    }

    [Fact]
    public void A_held_load_waits_and_objects_die_with_the_scene_that_was_active_unless_they_are_kept()
    {
        var content = new Content();
        content.AddScene("Home", () => _ = new SceneObject("home"));
        content.AddScene("Track", () => _ = new SceneObject("track"));
        using var test = new TestWorld(new WorldSetup { Content = content });
        var scenes = test.World.Scenes;
        var (doomed, kept) = (new SceneObject("doomed"), new SceneObject("kept"));
        kept.KeepAcrossScenes();

        var load = scenes.Load(0);
        load.IsHeld = true;
        test.RunFrames(3);
        Assert.False(load.IsDone || doomed.IsDestroyed);

        load.IsHeld = false;
        // Both loads finish in the one frame that follows: Home replaces the old scene, then Track
        // joins it as Loaded[1].
        scenes.Load("Track", SceneMode.Additive);
        test.RunFrames();
        scenes.Active = scenes.Loaded[1];
        // New objects belong to the active scene, here Track, so unloading Track takes the rival
        // along and Home becomes active again.
        var rival = new SceneObject("rival");
        scenes.Unload("Track");
        test.RunFrames();

        Assert.True(doomed.IsDestroyed && rival.IsDestroyed && !kept.IsDestroyed);
        Assert.Equal("home", Assert.Single(scenes.Active.Roots).Name);
    }

    [Fact]
    public void Routines_wait_on_their_own_clock_and_end_when_their_object_is_switched_off()
    {
        using var test = new TestWorld();
        // These probes write to throwaway lists, which leaves _heard to the routines alone.
        var (host, flicked) = (new SceneObject("host").Add(new Probe([])), new SceneObject("flicked").Add(new Probe([])));
        host.StartRoutine(After(Wait.Seconds(0.5f), "scaled"));
        host.StartRoutine(After(Wait.RealSeconds(0.5f), "real"));
        flicked.StartRoutine(After(Wait.NextFrame, "never"));
        // Switching off ends the routine for good; switching on again before the next frame must
        // not revive it.
        flicked.Owner.SetActive(false);
        flicked.Owner.SetActive(true);

        Time.Scale = 0f;
        test.Run(1f);
        Assert.Equal(["real"], Drain());
        Time.Scale = 1f;
        test.Run(0.6f);
        Assert.Equal(["scaled"], Drain());

        IEnumerable<Wait> After(Wait wait, string name)
        {
            yield return wait;
            _heard.Add(name);
        }
    }

    [Fact]
    public void Behind_a_cover_only_the_cover_runs()
    {
        using var test = new TestWorld();
        new SceneObject("game").Add(new Probe(_heard));
        test.World.Suspend(new SceneObject("ad").Add(new Probe(_heard)).Owner);
        Drain();

        test.RunFrames(frameTime: 0.1f);

        Assert.Equal(["first ad", "frame ad", "late ad"], Drain());
        // Suspending stops the game's clock as well as its components, while real time runs on.
        Assert.Equal((0f, 0.1f), (Time.Now, Time.RealNow));
    }

    [Fact]
    public void The_end_of_a_run_is_heard_once_by_the_running_components_before_their_leave_taking()
    {
        using var test = new TestWorld();
        new SceneObject("game").Add(new Probe(_heard));
        new SceneObject("switched off").Add(new Probe(_heard)).Enabled = false;
        test.RunFrames();
        Drain();

        test.World.End();
        test.World.End();

        // The second End adds nothing, and the component that was switched off hears neither
        // message.
        Assert.Equal(["quit game", "focus game False"], Drain());
    }

    [Fact]
    public void Shared_objects_that_need_each_other_say_so()
    {
        using var test = new TestWorld();

        // Hen is still under construction when Egg asks for it. Undetected, the two constructors
        // would call each other until the stack overflowed, which no test can catch.
        Assert.Contains("Hen -> Egg -> Hen", Assert.Throws<InvalidOperationException>(World.Shared<Hen>).Message);
    }

    /// <summary>
    /// Empties the list as it returns it, so a bare call serves to discard the messages of the
    /// set-up.
    /// </summary>
    private string[] Drain()
    {
        var heard = _heard.ToArray();
        _heard.Clear();
        return heard;
    }

    private sealed class Hen
    {
        public Hen() => World.Shared<Egg>();
    }

    private sealed class Egg
    {
        public Egg() => World.Shared<Hen>();
    }

    private sealed class Probe(List<string> heard) : Component
    {
        public bool Fails { get; init; }

        protected override void OnCreate() => heard.Add($"create {Owner}");

        protected override void OnEnable() => heard.Add($"enable {Owner}");

        protected override void OnFirstFrame() => heard.Add($"first {Owner}");

        /// <summary>
        /// The exception is thrown before Add is reached, so a failing probe leaves no "frame"
        /// entry.
        /// </summary>
        protected override void OnFrame() => heard.Add(Fails ? throw new InvalidOperationException() : $"frame {Owner}");

        protected override void OnLateFrame() => heard.Add($"late {Owner}");

        protected override void OnDisable() => heard.Add($"disable {Owner}");

        protected override void OnDestroy() => heard.Add($"destroy {Owner}");

        protected override void OnFocus(bool hasFocus) => heard.Add($"focus {Owner} {hasFocus}");

        protected override void OnQuit() => heard.Add($"quit {Owner}");
    }
}
