namespace Quillora.Engine;

/// <summary>Keeps its node on a bone of a rig, at its own depth.</summary>
public sealed class BoneFollower : Component
{
    public required Rig Rig { get; set; }
    public required string Bone { get; set; }

    /// <summary>Whether the node turns with the bone too.</summary>
    public bool Turns { get; set; } = true;

    protected override void LateUpdate()
    {
        if (!Rig.IsAlive()) return;
        var bone = Rig.Bone(Bone);
        var scale = Rig.Node.WorldScale;
        Node.XY = Rig.Node.ToWorld(bone.Position);
        if (Turns) Node.WorldAngle = Rig.Node.WorldAngle + (scale.X * scale.Y < 0 ? -bone.Angle : bone.Angle);
    }
}
