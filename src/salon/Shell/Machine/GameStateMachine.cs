/*
 * Runs a state machine whose states are the values of one enumeration, each with an optional
 * component on the same node. A subclass calls Initialize, which builds the table and enters the
 * first state; ChangeState then exits the current component, moves the ids and enters the next.
 * States without a component still count: the ids change, and the enter and exit calls are
 * skipped.
 */
namespace GlamTowne;

/// <summary>Keeps the current and the previous state of a machine over any enumeration, and its state components.</summary>
public abstract class GameStateMachine<T> : Component where T : GameStateMachine<T>
{
    public List<KeyValuePair<StateId, StateComponentBase<T>?>> MachineStates { get; private set; } = [];
    public StateId PreviousStateID { get; private set; }
    public StateId CurrentStateID { get; private set; }
    public StateComponentBase<T>? CurrentState { get; private set; }
    public bool AllowDebug { get; set; }

    /// <summary>Maps every value of the enumeration, in the order of its unsigned numbers, and enters the first.</summary>
    protected void Initialize<TState>()
    {
        if (!typeof(TState).IsEnum) throw new ArgumentException("Generic reference must be an enumerated type");
        // Unsigned order puts negative numbers last: -1, 0, 1 becomes 0, 1, -1.
        var values = Enum.GetValues(typeof(TState)).Cast<object>()
            .Select(value => new StateId(typeof(TState), Convert.ToInt64(value)))
            .OrderBy(id => unchecked((ulong)id.Value));
        MachineStates = [];
        foreach (var id in values)
        {
            // A component belongs to a state when its class name equals the value's name; one of
            // that name with another base fails the cast.
            var named = Node.Components.FirstOrDefault(component => component.GetType().Name == id.Name);
            MachineStates.Add(new(id, named is null ? null : (StateComponentBase<T>)named));
        }
        if (MachineStates.Count > 0)
        {
            (CurrentStateID, CurrentState) = (MachineStates[0].Key, MachineStates[0].Value);
            // Equal at first, so ChangeToPreviousState does nothing until a first change.
            PreviousStateID = CurrentStateID;
            EnterState();
        }
        DebugInfo();
    }

    public StateId GetCurrentState() => CurrentStateID;

    public void ChangeState<TState>(TState toState) where TState : struct, Enum => ChangeState(StateId.Of(toState));

    public void ChangeState(StateId toState)
    {
        if (CurrentStateID == toState) return;
        ExitState(toState);
        var index = MachineStates.FindIndex(entry => entry.Key == toState);
        if (index >= 0)
        {
            PreviousStateID = CurrentStateID;
            CurrentState = MachineStates[index].Value;
            CurrentStateID = toState;
        }
        else
        {
            // The ids stay as they were, so the state just left is entered again below.
            Log.Warning("Enum key was not founded");
        }
        EnterState();
    }

    /// <summary>
    /// The change records the state it leaves, so calling this twice returns to where it began.
    /// </summary>
    public void ChangeToPreviousState() => ChangeState(PreviousStateID);

    void EnterState()
    {
        if (CurrentState is null) return;
        CurrentState.IsActive = true;
        CurrentState.EnterState();
    }

    void ExitState(StateId nextState)
    {
        if (CurrentState is null) return;
        CurrentState.NextState = nextState;
        CurrentState.ExitState();
        CurrentState.IsActive = false;
    }

    void DebugInfo()
    {
        if (!AllowDebug) return;
        foreach (var (id, state) in MachineStates) Log.Info($"[{id}, {state?.GetType().Name}]");
    }
}
