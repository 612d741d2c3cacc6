namespace Quillora.Engine;

/// <summary>Keeps its node on a bone of a rig, turned with it, at its own depth.</summary>
public sealed class BoneFollower : Component
{
    public required Rig Rig { get; set; }
    public required string Bone { get; set; }

    protected override void LateUpdate()
    {
        if (!Rig.IsAlive()) return;
        var bone = Rig.Bone(Bone);
        var scale = Rig.Node.WorldScale;
        Node.XY = Rig.Node.ToWorld(bone.Position);
        Node.WorldAngle = Rig.Node.WorldAngle + (scale.X * scale.Y < 0 ? -bone.Angle : bone.Angle);
    }
}
