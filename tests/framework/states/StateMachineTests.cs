/*
 * Checks a state machine of three states, Idle, Ride and Fall, that starts in Ride and has
 * transitions only from Idle to Ride and from Ride to Fall. Each state is a copy of one template
 * whose probe writes to a shared list: "+" on entering, the bare name on executing, "-" on
 * leaving. The order in that list shows how the agent passes control from state to state.
 */
using Cranksprint.Framework.States;

namespace Cranksprint.Tests.Framework.States;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _heard = [];
    private readonly HiveFsmAgent _agent;

    public StateMachineTests()
    {
        var state = new Template("State", copy => copy.Add(new Probe(_heard)));
        var preset = new HiveFsmPreset(
            "Rider", [new("Idle", state), new("Ride", state, IsDefault: true), new("Fall", state)], [new(0, 1), new(1, 2)]);
        _agent = new SceneObject("Agent").Add(new HiveFsmAgent { FiniteStateMachinePreset = preset });
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void An_agent_switches_only_along_a_transition_unless_forced()
    {
        // No transition leads from Ride back to Idle, so this is refused and leaves no trace in
        // the list; the forced call further down reaches the same state from Fall.
        Assert.False(_agent.PerformState(0));
        _test.RunFrames();
        Assert.True(_agent.PerformState(2));
        Assert.True(_agent.PerformState(0, aForce: true));

        Assert.Equal(["+Ride", "Ride", "-Ride", "+Fall", "-Fall", "+Idle"], _heard);
        Assert.Same(_agent.CurrentState, Assert.Single(World.FindAll<Probe>()));
    }

    [Fact]
    public void Transitions_keep_joining_the_same_states_after_one_is_removed()
    {
        _agent.RemoveState(World.FindAll<Probe>(includeInactive: true)[0]);

        // Removing Idle shifts Ride from index 1 to 0 and Fall from 2 to 1. The transition from
        // Ride to Fall has to be renumbered from (1, 2) to (0, 1), or the switch below would be
        // refused.
        Assert.Equal(0, _agent.CurrentStateIndex);
        Assert.True(_agent.PerformState(1));
        Assert.Equal("Fall", _agent.CurrentState?.Owner.Name);
        Assert.False(_agent.ContainsTransition(1, 2));
    }

    private sealed class Probe(List<string> heard) : HiveFsmState
    {
        public override void Enter() => heard.Add($"+{Owner}");

        public override void Execute() => heard.Add($"{Owner}");

        public override void Exit() => heard.Add($"-{Owner}");
    }
}
