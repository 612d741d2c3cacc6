/*
 * Holds the formation's geometry, its spawning and the timers that drive it. SetInvaderValues has
 * to come first, since it fills the slots by which rows and boss guards are placed.
 * StartSpawnInvader then deals the first rows, after which Update starts forward moves, which can
 * bring one more row, and sends disappearing invaders to other slots. Invaders are simply the
 * children of the parent nodes, so there is no separate list to keep in step. Reset empties the
 * field, and a boss fight halts Update altogether.
 */
namespace CometBlaster;

/// <summary>The formation: lays out the playfield, deals rows of invaders into it, and runs their timers.</summary>
public sealed partial class CBInvadersManager : Singleton<CBInvadersManager>
{
    public const int SlotCount = 5;

    const float WallMargin = 0.7f;
    const float TopRowMargin = 2.5f;

    /// <summary>How far above the top row a new one comes out of the portal.</summary>
    const float PortalRise = 1.08f;

    const float yMin = 3.8f;

    /// <summary>One step of the formation, downwards.</summary>
    const float yInc = yMin * 2 / -6;

    const float moveForwardTime = 7;
    const float noneCheckInvaderTime = 1.5f;
    const float disappearCheckInvaderTime = 4.5f;

    /// <summary>
    /// The slots in the order of the latest shuffle, while RowXPos stays sorted from the left.
    /// </summary>
    List<float> row1Pos = [];
    float startY;
    float moveForwardCounter, noneInvaderCounter, disappearInvaderCounter;

    public required Template invader { get; init; }
    public required Template invaderMoving { get; init; }
    public required Template invaderDestructive { get; init; }
    public required Template invaderFiringMoving { get; init; }
    public required Template invaderDisappearing { get; init; }
    public required Node OtherInvaderParent { get; init; }
    public required Node movingInvaderParent { get; init; }
    public required Node disappearInvaderParent { get; init; }
    public required Node collectableParent { get; init; }

    /// <summary>The parents whose children count as invaders.</summary>
    public required Node[] GetAllInvaderParent { get; init; }

    public required Node leftWall { get; init; }
    public required Node rightWall { get; init; }

    public float XOffsetBetweenInvader { get; private set; }

    /// <summary>The x of each slot of a row, from the left.</summary>
    public List<float> RowXPos { get; } = [];

    /// <summary>Dying ones too, until their nodes are gone.</summary>
    public IEnumerable<Node> Invaders => GetAllInvaderParent.SelectMany(parent => parent.Children);

    static GameController Game => GameController.Current;

    public void SetInvaderValues()
    {
        var corner = Game.Boundaries;
        leftWall.X = corner.X;
        rightWall.XY = new Vector2(-corner.X, leftWall.Y);

        // With the left edge at -2.7, startX is -2 and the step is 2 * 2 / 4 = 1, which puts the
        // slots at -2, -1, 0, 1 and 2.
        var startX = corner.X + WallMargin;
        XOffsetBetweenInvader = MathF.Abs(startX) * 2 / (SlotCount - 1);
        startY = MathF.Abs(corner.Y + TopRowMargin);
        // The list is added to and not cleared first, so this method is to run once.
        RowXPos.Add(startX.ToTenths());
        for (var slot = 1; slot < SlotCount; slot++) RowXPos.Add(startX + slot * XOffsetBetweenInvader);
        // Shared only until the first spawn, when SpwanInvaders replaces row1Pos with a shuffled
        // copy.
        row1Pos = RowXPos;
    }

    public void StartSpawnInvader() => SpwanInvaders(LevelDataController.initialrow);

    /// <summary>
    /// Takes at most LevelDataController.initialrow lines, as the dealt counts have one entry for
    /// each of those rows.
    /// </summary>
    public void SpwanInvaders(int lines)
    {
        var levels = LevelDataController.Current;
        (List<int> Counts, Template Template, Node Parent)[] kinds =
        [
            (levels.GetNoOfEnemy_Static(), invader, OtherInvaderParent),
            (levels.GetNoOfEnemy_Moving(), invaderMoving, movingInvaderParent),
            (levels.GetNoOfEnemy_Firing(), invaderDestructive, OtherInvaderParent),
            (levels.GetNoOfEnemy_FiringMoving(), invaderFiringMoving, movingInvaderParent),
            (levels.GetNoOfEnemy_Disappearing(), invaderDisappearing, disappearInvaderParent),
        ];

        // A single new row starts 1.08 above startY, and the forward move's step of about -1.27
        // then brings it to about 0.19 below startY.
        var y = lines == 1 ? startY + PortalRise : startY;
        for (var row = 0; row < lines; row++, y += yInc)
        {
            row1Pos = LevelDataController.ShuffleList(row1Pos);
            // The kinds share this counter, so no two invaders of a row get the same slot.
            // LevelAttribute.Fault keeps the fullest possible row within the five slots.
            var slot = 0;
            foreach (var (counts, template, parent) in kinds)
            {
                for (var i = 0; i < counts[row]; i++) template.Instantiate(new Vector3(row1Pos[slot++], y, 0), parent);
            }
        }
    }

    public int GetTotalInvaderRemain() => GetAllInvaderParent.Sum(parent => parent.Children.Count);

    public void Reset()
    {
        StopForwardMove();
        // A move stopped midway does not reach the line that clears this flag, and while it is set
        // StartForwardMove does nothing.
        forwardWaiting = false;
        topPortalEffect.Node.Hide();
        moveForwardCounter = noneInvaderCounter = 0;
        EnableDisableDangerEffect(false);
        PowerupsHandler.Current.StopAllPowerUps();
        AudioController.Current.StopTimerEndEffects();
        // Comes before the parents are emptied, so that guards deleted there find no boss whose
        // shield they could change.
        EndBossFight();
        foreach (var parent in GetAllInvaderParent) Helpers.DeleteChildren(parent);
        Helpers.DeleteChildren(collectableParent);
    }

    protected override void Update()
    {
        if (isBossFightStart || Game is not { isGamePlaying: true, isGamePaused: false, isLevelPlaying: true }) return;

        // The move itself sets this counter back, a moment after it starts.
        moveForwardCounter += Clock.Delta;
        if (moveForwardCounter >= moveForwardTime)
        {
            // Puts the next jump off by a full 4.5 seconds, longer than the roughly 2.1 seconds
            // that a forward move takes.
            disappearInvaderCounter = 0;
            StartForwardMove();
        }

        if (noneInvaderCounter.CountTo(noneCheckInvaderTime))
        {
            CheckSecondLastRow();
            // An empty field does not wait for the 7 seconds to pass, but a move already under way
            // is left to bring its row.
            if (GetTotalInvaderRemain() == 0 && !forwardWaiting)
            {
                disappearInvaderCounter = 0;
                StartForwardMove();
            }
        }

        // The timer is counted first, so it runs even with no disappearing invader; the second
        // test ensures that MoveDisappearInvader has a child to pick.
        if (disappearInvaderCounter.CountTo(disappearCheckInvaderTime) && disappearInvaderParent.Children.Count > 0)
        {
            var target = GetPositionForDisappearInvader();
            if (target != Nowhere) MoveDisappearInvader(target);
        }
    }
}
