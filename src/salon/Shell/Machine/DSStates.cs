/*
 * Gives DressUpSalonState its only step, so its Step is 0.
 */
namespace GlamTowne;

public enum DSStates { DressUp }
