namespace GlamTowne;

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
