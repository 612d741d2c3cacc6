namespace Quillora.Engine;

/// <summary>
/// Keeps its node on a bone of a rig, turned with it, at its own depth. Either can be switched off: the node then keeps its
/// own place or its own angle.
/// </summary>
public sealed class BoneFollower : Component
{
    public required Rig Rig { get; set; }
    public required string Bone { get; set; }

    public bool FollowsPosition { get; set; } = true;

    public bool FollowsAngle { get; set; } = true;

    protected override void LateUpdate()
    {
        if (!Rig.IsAlive() || !(FollowsPosition || FollowsAngle)) return;
        var bone = Rig.Bone(Bone);
        if (FollowsPosition) Node.XY = Rig.Node.ToWorld(bone.Position);
        if (!FollowsAngle) return;
        var scale = Rig.Node.WorldScale;
        Node.WorldAngle = Rig.Node.WorldAngle + (scale.X * scale.Y < 0 ? -bone.Angle : bone.Angle);
    }
}
