namespace CometBlaster;

/// <summary>Patrols a row, one slot at a time, to whichever side is free.</summary>
public sealed class XMove : Component
{
    const float StartDelay = 2;

    /// <summary>How long a step takes, and how long it waits when it is boxed in.</summary>
    const float waitTime = 1;

    Tween? step;
    float lengthTravel, positionBackup;
    bool startMove;

    /// <summary>Where the look to each side starts: just outside the invader's own collider.</summary>
    public required Node leftArm { get; init; }

    public required Node rightArm { get; init; }

    bool IsMoving => step is { IsActive: true };

    protected override void OnEnabled()
    {
        lengthTravel = CBInvadersManager.Current.XOffsetBetweenInvader;
        After(StartDelay, () => startMove = true);
    }

    protected override void OnDisabled()
    {
        startMove = false;
        step?.Kill();
        CancelAllCalls();
    }

    protected override void Update()
    {
        if (!startMove || IsMoving) return;
        positionBackup = Node.X;
        var side = Dice.Toss() ? -1 : 1;
        step = IsFree(side) ? StepTo(side) : IsFree(-side) ? StepTo(-side) : Tween.Sequence(this).Wait(waitTime);
    }

    // Two that set out for the same slot both turn back.
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != Tags.InvaderMoving || !IsMoving) return;
        step?.Kill();
        step = Node.MoveXTo(positionBackup, waitTime);
    }

    bool IsFree(int side) =>
        Physics.Ray((side < 0 ? leftArm : rightArm).XY, new Vector2(side, 0), lengthTravel, Layers.Invaders, Layers.Walls) is null;

    Tween StepTo(int side) => Node.MoveXTo(Node.X + side * lengthTravel, waitTime);
}
