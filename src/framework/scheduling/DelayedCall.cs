/*
 * Counts down a delay and runs a stored action when it is used up. HiveDelayed sets the delay and
 * the action and adds the call to the scenario, which calls Update in each tick and removes the
 * call once that returns true. The generic forms store arguments and wrap the typed action in a
 * parameterless one, so the same Update serves them all.
 */
namespace Cranksprint.Framework.Scheduling;

/// <summary>An action waiting for its moment, and the handle that cancels it.</summary>
public class DelayedCall
{
    private Action? _process;

    /// <summary>The scaled seconds still to wait.</summary>
    public float delay { get; set; }

    public void SetProcess(Action aProcess) => _process = aProcess;

    public void Kill() => HiveDelayed.Scenario.Remove(this);

    /// <summary>True when the action has run.</summary>
    public virtual bool Update(float aDeltaTime)
    {
        // A delay of 0.5 with steps of 0.2 leaves 0.3, then 0.1, and the action runs on the third
        // update; a delay of zero runs on the first.
        delay -= aDeltaTime;
        if (delay > 0f)
        {
            return false;
        }

        Log.Guard(_process);
        _process = null;
        return true;
    }
}

/// <summary>A delayed call with a stored argument. The ones below each add another.</summary>
public class DelayedCall<T1>(T1 aArg1) : DelayedCall
{
    protected T1 Arg1 { get; private set; } = aArg1;

    /// <summary>
    /// The lambda reads Arg1 when it runs, so SetArgumens still has effect while the call is
    /// waiting.
    /// </summary>
    public void SetProcess(Action<T1> aProcess) => SetProcess(() => aProcess(Arg1));

    public void SetArgumens(T1 aArg1) => Arg1 = aArg1;
}

public class DelayedCall<T1, T2>(T1 aArg1, T2 aArg2) : DelayedCall<T1>(aArg1)
{
    protected T2 Arg2 { get; private set; } = aArg2;

    public void SetProcess(Action<T1, T2> aProcess) => SetProcess(() => aProcess(Arg1, Arg2));

    /// <summary>
    /// The inherited one-argument form stays callable and changes only the first argument.
    /// </summary>
    public void SetArgumens(T1 aArg1, T2 aArg2)
    {
        SetArgumens(aArg1);
        Arg2 = aArg2;
    }
}

public class DelayedCall<T1, T2, T3>(T1 aArg1, T2 aArg2, T3 aArg3) : DelayedCall<T1, T2>(aArg1, aArg2)
{
    protected T3 Arg3 { get; private set; } = aArg3;

    public void SetProcess(Action<T1, T2, T3> aProcess) => SetProcess(() => aProcess(Arg1, Arg2, Arg3));

    public void SetArgumens(T1 aArg1, T2 aArg2, T3 aArg3)
    {
        SetArgumens(aArg1, aArg2);
        Arg3 = aArg3;
    }
}

public sealed class DelayedCall<T1, T2, T3, T4>(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4) : DelayedCall<T1, T2, T3>(aArg1, aArg2, aArg3)
{
    private T4 _arg4 = aArg4;

    public void SetProcess(Action<T1, T2, T3, T4> aProcess) => SetProcess(() => aProcess(Arg1, Arg2, Arg3, _arg4));

    public void SetArgumens(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
    {
        SetArgumens(aArg1, aArg2, aArg3);
        _arg4 = aArg4;
    }
}
