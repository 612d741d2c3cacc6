/*
 * Numbers the accessories steps from 0, Hat, to 3, Bag.
 */
namespace GlamTowne;

public enum ASStates { Hat, Glass, Watch, Bag }
