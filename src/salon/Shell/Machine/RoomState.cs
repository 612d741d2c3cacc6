namespace GlamTowne;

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
