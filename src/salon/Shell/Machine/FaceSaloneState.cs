namespace GlamTowne;

/// <summary>The spa's step.</summary>
public sealed class FaceSaloneState : RoomState<FaceSaloneState, FSStates>;
