namespace GlamTowne;

/// <summary>The spa's controller, on its room's root; the flow finds the room by it.</summary>
public sealed class FaceSalon : GameStateMachine<FaceSalon>
{
    protected override void OnCreated() => Initialize<FSStates>();
}
