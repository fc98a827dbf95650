using Cranksprint.Framework.Engine;

namespace Cranksprint.Framework.Scheduling;

/// <summary>
/// Ticks the delayed calls, the newest first. Its lock is over the calls: nothing is ever added to this scenario as a
/// member, so the lock that other scenarios keep over their members would guard nothing here.
/// </summary>
public sealed class HiveDelayedCallScenario : HiveScenario
{
    private readonly WalkedList<DelayedCall> _delayedCalls = new();
    private readonly DeferredChanges<DelayedCall> _callPending;
    private readonly Action<DelayedCall> _tick;

    public HiveDelayedCallScenario()
        : base("Delayed Call Scenario")
    {
        _callPending = new(Add, Remove);
        _tick = Tick;
    }

    public void Add(DelayedCall aCall)
    {
        if (!_callPending.TryDefer(aCall, PendingChange.Add))
        {
            _delayedCalls.Add(aCall);
        }
    }

    public void Remove(DelayedCall aCall)
    {
        if (!_callPending.TryDefer(aCall, PendingChange.Remove))
        {
            _delayedCalls.Remove(aCall);
        }
    }

    public void Clear() => _delayedCalls.Clear();

    public override void Lock() => _callPending.Lock();

    public override void Unlock() => _callPending.Unlock();

    public override void ApplyPending() => _callPending.ApplyPending();

    public override void RemovedFromEngine() => Clear();

    public override void Execute()
    {
        base.Execute();
        Lock();
        _delayedCalls.Walk(_tick);
        Unlock();
    }

    private void Tick(DelayedCall call)
    {
        if (call.Update(Time.Delta))
        {
            _delayedCalls.Remove(call);
        }
    }
}
