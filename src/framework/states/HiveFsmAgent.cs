/*
 * Holds states in a list and addresses them by their index there, which is also how transitions
 * name them. OnCreate builds the states from the preset and then adds its transitions; after that
 * OnFrame runs the current state, and PerformState moves to another. Entering activates a state's
 * object, and PerformState deactivates the one it leaves. Removing a state shifts the indexes
 * after it, so indexes kept by callers must be looked up again.
 */
namespace Cranksprint.Framework.States;

/// <summary>A state machine: runs its current state each frame, and switches along declared transitions.</summary>
public sealed class HiveFsmAgent : Component
{
    /// <summary>
    /// Equals what List.IndexOf returns for a missing item, so no state and an unknown state give
    /// the same index.
    /// </summary>
    private const int None = -1;

    private readonly List<HiveFsmState> _states = [];
    private List<Pair> _transitions = [];
    private HiveFsmState? _defaultState;

    public HiveFsmPreset? FiniteStateMachinePreset { get; init; }

    /// <summary>Warns of operations that are refused.</summary>
    public bool DebugLog { get; init; }

    public HiveFsmState? CurrentState { get; private set; }

    public int CurrentStateIndex => IndexOf(CurrentState);

    public int DefaultStateIndex => IndexOf(_defaultState);

    public bool Contains(HiveFsmState aState) => _states.Contains(aState);

    /// <summary>
    /// Pair is a record struct, so a new one is found by its two values.
    /// </summary>
    public bool ContainsTransition(int aFrom, int aTo) => _transitions.Contains(new Pair(aFrom, aTo));

    /// <summary>A default state is entered at once.</summary>
    public void AddState(HiveFsmState aState, bool aIsDefault = false)
    {
        if (Contains(aState))
        {
            Warn($"Can't to add state `{aState.Owner.Name}` because it is already exists!");
            return;
        }

        _states.Add(aState);
        if (aIsDefault)
        {
            _defaultState ??= aState;
            Enter(aState);
        }
    }

    /// <summary>Its transitions go with it; the others are renumbered, and keep joining the same states.</summary>
    public void RemoveState(HiveFsmState aState)
    {
        var removed = IndexOf(aState);
        if (removed == None)
        {
            return;
        }

        // The state is gone for good: its object is destroyed, not just taken off the list.
        aState.Owner.Destroy();
        _states.RemoveAt(removed);
        CurrentState = CurrentState == aState ? null : CurrentState;
        // The pairs must be dropped before renumbering, while they still hold the old indexes.
        // Removing state 1 of three drops 1 to 2, and turns 0 to 2 into 0 to 1; renumbered first,
        // that pair would be dropped as well.
        _transitions.RemoveAll(pair => pair.From == removed || pair.To == removed);
        _transitions = _transitions.ConvertAll(pair => new Pair(Renumber(pair.From), Renumber(pair.To)));

        int Renumber(int index) => index > removed ? index - 1 : index;
    }

    /// <summary>A repeated transition is kept too.</summary>
    public void AddTransition(int aFrom, int aTo)
    {
        if (ContainsTransition(aFrom, aTo))
        {
            Warn($"Transition from `{NameAt(aFrom)}` to `{NameAt(aTo)} already exists!");
        }

        _transitions.Add(new Pair(aFrom, aTo));
    }

    /// <summary>
    /// Takes out one matching pair only, so a transition that was added twice still holds after one
    /// call.
    /// </summary>
    public void RemoveTransition(int aFrom, int aTo) => _transitions.Remove(new Pair(aFrom, aTo));

    /// <summary>False, and nothing changes, when no transition leads there and the switch is not forced.</summary>
    public bool PerformState(int aToStateIndex, bool aForce = false)
    {
        // An index out of range, negative or too high, gives null and is refused even when forced;
        // forcing skips only the transition check. Without a current state the from index is -1,
        // so a first state is normally entered by force or as the default.
        if (_states.ElementAtOrDefault(aToStateIndex) is not { } next || !(aForce || ContainsTransition(CurrentStateIndex, aToStateIndex)))
        {
            Warn($"Can't find transition from `{NameAt(CurrentStateIndex)}` to `{NameAt(aToStateIndex)}` state!");
            return false;
        }

        // The old state exits while its object is still active, and before the new one is entered.
        // A switch to the same state also goes through the whole sequence.
        CurrentState?.Exit();
        CurrentState?.Owner.SetActive(false);
        Enter(next);
        return true;
    }

    public void Clear()
    {
        CurrentState = null;
        _states.ForEach(state => state.Owner.Destroy());
        _states.Clear();
        _transitions.Clear();
    }

    protected override void OnCreate()
    {
        if (FiniteStateMachinePreset is not { } preset)
        {
            A.Warning($"HiveFsmAgent `{Owner.Name}` have no FSM preset.");
            return;
        }

        // The order in the preset becomes the index that its transitions use, so no item may be
        // skipped.
        foreach (var item in preset.States)
        {
            var state = Make(item, preset.Name);
            state.Create(Owner);
            // Deactivated before AddState, because a default state is activated and entered there;
            // the other way round it would end up current but inactive. Create has already run by
            // then, so Enter can rely on it.
            state.Owner.SetActive(false);
            AddState(state, item.IsDefault);
        }

        foreach (var (from, to) in preset.Transitions)
        {
            AddTransition(from, to);
        }
    }

    protected override void OnFrame() => CurrentState?.Execute();

    /// <summary>A broken item becomes an empty state, so that the preset's later indexes stay right.</summary>
    private HiveFsmState Make(HiveFsmPreset.StateItem item, string presetName)
    {
        A.Assert(item.Prefab is null, $"HiveFsmAgent `{presetName}` have no state prefab for `{item.Name}` state!");
        // Without a prefab an empty child of the agent's object stands in, under the item's name.
        var copy = item.Prefab?.Create(Transform, made => made.Name = item.Name) ?? Owner.Child(item.Name);
        var state = copy.Get<HiveFsmState>();
        A.Assert(state is null, $"The state `{item.Name}` has no HiveFsmState component!");
        return state ?? copy.Add<HiveFsmState>();
    }

    private void Enter(HiveFsmState state)
    {
        CurrentState = state;
        // Activated first, so that Enter works on an active object.
        state.Owner.SetActive(true);
        state.Enter();
    }

    private int IndexOf(HiveFsmState? state) => state is null ? None : _states.IndexOf(state);

    private string? NameAt(int index) => _states.ElementAtOrDefault(index)?.Owner.Name;

    private void Warn(string message)
    {
        if (DebugLog)
        {
            A.Warning(message);
        }
    }

    private readonly record struct Pair(int From, int To);
}
