namespace GlamTowne;

/// <summary>
/// Keeps its node on a bone of the boy and turned with it, after everything else has moved: a tap zone or a worn
/// accessory that must stay on him while he dances. Switching rotation following off leaves the node where it is.
/// </summary>
public sealed class BoneFollowerRotation : Component
{
    public enum AxisOrientation { XAxis = 1, YAxis = 2 }

    Rig? skeletonRenderer;

    public string boneName { get; set; } = "";
    public bool followXYPosition { get; set; } = true;
    public bool followZPosition { get; set; } = true;
    public bool followBoneRotation { get; set; } = true;
    public bool followSkeletonFlip { get; set; } = true;
    public AxisOrientation maintainedAxisOrientation { get; set; } = AxisOrientation.XAxis;
    public bool initializeOnAwake { get; init; } = true;

    public bool valid { get; private set; }

    /// <summary>The followed bone's name, once the rig has it.</summary>
    public string? bone { get; private set; }

    public Rig? SkeletonRenderer
    {
        get => skeletonRenderer;
        set
        {
            skeletonRenderer = value;
            Initialize();
        }
    }

    protected override void OnCreated()
    {
        if (initializeOnAwake) Initialize();
    }

    public void Initialize()
    {
        bone = null;
        valid = skeletonRenderer.IsAlive();
        if (valid && boneName != "") SetBone(boneName);
    }

    public bool SetBone(string name)
    {
        if (skeletonRenderer is null || !skeletonRenderer.HasBone(name)) return false;
        (bone, boneName) = (name, name);
        return true;
    }

    protected override void LateUpdate()
    {
        if (!valid || !skeletonRenderer.IsAlive())
        {
            Initialize();
            return;
        }
        if (bone is null && (boneName == "" || !SetBone(boneName))) return;
        var rig = skeletonRenderer!;
        var pose = rig.Bone(bone!);
        var target = rig.Node.ToWorld(pose.Position);
        var skeleton = rig.Node.WorldScale;
        var parent = Node.Parent?.WorldScale ?? Vector3.One;
        // Place and turn are written together: without rotation following the node stands still.
        if (!followBoneRotation) return;
        var turn = skeleton.X * skeleton.Y < 0 ? -pose.Angle : pose.Angle;
        if (followSkeletonFlip || maintainedAxisOrientation == AxisOrientation.XAxis)
        {
            if (skeleton.X * parent.X < 0) turn += 180;
        }
        else if (skeleton.Y * parent.Y < 0)
        {
            turn += 180;
        }
        Node.Position = new Vector3(followXYPosition ? target : Node.XY, followZPosition ? rig.Node.Position.Z : Node.Position.Z);
        // The boy's bones stand upright at rest, so the node takes a bone's turn as it is.
        Node.WorldAngle = rig.Node.WorldAngle + turn;
    }
}
