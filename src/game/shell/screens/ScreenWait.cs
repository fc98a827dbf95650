using Cranksprint.Framework.Scheduling;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>One later step of a screen, until it has run or has been ended.</summary>
public abstract class ScreenWait
{
    /// <summary>It has run, has been ended, or can run no more.</summary>
    public abstract bool IsFinished { get; }

    /// <summary>Drops the step, unless it has run already.</summary>
    public abstract void End();
}

/// <summary>
/// A delayed call that asks first whether it has been ended: a call killed from inside another call of the same pass is
/// only taken out when that pass is over, and would still run in it.
/// </summary>
internal sealed class DelayedStep : ScreenWait
{
    private readonly DelayedCall _call;
    private Action? _step;

    public DelayedStep(float seconds, Action step)
    {
        _step = step;
        _call = HiveDelayed.Call(seconds, Run);
    }

    public override bool IsFinished => _step is null;

    public override void End()
    {
        _step = null;
        _call.Kill();
    }

    private void Run()
    {
        var step = _step;
        _step = null;
        step?.Invoke();
    }
}

internal sealed class RoutineStep : ScreenWait
{
    private readonly Routine _routine;
    private Action? _step;

    public RoutineStep(Component host, Wait wait, Action step)
    {
        _step = step;
        _routine = host.StartRoutine(Once(wait));
    }

    public override bool IsFinished => _step is null || !_routine.IsRunning;

    public override void End()
    {
        _step = null;
        _routine.Stop();
    }

    private IEnumerable<Wait> Once(Wait wait)
    {
        yield return wait;
        var step = _step;
        _step = null;
        step?.Invoke();
    }
}

/// <summary>A task queue. It is finished once it has run to its end and has not been filled again since.</summary>
internal sealed class QueuedSteps : ScreenWait
{
    private bool _hasRunOut;

    public QueuedSteps(bool isCycled)
    {
        Queue = HiveTaskManager.Do(isCycled);
        Queue.EventFinished += _ => _hasRunOut = true;
    }

    public HiveTaskManager Queue { get; }

    public override bool IsFinished => _hasRunOut && !Queue.IsStarted;

    public override void End() => Queue.Kill();
}
