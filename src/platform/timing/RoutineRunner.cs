namespace Cranksprint.Platform.Timing;

/// <summary>Resumes a world's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsRunning)
        {
            routine.Resume();
            _routines.Add(routine);
        }

        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in _routines)
        {
            if (routine.Host == host)
            {
                routine.Stop();
            }
        }
    }

    public void ResumeAfterStep() => Resume(afterStep: true);

    public void ResumeAfterFrame()
    {
        Resume(afterStep: false);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool afterStep)
    {
        // Routines started along the way are appended, and have only just begun to wait.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            _routines[i].ResumeIfDue(afterStep);
        }
    }
}
