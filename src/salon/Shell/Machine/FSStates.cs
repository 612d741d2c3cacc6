/*
 * Numbers the spa's steps from 0, FaceWash, to 3, FacePack.
 */
namespace GlamTowne;

public enum FSStates { FaceWash, FaceScrub, FaceAcne, FacePack }
