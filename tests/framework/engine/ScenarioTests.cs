/*
 * Checks in which order an engine pass runs its systems and what happens when the list changes,
 * either during the pass or while a scenario is locked. Every probe writes to the one list _heard:
 * its name when it runs, and its name with a plus or minus when it is added or removed. Pass
 * clears that list, runs the engine once and returns what was heard.
 */
using Cranksprint.Framework.Engine;

namespace Cranksprint.Tests.Framework.Engine;

public sealed class ScenarioTests : IDisposable
{
    /// <summary>
    /// One test lets a system throw, so the world has to be told that faults are expected.
    /// </summary>
    private readonly TestWorld _test = new() { ExpectsFaults = true };
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_pass_runs_the_higher_priority_first_then_the_later_added_and_reaches_nested_scenarios()
    {
        var nested = new HiveScenario("Nested");
        var (low, early, late) = (Probe("low"), Probe("early"), Probe("late"));
        HiveEngine.Add(early, 0);
        HiveEngine.Add(nested, 5);
        HiveEngine.Add(low, -1);
        HiveEngine.Add(late, 0);
        // The priority of -9 counts only within the nested scenario, which itself has 5, so this
        // probe still runs first.
        nested.Add(Probe("inner"), -9);

        Assert.Equal("inner late early low", Pass());
        // Several probes match the type; the expected one is the one that runs last.
        Assert.Same(low, HiveEngine.Get<ProbeSystem>());

        HiveEngine.Disable();
        Assert.Equal("", Pass());
        HiveEngine.Enable();
        Assert.Equal("inner late early low", Pass());
    }

    [Fact]
    public void A_system_that_fails_or_changes_the_list_upsets_none_of_the_others()
    {
        var (a, b) = (Probe("a"), Probe("b"));
        HiveEngine.Add(Probe("last"), 0);
        HiveEngine.Add(a, 1);
        HiveEngine.Add(b, 2);
        HiveEngine.Add(Probe("failing", () => throw new InvalidOperationException()), 3);
        // The meddler has the highest priority and runs first. The two probes it removes were
        // still due and must not run, and the one it adds is registered at once but waits for the
        // next pass.
        HiveEngine.Add(Probe("meddler", () =>
        {
            HiveEngine.Remove(a);
            HiveEngine.Remove(b);
            HiveEngine.Add(Probe("new"), -1);
        }), 4);

        Assert.Equal("meddler -a -b +new failing last", Pass());
        Assert.Single(_test.Lines, line => line.Level == LogLevel.Fault);
    }

    [Fact]
    public void A_locked_scenario_applies_its_changes_in_order_at_the_last_unlock()
    {
        var scenario = HiveEngine.Scenario;
        var guest = Probe("guest");
        scenario.Lock();
        // Locks are counted: after two, the first unlock applies nothing.
        scenario.Lock();
        scenario.Add(guest, 0);
        scenario.Remove(guest);
        scenario.Unlock();
        Assert.Empty(_heard);

        scenario.Unlock();

        // The removal does not cancel the pending addition; both are carried out.
        Assert.Equal(["+guest", "-guest"], _heard);
        Assert.Null(scenario.Get<ProbeSystem>());
    }

    private string Pass()
    {
        _heard.Clear();
        HiveEngine.Execute();
        return string.Join(' ', _heard);
    }

    private ProbeSystem Probe(string name, Action? also = null) => new(name, _heard, also);

    private sealed class ProbeSystem(string name, List<string> heard, Action? also) : ISystem, IExecuteSystem
    {
        public void AddedToEngine() => heard.Add($"+{name}");

        public void RemovedFromEngine() => heard.Add($"-{name}");

        public void Execute()
        {
            // The name is noted before the action, so a probe that throws is heard too.
            heard.Add(name);
            also?.Invoke();
        }
    }
}
