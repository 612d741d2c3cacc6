/*
 * Turns a block code into the hero's movement. Perform picks the move: walks run on a tween and
 * scheduled calls, while hops, reaches and jumps are timed coroutines started with Run. Which path
 * he takes depends on touchedBlock and the blocks beside it, which are looked up through
 * GameManager's cells. A walk that comes to an edge goes half a step and hands over to Hop for the
 * rest. Most moves finish in PlayIdleAnimation, but Hop sets playNextSequence itself.
 */
namespace DirectionalCoding;

// One move for each block code. Every move ends by setting playNextSequence.
public sealed partial class CapZ_Controller
{
    const int Right = 1, Left = -1;
    const float StepSeconds = 0.9f;
    const float CrouchSeconds = 0.4f;
    const float JumpSeconds = 0.6f;
    const float ReachSeconds = 0.55f;

    /// <summary>How long the hop off an edge takes.</summary>
    const float czspeed = 0.35f;

    /// <summary>
    /// CZTween holds the latest tween of a walk or a leap, flight only that of a leap, so IsCarried
    /// stays false while he merely walks.
    /// </summary>
    Tween? CZTween, flight;

    /// <summary>How many rows the hop off an edge drops.</summary>
    int jumpDepth;

    bool IsCarried => flight is { IsActive: true };

    /// <summary>
    /// The figure looks left at a positive X scale and is mirrored to look right. With a scale of
    /// 0.5, setting Right gives -0.5; taking the absolute value first keeps his size however often
    /// he turns.
    /// </summary>
    int Facing
    {
        get => Node.LocalScale.X < 0 ? Right : Left;
        set => Node.LocalScale = Node.LocalScale with { X = -value * MathF.Abs(Node.LocalScale.X) };
    }

    /// <summary>
    /// Notes where he stands before the move begins. A code without a move here changes nothing
    /// else.
    /// </summary>
    public void Perform(int code)
    {
        prevPosition = Node.XY;
        Action? move = code switch
        {
            BlockCode.WalkRight => Walk_Right,
            BlockCode.WalkLeft => Walk_Left,
            BlockCode.MoveUp => Move_Up,
            BlockCode.JumpLeft => Jump_Left,
            BlockCode.JumpRight => Jump_Right,
            BlockCode.JumpDownLeft => Jump_Down_Left,
            BlockCode.JumpDownRight => Jump_Down_Right,
            _ => null,
        };
        move?.Invoke();
    }

    /// <summary>Ends a move.</summary>
    public void PlayIdleAnimation()
    {
        // Drops an idle call still waiting, which could otherwise end the next move too early.
        Cancel(PlayIdleAnimation);
        Sounds.PauseAudio_CapZ_Walk();
        if (State != HeroStates.Idle) Figure.Play(HeroStates.Idle, loop: true);
        playNextSequence = true;
    }

    void Walk_Right() => Walk(Right, secondsOnGround: 1.1f, ShortJumpDownRight);

    void Walk_Left() => Walk(Left, secondsOnGround: StepSeconds, ShortJumpDownLeft);

    void ShortJumpDownRight() => Run(Hop(Right, crouch: 0.25f));

    void ShortJumpDownLeft() => Run(Hop(Left, crouch: 0.2f));

    void Move_Up() => Run(Reach());

    /// <summary>
    /// The rise is 1, a full row, unless the touched block lies above local height 0. With no
    /// touched block the comparison with null is false, so he rises the full row then too.
    /// </summary>
    void Jump_Right() => Run(Jump(Right, () => (IsOnRaisedBlock ? 0.1f : 1, 0.5f)));

    void Jump_Left() => Run(Jump(Left, () => (IsOnRaisedBlock ? 0.25f : 1, 0.5f)));

    /// <summary>
    /// On the ground, or with a block beside him in the same row, he lands level; otherwise he
    /// comes down one row.
    /// </summary>
    void Jump_Down_Right() => Run(Jump(Right, () => IsLevelAhead(Right) ? (0, 0.25f) : (-1, 1)));

    void Jump_Down_Left() => Run(Jump(Left, () => IsLevelAhead(Left) ? (0, 0.5f) : (-1, 1)));

    /// <summary>From the second row he climbs no higher.</summary>
    bool IsOnRaisedBlock => touchedBlock?.LocalY > 0;

    bool IsLevelAhead(int direction) => playerOnGround || CheckForNextblock(direction);

    bool CheckForNextblock(int direction) => HasBlockBeside(direction, rowsDown: 0);

    bool CheckForHopDepth(int direction) => HasBlockBeside(direction, rowsDown: 1);

