namespace GlamTowne;

/// <summary>The hair salon's controller, on its room's root.</summary>
public sealed class HairSalon : GameStateMachine<HairSalon>
{
    protected override void OnCreated() => Initialize<HSStates>();
}
