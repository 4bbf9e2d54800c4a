/*
 * Checks which states an agent enters, runs and exits, and in which order. A helper builds an
 * agent with states A, B and C and transitions from A to B and from B to C. Each state writes its
 * calls to a shared list, which the tests compare as a whole.
 */
using Kelmoor.Fsm;

namespace Korvane.Tests;

public sealed class StateMachineTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void An_agent_moves_only_along_transitions_unless_forced()
    {
        var agent = Agent(defaultState: "A");
        // No transition leads from A to C, so the first request is refused and A stays current for
        // the second.
        Assert.Equal((false, true), (agent.PerformState(2), agent.PerformState(1)));
        Host.Step();
        Assert.True(agent.PerformState(0, aForce: true));
        Assert.Equal(["enter A", "exit A", "enter B", "run B", "exit B", "enter A"], _calls);
        // The search skips inactive objects, so finding one state means the others are switched
        // off.
        Assert.Equal("A", Assert.Single(agent.AllInChildren<KelFsmState>()).Name);
    }

    [Fact]
    public void Without_a_default_nothing_is_exited_and_removing_a_state_renumbers_the_rest()
    {
        var agent = Agent(defaultState: null);
        Host.Step();
        agent.PerformState(1, aForce: true);
        // The first state found is A; with it gone, B moves from index 1 to 0 and C from 2 to 1,
        // and the transition between them follows.
        agent.RemoveState(agent.FindInChildren<KelFsmState>(includeInactive: true)!);
        Assert.Equal(0, agent.CurrentStateIndex);
        Assert.True(agent.PerformState(1));
        Assert.Equal(["enter B", "exit B", "enter C"], _calls);
    }

    private KelFsmAgent Agent(string? defaultState)
    {
        var template = new Template("State", root => root.Add(new Noting(_calls)));
        var preset = new KelFsmPreset();
        preset.transitions = [new() { toStateIndex = 1 }, new() { fromStateIndex = 1, toStateIndex = 2 }];
        foreach (var name in new[] { "A", "B", "C" })
            preset.states.Add(new() { name = name, template = template, isDefault = name == defaultState });
        return Spawn(new KelFsmAgent { finiteStateMachinePreset = preset });
    }

    private sealed class Noting(List<string> calls) : KelFsmState
    {
        public override void Enter() => calls.Add("enter " + Name);
        public override void Execute() => calls.Add("run " + Name);
        public override void Exit() => calls.Add("exit " + Name);
    }
}
