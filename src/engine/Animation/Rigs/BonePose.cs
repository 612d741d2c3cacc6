namespace Quillora.Engine;

/// <summary>
/// Where a bone's pivot is in the local space of the rig's node, and its angle there in degrees counter-clockwise
/// from the way it is drawn.
/// </summary>
public readonly record struct BonePose(Vector2 Position, float Angle);
