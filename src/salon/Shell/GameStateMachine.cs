namespace GlamTowne;

/// <summary>A value of some enumeration, which only equals a value of the same enumeration.</summary>
public readonly record struct StateId(Type Type, long Value)
{
    public static StateId Of<TState>(TState value) where TState : struct, Enum => new(typeof(TState), Convert.ToInt64(value));

    public string Name => Enum.GetName(Type, Enum.ToObject(Type, Value)) ?? $"{Value}";

    /// <summary>The number, when the id belongs to that enumeration.</summary>
    public bool Is<TState>(out TState value) where TState : struct, Enum
    {
        value = Type == typeof(TState) ? (TState)Enum.ToObject(Type, Value) : default;
        return Type == typeof(TState);
    }

    public override string ToString() => Name;
}

/// <summary>A state that its machine enters and leaves; it lives on the machine's node, named like its state.</summary>
public abstract class StateComponentBase<T> : Component where T : GameStateMachine<T>
{
    public T? Behaviour { get; private set; }
    public StateId NextState { get; set; }
    public bool IsActive { get; set; }

    protected override void OnCreated() => Behaviour = Node.Get<T>();

    public abstract void EnterState();

    public abstract void ExitState();
}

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
        var values = Enum.GetValues(typeof(TState)).Cast<object>()
            .Select(value => new StateId(typeof(TState), Convert.ToInt64(value)))
            .OrderBy(id => unchecked((ulong)id.Value));
        MachineStates = [];
        foreach (var id in values)
        {
            var named = Node.Components.FirstOrDefault(component => component.GetType().Name == id.Name);
            MachineStates.Add(new(id, named is null ? null : (StateComponentBase<T>)named));
        }
        if (MachineStates.Count > 0)
        {
            (CurrentStateID, CurrentState) = (MachineStates[0].Key, MachineStates[0].Value);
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
            Log.Warning("Enum key was not founded");
        }
        EnterState();
    }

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

/// <summary>A room's step holder, found on the stage or made on demand; it ends with its room's scene.</summary>
public abstract class RoomState<T, TState> : GameStateMachine<T> where T : RoomState<T, TState>, new() where TState : struct, Enum
{
    static T? _instance;

    public static T Instance
    {
        get
        {
            _instance = _instance.OrNull() ?? Stage.Find<T>() ?? Stage.Add(new Node(typeof(T).Name, new T())).Get<T>();
            return _instance;
        }
    }

    /// <summary>The step, as a number, when it is one of this room's.</summary>
    public int Step => CurrentStateID.Is<TState>(out var step) ? Convert.ToInt32(step) : -1;

    protected override void OnCreated() => Initialize<TState>();

    public void Purge() => Node.Destroy();
}

public enum FSStates { FaceWash, FaceScrub, FaceAcne, FacePack }

public enum HSStates { HairWash, HairConditioner, Shaving, HairStyle, HairHighlights, BeardStyle }

public enum DSStates { DressUp }

public enum ASStates { Hat, Glass, Watch, Bag }

/// <summary>The spa's step.</summary>
public sealed class FaceSaloneState : RoomState<FaceSaloneState, FSStates>;

/// <summary>The hair salon's step.</summary>
public sealed class HairSaloneState : RoomState<HairSaloneState, HSStates>;

public sealed class DressUpSalonState : RoomState<DressUpSalonState, DSStates>;

public sealed class AccesariesState : RoomState<AccesariesState, ASStates>;

/// <summary>The photo booth's machine, which has no steps and is never initialised.</summary>
public sealed class PhotoboothState : GameStateMachine<PhotoboothState>;
