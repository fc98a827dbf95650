/*
 * Runs an enumerator of waits piece by piece. Resume advances to the next wait and records when it
 * began and falls due; ResumeIfDue, called for a frame or after a step, checks that record and
 * resumes again. There, an exception from the steps or from a wait's condition ends the routine
 * and is logged.
 */
namespace Cranksprint.Platform.Timing;

/// <summary>Work spread over frames. It ends by itself, when stopped, or when its object is deactivated.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Component _host;
    private readonly int _activation;
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _dueAt;
    private bool _hasEnded;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        _host = host;
        // IsRunning compares this with the current count, so a later activation of the object does
        // not revive the routine.
        _activation = host.Owner.Activations;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning => !_hasEnded && !_host.IsDestroyed && _host.Owner.IsActiveInScene && _host.Owner.Activations == _activation;

    internal Component Host => _host;

    private GameClock Clock => _host.World.Clock;

    public void Stop() => _hasEnded = true;

    internal void ResumeIfDue(bool afterStep)
    {
        if (!IsRunning || !_host.World.LetsRun(_host.Owner))
        {
            return;
        }

        try
        {
            if (afterStep ? _wait.Kind == WaitKind.Step : IsDueThisFrame())
            {
                Resume();
            }
        }
        catch (Exception exception)
        {
            _hasEnded = true;
            Log.Fault(exception);
        }
    }

    internal void Resume()
    {
        if (!_steps.MoveNext())
        {
            _hasEnded = true;
            return;
        }

        _wait = _steps.Current;
        _waitingSinceFrame = Clock.FrameCount;
        // A scaled wait of 0.5 begun at 2.0 is due at 2.5, and stands still while the clock's
        // scale is 0; a real one runs on.
        _dueAt = (_wait.Kind == WaitKind.Real ? Clock.RealNow : Clock.Now) + _wait.Duration;
    }

    /// <summary>
    /// A wait begun in frame 10 is first checked in frame 11, even with a duration of zero.
    /// </summary>
    private bool IsDueThisFrame() => Clock.FrameCount > _waitingSinceFrame && _wait.Kind switch
    {
        WaitKind.Frame => _wait.Condition?.Invoke() ?? true,
        WaitKind.Scaled => Clock.Now >= _dueAt,
        WaitKind.Real => Clock.RealNow >= _dueAt,
        _ => false,
    };
}
