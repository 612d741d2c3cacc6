/*
 * Holds the dress-up room's step, which can only be DressUp.
 */
namespace GlamTowne;

public sealed class DressUpSalonState : RoomState<DressUpSalonState, DSStates>;
