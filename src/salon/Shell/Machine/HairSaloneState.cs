namespace GlamTowne;

/// <summary>The hair salon's step.</summary>
public sealed class HairSaloneState : RoomState<HairSaloneState, HSStates>;
