using Cranksprint.Framework.Engine;
using Cranksprint.Framework.Extensions;

namespace Cranksprint.Framework.Scheduling;

public enum UpdateMode
{
    /// <summary>The engine steps the queue each frame.</summary>
    Auto,

    /// <summary>The queue's owner calls <see cref="HiveTaskManager.Execute"/>.</summary>
    Manual,
}

/// <summary>A short script of waits and steps, advanced by at most one step a frame. Adding a task starts it.</summary>
public sealed class HiveTaskManager
{
    private readonly List<ITask> _queue = [];
    private TaskManagerCompleteDelegate? _completeDelegate;
    private ITask? _currentTask;
    private float _delay;
    private UpdateMode _updateMode;

    public delegate void TaskManagerDelegate(HiveTaskManager aTaskManager);

    public delegate void TaskManagerCompleteDelegate();

    public event TaskManagerDelegate? EventFinished;

    /// <summary>Finished tasks go back to the end of the queue.</summary>
    public bool IsCycled { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStarted { get; set; }

    /// <summary>The waiting tasks; the current one is not counted.</summary>
    public int TaskCount => _queue.Count;

    private static HiveTaskManagerScenario Scenario => HiveEngine.Service<HiveTaskManagerScenario>();

    public static HiveTaskManager Do(bool aIsCycled = false) => new() { IsCycled = aIsCycled };

    public HiveTaskManager Delay(float aTime, bool aIgnoreCycle = false) => Task(() => Wait(aTime), aIgnoreCycle);

    public HiveTaskManager Task(HiveTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Insert(_queue.Count, new HiveTask(aProcess, aIgnoreCycle));

    public HiveTaskManager InstantTask(HiveInstantTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Insert(_queue.Count, new HiveInstantTask(aProcess, aIgnoreCycle));

    /// <summary>The urgent forms run right after the current task.</summary>
    public HiveTaskManager UrgentDelay(float aTime, bool aIgnoreCycle = false) => UrgentTask(() => Wait(aTime), aIgnoreCycle);

    public HiveTaskManager UrgentTask(HiveTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Insert(0, new HiveTask(aProcess, aIgnoreCycle));

    public HiveTaskManager UrgentInstantTask(HiveInstantTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Insert(0, new HiveInstantTask(aProcess, aIgnoreCycle));

    public HiveTaskManager OnComplete(TaskManagerCompleteDelegate aCallback)
    {
        _completeDelegate = aCallback;
        return this;
    }

    public HiveTaskManager SetUpdateMode(UpdateMode aMode)
    {
        if (aMode != _updateMode)
        {
            Unlist();
            _updateMode = aMode;
            List();
        }

        return this;
    }

    public void Start()
    {
        if (!IsStarted)
        {
            IsStarted = true;
            IsPaused = false;
            List();
            NextTask(aIgnoreCycle: false);
        }
    }

    public void Stop()
    {
        Unlist();
        IsStarted = false;
    }

    /// <summary>Stops the queue and drops its waiting tasks, without reporting completion.</summary>
    public void Kill()
    {
        Stop();
        _queue.ForEach(task => task.Release());
        _queue.Clear();
    }

    /// <summary>Goes on as if the current task had finished.</summary>
    public void Break()
    {
        if (_currentTask is not null)
        {
            NextTask(_currentTask.IgnoreCycle);
        }
    }

    public void Execute()
    {
        if (!IsStarted || IsPaused)
        {
            return;
        }

        if (_currentTask is not { } task)
        {
            Finish();
        }
        else if (Step(task) && task == _currentTask)
        {
            // A step that killed and refilled its own queue has moved it on already.
            NextTask(task.IgnoreCycle);
        }
    }

    /// <summary>A step that fails counts as finished, or it would fail again every frame and hold up the script.</summary>
    private static bool Step(ITask task)
    {
        try
        {
            return task.Execute();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return true;
        }
    }

    private HiveTaskManager Insert(int index, ITask task)
    {
        _queue.Insert(index, task);
        if (IsStarted && _currentTask is null)
        {
            // The queue ran dry this frame; without a current task it would finish and strand this one.
            NextTask(aIgnoreCycle: false);
        }

        Start();
        return this;
    }

    private void NextTask(bool aIgnoreCycle)
    {
        if (_currentTask is not null && IsCycled && !aIgnoreCycle)
        {
            _queue.Add(_currentTask);
        }
        else
        {
            _currentTask?.Release();
        }

        _currentTask = _queue.PopFirst();
    }

    private bool Wait(float seconds)
    {
        _delay += Time.Delta;
        if (_delay < seconds)
        {
            return false;
        }

        _delay = 0f;
        return true;
    }

    private void Finish()
    {
        Stop();
        EventFinished?.Invoke(this);
        var callback = _completeDelegate;
        _completeDelegate = null;
        callback?.Invoke();
    }

    private void List()
    {
        if (IsStarted && _updateMode == UpdateMode.Auto)
        {
            Scenario.Add(this);
        }
    }

    private void Unlist()
    {
        if (IsStarted && _updateMode == UpdateMode.Auto)
        {
            Scenario.Remove(this);
        }
    }
}
