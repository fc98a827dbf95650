using Cranksprint.Framework.Scheduling;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>Some of a screen's later steps, in whichever of the game's timers each one keeps, which end together.</summary>
public sealed class WaitGroup(Component host)
{
    private readonly List<ScreenWait> _held = [];

    /// <summary>Runs <paramref name="step"/> once, <paramref name="seconds"/> of scaled time from now, as a delayed call.</summary>
    public ScreenWait After(float seconds, Action step) => Hold(new DelayedStep(seconds, step));

    /// <summary>
    /// Runs <paramref name="step"/> once, after <paramref name="wait"/>, as a routine of the screen's component: so it ends too
    /// when that component's object is deactivated.
    /// </summary>
    public ScreenWait After(Wait wait, Action step) => Hold(new RoutineStep(host, wait, step));

    /// <summary>A new task queue, for the caller to fill.</summary>
    public HiveTaskManager Steps(bool isCycled = false) => Hold(new QueuedSteps(isCycled)).Queue;

    /// <summary>Drops every step still waiting. None of them runs after this, not even one that is due in the same pass.</summary>
    public void End()
    {
        _held.ForEach(static wait => wait.End());
        _held.Clear();
    }

    private T Hold<T>(T wait)
        where T : ScreenWait
    {
        _held.RemoveAll(static held => held.IsFinished);
        _held.Add(wait);
        return wait;
    }
}
