/*
 * Numbers the hair salon's steps from 0, HairWash, to 5, BeardStyle.
 */
namespace GlamTowne;

public enum HSStates { HairWash, HairConditioner, Shaving, HairStyle, HairHighlights, BeardStyle }
