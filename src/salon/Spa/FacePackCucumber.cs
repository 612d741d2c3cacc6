namespace GlamTowne;

/// <summary>
/// A cucumber slice: let go over its own eye (the left slice on his left eye), it stays there and moves with him; let
/// go anywhere else, it slides back.
/// </summary>
public sealed class FacePackCucumber : DragSprite
{
    const float BackSeconds = 0.15f;

    public Sound? selectCucumber { get; init; }
    public Sound? placeCucumber { get; init; }

    /// <summary>Keeps the slice on his eye once it is laid there.</summary>
    public required BoneFollower follower { get; init; }

    public Particles? sparkle { get; init; }

    public Vector3 startPosition { get; private set; }
    public bool isOnEye { get; private set; }

    bool IsLeft => Node.Name == "CucumberL";

    public FacePackCucumber() => HopSeconds = BackSeconds;

    protected override void OnEnabled()
    {
        follower.Enabled = false;
        startPosition = Node.LocalPosition;
        isOnEye = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        follower.Enabled = false;
        Node.LocalPosition = startPosition;
        isOnEye = false;
    }

    protected override void OnLifted()
    {
        base.OnLifted();
        SoundManager.Instance?.PlayEffect1(selectCucumber, loop: false, forcePlay: true);
        follower.Enabled = false;
    }

    bool IsOwnEye(Collider other) => other.Node.Name == (IsLeft ? "EyeLeft" : "EyeRight");

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsOwnEye(other)) isOnEye = true;
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (IsOwnEye(other)) isOnEye = true;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (IsOwnEye(other)) isOnEye = false;
    }

    protected override void OnDropped(Collider? target)
    {
        if (!isOnEye)
        {
            HopHome();
            return;
        }
        follower.Bone = IsLeft ? "eyeball_left" : "eyeball_right";
        follower.Enabled = true;
        sparkle?.Play();
        SoundManager.Instance?.PlayEffect2(placeCucumber, loop: false, forcePlay: true);
    }

    public void RemoveCucumber()
    {
        follower.Enabled = false;
        Node.MoveLocalTo(startPosition, BackSeconds);
    }
}
