using Cranksprint.Framework.Scheduling;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>
/// The later steps of one screen or panel, in whichever of the game's timers each one keeps: a delayed call, a task queue or
/// a routine of the screen's own component. <see cref="End"/> drops them all, and the screen calls it as it hides or closes,
/// so that nothing it scheduled, an ad least of all, comes after it has gone.
/// </summary>
public sealed class ScreenWaits(Component host)
{
    private readonly List<DelayedCall> _calls = [];
    private readonly List<HiveTaskManager> _queues = [];
    private readonly List<Routine> _routines = [];

    /// <summary>Runs <paramref name="step"/> once, <paramref name="seconds"/> of scaled time from now.</summary>
    public DelayedCall After(float seconds, Action step)
    {
        var call = HiveDelayed.Call(seconds, step);
        _calls.RemoveAll(held => held.delay <= 0f);
        _calls.Add(call);
        return call;
    }

    /// <summary>Runs <paramref name="step"/> once, after <paramref name="wait"/>, as a routine of the screen's component.</summary>
    public Routine After(Wait wait, Action step)
    {
        var routine = host.StartRoutine(Once(wait, step));
        _routines.RemoveAll(held => !held.IsRunning);
        _routines.Add(routine);
        return routine;
    }

    /// <summary>A new task queue, which ends with the others.</summary>
    public HiveTaskManager Steps(bool isCycled = false)
    {
        var queue = HiveTaskManager.Do(isCycled);
        _queues.RemoveAll(held => !held.IsStarted);
        _queues.Add(queue);
        return queue;
    }

    /// <summary>Drops every step still waiting.</summary>
    public void End()
    {
        _calls.ForEach(call => call.Kill());
        _queues.ForEach(queue => queue.Kill());
        _routines.ForEach(routine => routine.Stop());
        _calls.Clear();
        _queues.Clear();
        _routines.Clear();
    }

    private static IEnumerable<Wait> Once(Wait wait, Action step)
    {
        yield return wait;
        step();
    }
}
