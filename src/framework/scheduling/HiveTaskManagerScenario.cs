/*
 * Keeps the queues that are stepped automatically: Add and Remove decide which are walked, Execute
 * runs each of them once per call, and KillAll or removal from the engine ends that, by killing
 * them or by emptying the list.
 */
using Cranksprint.Framework.Engine;

namespace Cranksprint.Framework.Scheduling;

/// <summary>Steps every started queue in automatic mode once a frame, the newest first.</summary>
public sealed class HiveTaskManagerScenario() : HiveScenario("Task Manager Scenario")
{
    private readonly WalkedList<HiveTaskManager> _managers = new();

    public void Add(HiveTaskManager aManager) => _managers.Add(aManager);

    public void Remove(HiveTaskManager aManager) => _managers.Remove(aManager);

    public void KillAll() => _managers.Walk(static manager => manager.Kill());

    public override void RemovedFromEngine() => _managers.Clear();

    public override void Execute()
    {
        base.Execute();
        _managers.Walk(static manager => manager.Execute());
    }
}