    /// <summary>
    /// False when no block is touched. From a block at column 3, row 1, looking left and one row
    /// down asks for column 2, row 0.
    /// </summary>
    bool HasBlockBeside(int direction, int rowsDown) => touchedBlock is not null && Game.CellOf(touchedBlock) is var (column, row)
        && Game.HasBlockAt(new Cell(column + direction, row - rowsDown));

    /// <summary>
    /// With no touched block, or with another beside it, he walks one whole unit. At an edge he
    /// walks half a unit in 0.45 s, and the hop covers the other half. The step takes 0.9 s either
    /// way, so a wait of 1.1 s on the ground keeps him walking on the spot for the last 0.2 s.
    /// </summary>
    void Walk(int direction, float secondsOnGround, Action hopOffEdge)
    {
        Facing = direction;
        Sounds.PlayAudio_CapZ_Walk();
        Figure.Play(HeroStates.Walking, loop: true);

        if (touchedBlock is null || CheckForNextblock(direction))
        {
            ignoreCollision = false;
            CZTween = Node.MoveXTo(Node.X + direction, StepSeconds).Linear();
            After(touchedBlock is null ? secondsOnGround : StepSeconds, PlayIdleAnimation);
        }
        else
        {
            // Only from row 1 with nothing below and ahead does he drop two rows. A block there,
            // or a start from row 0, makes it one.
            jumpDepth = Game.CellOf(touchedBlock).Row == 1 && !CheckForHopDepth(direction) ? 2 : 1;
            CZTween = Node.MoveXTo(Node.X + direction / 2f, StepSeconds / 2).Linear();
            After(StepSeconds / 2, hopOffEdge);
        }
    }

    IEnumerable<Wait> Hop(int direction, float crouch)
    {
        ignoreCollision = true;
        Sounds.PauseAudio_CapZ_Walk();
        BeginLeap(HeroStates.Hop);
        yield return Wait.Seconds(crouch);

        playLandingParticle = true;
        Fly(Node.JumpTo(Node.XY + new Vector2(direction / 2f, -jumpDepth), height: jumpDepth == 1 ? 0.5f : 1, czspeed));
        yield return Wait.Seconds(czspeed);
        playNextSequence = true;
    }

    /// <summary>He hardly leaves the ground: it is the net that goes up a row.</summary>
    IEnumerable<Wait> Reach()
    {
        ignoreCollision = false;
        BeginLeap(HeroStates.Reach);
        yield return Wait.Seconds(0.25f);

        Fly(Node.MoveYTo(Node.Y + 0.1f, ReachSeconds).Linear());
        Net.Show();
        var raising = Net.MoveYTo(Net.Y + 1, ReachSeconds).Linear();
        yield return Wait.Seconds(ReachSeconds);

        // The tween must stop before the net is put back, or it could go on moving it.
        raising.Kill();
        Net.LocalPosition = Vector3.Zero;
        Net.Hide();
        yield return Wait.Seconds(0.05f);
        IdleAnimAfterDelay2();
    }

    /// <param name="arc">Asked at take-off: how far he rises, and how high the arc is above a straight line.</param>
    IEnumerable<Wait> Jump(int direction, Func<(float Rise, float Power)> arc)
    {
        ignoreCollision = false;
        Facing = direction;
        BeginLeap(HeroStates.Jump);
        yield return Wait.Seconds(CrouchSeconds);

        // Asked only after the crouch, so the arc follows the block he touches at take-off and not
        // the one at the start of the move.
        var (rise, power) = arc();
        Fly(Node.JumpTo(Node.XY + new Vector2(direction, rise), power, JumpSeconds).Then(IdleAnimAfterDelay));
    }

    void BeginLeap(string state)
    {
        playLandingParticle = true;
        After(0.25f, PlayCZJumpSfx);
        PlayThenIdle(state);
    }

    void Fly(Tween tween)
    {
        CZTween = flight = tween;
        Figure.Show("shadow", null);
    }

    void PlayCZJumpSfx() => Sfx.Play("czJump");

    /// <summary>
    /// Follows the landing of a jump, which so lasts 1.55 s in all: 0.4 crouching, 0.6 in the air
    /// and 0.55 at rest.
    /// </summary>
    void IdleAnimAfterDelay()
    {
        ignoreCollision = false;
        After(0.55f, PlayIdleAnimation);
    }

    void IdleAnimAfterDelay2() => After(0.45f, PlayIdleAnimation);

    /// <summary>
    /// Withdraws the scheduled hop and idle calls. A walk cut short this way no longer sets
    /// playNextSequence by itself, so the caller has to see to its end.
    /// </summary>
    void CancelEndOfMove()
    {
        Cancel(ShortJumpDownRight);
        Cancel(ShortJumpDownLeft);
        Cancel(PlayIdleAnimation);
    }
}
