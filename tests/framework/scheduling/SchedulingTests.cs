/*
 * Checks delayed calls and task queues by recording what they say, frame by frame, in one string.
 * Callbacks append to it through Say, and Run advances the world and the engine together, adds a
 * bar per frame and then empties the record. An expected string such as "a||b|" therefore reads as
 * a timeline: a in the first frame, nothing in the second, b in the third. Anything said between
 * two runs appears before the first bar of the later one.
 */
using Cranksprint.Framework.Engine;
using Cranksprint.Framework.Scheduling;

namespace Cranksprint.Tests.Framework.Scheduling;

public sealed class SchedulingTests : IDisposable
{
    /// <summary>Exact in binary, so that waits end in a known frame.</summary>
    private const float Frame = 0.0625f;

    private readonly TestWorld _test = new() { ExpectsFaults = true };
    private string _heard = "";

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Delayed_calls_run_once_when_due_the_newest_first_and_survive_a_failing_one()
    {
        // The calls at two frames come due together and run in reverse order: the one with
        // replaced arguments says "bc", the next schedules "inner", the third throws, and "a" is
        // still said. "inner" has no delay but waits for the following frame.
        HiveDelayed.Call(2 * Frame, Say, "a");
        HiveDelayed.Call(2 * Frame, () => throw new InvalidOperationException());
        HiveDelayed.Call(2 * Frame, () => HiveDelayed.Call(0f, Say, "inner"));
        HiveDelayed.Call(2 * Frame, (first, second) => Say(first + second), "x", "y").SetArgumens("b", "c");
        HiveDelayed.Call(Frame, Say, "killed").Kill();

        // With time stopped, three frames pass without bringing any call nearer, so the full two
        // frames of waiting remain afterwards.
        Time.Scale = 0f;
        Assert.Equal("|||", Run(3));
        Time.Scale = 1f;
        Assert.Equal("|bca|inner||", Run(4));
        Assert.Single(_test.Lines);
    }

    [Fact]
    public void A_queue_takes_one_step_a_frame_and_reports_a_frame_after_its_last()
    {
        var tries = 0;
        HiveTaskManager.Do()
            .InstantTask(Say, "a")
            .Delay(2 * Frame)
            .Task(() => Say($"{++tries}", isDone: tries == 2))
            .InstantTask(() => throw new InvalidOperationException())
            .UrgentInstantTask(Say, "urgent")
            .OnComplete(() => Say("done"));

        Assert.Equal("a|urgent|||1|2||done||", Run(9));
    }

    [Fact]
    public void A_cycled_queue_repeats_until_killed_and_its_owner_can_step_it_too()
    {
        var queue = HiveTaskManager.Do(aIsCycled: true)
            .InstantTask(Say, "once", aIgnoreCycle: true)
            .InstantTask(Say, "a")
            .InstantTask(Say, "b")
            .OnComplete(() => Say("done"));
        // "once" is left out of the second round, so "a" follows "b" directly.
        Assert.Equal("once|a|b|a|", Run(4));

        queue.SetUpdateMode(UpdateMode.Manual);
        // This step is taken at once, outside a frame, so "b" stands before the first bar; the two
        // frames after it add nothing in manual mode.
        queue.Execute();
        Assert.Equal("b||", Run(2));

        queue.SetUpdateMode(UpdateMode.Auto).Kill();
        Assert.Equal("||", Run(2));
    }

    [Fact]
    public void A_step_that_kills_other_queues_leaves_the_rest_stepped_exactly_once()
    {
        HiveTaskManager.Do().Task(() => Say("o", isDone: false));
        HiveTaskManager[] victims = [HiveTaskManager.Do().InstantTask(Say, "x"), HiveTaskManager.Do().InstantTask(Say, "y")];
        // Queues are stepped newest first, so this one kills both victims before their turn in the
        // first frame. The oldest queue must still get exactly one step, although two entries
        // between them have gone; in the second frame "k" precedes "o" for the same reason.
        HiveTaskManager.Do().InstantTask(() => Array.ForEach(victims, victim => victim.Kill())).InstantTask(Say, "k");

        Assert.Equal("o|ko|", Run(2));
        Assert.Empty(_test.Lines);
    }

    [Fact]
    public void A_task_added_just_as_the_queue_runs_dry_still_runs()
    {
        var queue = HiveTaskManager.Do().InstantTask(Say, "a");
        // Uses up the only task, but stops before the queue has had a further frame in which to
        // finish.
        Run(1);

        queue.InstantTask(Say, "b");

        Assert.Equal("b||", Run(2));
    }

    private void Say(string text) => _heard += text;

    private bool Say(string text, bool isDone)
    {
        Say(text);
        return isDone;
    }

    /// <summary>Returns what was said, with a bar after each frame.</summary>
    private string Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _test.RunFrames(1, Frame);
            HiveEngine.Execute();
            Say("|");
        }

        var heard = _heard;
        _heard = "";
        return heard;
    }
}
