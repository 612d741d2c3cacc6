namespace GlamTowne;

/// <summary>The spa's controller, on its room's root; the flow finds the room by it.</summary>
public sealed class FaceSalon : GameStateMachine<FaceSalon>
{
    protected override void OnCreated() => Initialize<FSStates>();
}

/// <summary>The hair salon's controller, on its room's root.</summary>
public sealed class HairSalon : GameStateMachine<HairSalon>
{
    protected override void OnCreated() => Initialize<HSStates>();
}
