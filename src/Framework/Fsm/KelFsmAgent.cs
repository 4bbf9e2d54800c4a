/*
 * Runs a machine whose states are components on child objects. On creation the agent builds each
 * state from the preset, makes the default one current and then adds the transitions; after that
 * each frame executes the current state. A move goes through PerformState, which checks the
 * transitions, and SwitchTo, which exits the old state and enters the new one. States are
 * addressed by their position in one list, so whatever changes that list must keep the stored
 * indices in step.
 */
using Kelmoor.Core;

namespace Kelmoor.Fsm;

/// <summary>A state machine of child objects, built from a preset. The current state runs every frame.</summary>
public sealed class KelFsmAgent : Component
{
    public KelFsmPreset? finiteStateMachinePreset;
    public bool debugLog;

    private readonly List<KelFsmState> _states = [];
    private readonly List<Pair> _transitions = [];
    private KelFsmState? _currentState;
    private int _defaultStateIndex = -1;

    private readonly record struct Pair(int from, int to);

    public int DefaultStateIndex => _defaultStateIndex;
    /// <summary>
    /// Gives -1 while no state is current, so an unforced move then needs a transition stored as
    /// coming from -1.
    /// </summary>
    public int CurrentStateIndex => _currentState == null ? -1 : _states.IndexOf(_currentState);
    public KelFsmState? CurrentState => _currentState;

    public bool Contains(KelFsmState aState) => _states.Contains(aState);

    public void AddState(KelFsmState aState, bool aIsDefault = false)
    {
        if (Contains(aState))
        {
            Warn($"Can't to add state `{aState.Name}` because it is already exists!");
            return;
        }
        // The state is taken as it comes: Build has already called Create and deactivated the
        // object, and another caller must see to that itself.
        _states.Add(aState);
        // A second default takes over from the first, so that only one state is ever active.
        if (aIsDefault) SwitchTo(aState);
    }

    /// <summary>Destroys the state with its transitions. The states after it move down, and so do their indices.</summary>
    public void RemoveState(KelFsmState aState)
    {
        var index = _states.IndexOf(aState);
        if (index < 0) return;

        aState.sceneObject.Destroy();
        _states.RemoveAt(index);
        if (_currentState == aState) _currentState = null;
        _defaultStateIndex = _defaultStateIndex == index ? -1 : Renumbered(_defaultStateIndex);
        // Transitions touching the removed state go before the renumbering, or they would point at
        // its successor. With state 1 removed, 1 to 3 is dropped, 0 to 2 becomes 0 to 1, and 2 to
        // 3 becomes 1 to 2.
        _transitions.RemoveAll(pair => pair.from == index || pair.to == index);
        for (var i = 0; i < _transitions.Count; i++)
            _transitions[i] = new Pair(Renumbered(_transitions[i].from), Renumbered(_transitions[i].to));

        int Renumbered(int aIndex) => aIndex > index ? aIndex - 1 : aIndex;
    }

    public void Clear()
    {
        _currentState = null;
        foreach (var state in _states) state.sceneObject.Destroy();
        _states.Clear();
        _transitions.Clear();
    }

    public bool ContainsTransition(int aFromStateIndex, int aToStateIndex) =>
        _transitions.Contains(new Pair(aFromStateIndex, aToStateIndex));

    public void AddTransition(int aFromStateIndex, int aToStateIndex)
    {
        if (ContainsTransition(aFromStateIndex, aToStateIndex))
            Warn($"Transition from `{NameOf(aFromStateIndex)}` to `{NameOf(aToStateIndex)} already exists!");
        _transitions.Add(new Pair(aFromStateIndex, aToStateIndex));
    }

    public void RemoveTransition(int aFromStateIndex, int aToStateIndex) =>
        _transitions.Remove(new Pair(aFromStateIndex, aToStateIndex));

    /// <summary>Goes to a state if a transition leads there or the move is forced, and tells whether it did.</summary>
    public bool PerformState(int aToStateIndex, bool aForce = false)
    {
        // Force skips only the transition check. The target index must still exist, or the list
        // access throws.
        var allowed = aForce || ContainsTransition(CurrentStateIndex, aToStateIndex);
        if (allowed) SwitchTo(_states[aToStateIndex]);
        else Warn($"Can't find transition from `{NameOf(CurrentStateIndex)}` to `{NameOf(aToStateIndex)}` state!");
        return allowed;
    }

    protected override void OnCreate()
    {
        if (finiteStateMachinePreset is not { } preset)
        {
            KelDebug.Warning($"KelFsmAgent `{Name}` have no FSM preset.");
            return;
        }

        _defaultStateIndex = preset.states.FindIndex(item => item.isDefault);
        // The default state is entered inside this loop, before the transitions are added.
        foreach (var item in preset.states) AddState(Build(item), item.isDefault);
        foreach (var item in preset.transitions) AddTransition(item.fromStateIndex, item.toStateIndex);
    }

    protected override void OnFrame() => _currentState?.Execute();

    // A state left out would shift every later index, and send the transitions to the wrong states.
    private KelFsmState Build(KelFsmPreset.StateItem aItem)
    {
        var state = aItem.template?.Instantiate(transform).Find<KelFsmState>()
            ?? throw new InvalidOperationException($"State `{aItem.name}` needs a template with a {nameof(KelFsmState)}.");
        state.sceneObject.Name = aItem.name;
        state.Create(sceneObject);
        state.sceneObject.SetActive(false);
        return state;
    }

    private void SwitchTo(KelFsmState aState)
    {
        // The old state exits while its object is still active, and the new object is active
        // before Enter. The current state is replaced before Enter, so a move made from there
        // starts at the new state. Moving to the current state exits and enters it again.
        _currentState?.Exit();
        _currentState?.sceneObject.SetActive(false);
        _currentState = aState;
        aState.sceneObject.SetActive(true);
        aState.Enter();
    }

    /// <summary>
    /// An index outside the list, such as -1, gives null, so a warning can be composed without
    /// throwing.
    /// </summary>
    private string? NameOf(int aIndex) => _states.ElementAtOrDefault(aIndex)?.Name;

    private void Warn(string aMessage)
    {
        if (debugLog) KelDebug.Warning(aMessage);
    }
}
