namespace Cranksprint.Framework.Scheduling;

/// <summary>One step of a task queue.</summary>
public interface ITask
{
    /// <summary>A cycled queue runs such a task only the first time round.</summary>
    bool IgnoreCycle { get; set; }

    /// <summary>True when the task is finished.</summary>
    bool Execute();

    /// <summary>The queue has discarded the task; it never runs again.</summary>
    void Release();
}

/// <summary>A step repeated each frame until its function returns true.</summary>
public class HiveTask(HiveTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) : ITask
{
    private TaskProcess0? _process = aProcess;

    public delegate bool TaskProcess0();

    public bool IgnoreCycle { get; set; } = aIgnoreCycle;

    public virtual bool Execute() => _process?.Invoke() ?? true;

    public virtual void Release() => _process = null;
}

/// <summary>A step that runs once.</summary>
public class HiveInstantTask(HiveInstantTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) : ITask
{
    private TaskProcess0? _process = aProcess;

    public delegate void TaskProcess0();

    public bool IgnoreCycle { get; set; } = aIgnoreCycle;

    public virtual bool Execute()
    {
        _process?.Invoke();
        return true;
    }

    public virtual void Release() => _process = null;
}
