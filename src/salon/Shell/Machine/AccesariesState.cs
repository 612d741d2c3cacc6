/*
 * Holds the accessories room's current step, starting at Hat.
 */
namespace GlamTowne;

public sealed class AccesariesState : RoomState<AccesariesState, ASStates>;
