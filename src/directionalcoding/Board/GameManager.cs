/*
 * Starts a level and lays out its board. OnStarted first works out how far to raise the board,
 * then reads the chosen level and the unlock count, and last places blocks, collectables and hero,
 * the first two from pools of ready nodes. All of it shares shiftDistance: Shifted adds it to the
 * record's positions and CellOf hands it to Cell.At, so it must be settled before the record is
 * read. During play CollectableCollected takes one item off the board, and ResetTargetPos puts
 * them all back.
 */
namespace DirectionalCoding;

/// <summary>Owns a level. This file starts it and lays out the board; the others hold the HUD, the program and the run.</summary>
public sealed partial class GameManager : Sole<GameManager>
{
    public const float CollectableScale = 0.75f;
    public const float SafeReferenceHeight = 768;

    const float LeastShift = 0.2f;
    const float HudLift = 20;

    public static readonly Vector3 CameraPosition = new(0, -0.275f, -10);

    /// <summary>
    /// Already raised by shiftDistance, and kept so that ResetTargetPos can place the collectables
    /// again without going back to the level's record.
    /// </summary>
    List<Vector3> targetPosition = [];

    public required LevelDataInfo levelDataInfo { get; init; }
    public required CollectableImageData collectableImageData { get; init; }
    public required Scenery scenery { get; init; }
    public required LevelHud hud { get; init; }
    public required CapZ_Controller captainZeph { get; init; }
    public required SceneLauncher_LogicTrek loading_screen { get; init; }

    /// <summary>The pool of grid blocks; a level uses the first ones.</summary>
    public required Node levelGridParent { get; init; }

    /// <summary>The pool of collectables.</summary>
    public required Node TargetParent { get; init; }

    public required Template Poof_Particles { get; init; }
    public required Template destroyParticle { get; init; }
    public required Node gameEndParticle { get; init; }

    /// <summary>
    /// Counts from 0, while the caption and the analytics add 1: index 0 shows as LEVEL 1.
    /// </summary>
    public int levelIndex { get; private set; }
    public string solutionIndex { get; private set; } = "";
    public List<Node> activeGridBlocks { get; private set; } = [];
    public Vector3 cz_Pos { get; private set; }
    public Vector3 cz_Scale { get; private set; }

    /// <summary>How far the board is raised to clear the controls.</summary>
    public float shiftDistance { get; private set; }

    /// <summary>The collectables still to take.</summary>
    public int CollectableCounter { get; private set; }

    public int itemsCollected { get; private set; }
    public bool tutorialLevel { get; private set; }
    public bool showOnlyHandTutorial { get; set; }

    public Cell CellOf(Node node) => Cell.At(node.XY, shiftDistance);

    /// <summary>
    /// Searches only the blocks this level shows, and compares cells rather than exact positions.
    /// </summary>
    public bool HasBlockAt(Cell cell) => activeGridBlocks.Exists(block => CellOf(block) == cell);

    /// <summary>
    /// Counts the item off at once, but credits it only when it lands. With three items, the first
    /// touch makes CollectableCounter 2 immediately, while itemsCollected turns 1 half a second
    /// later, in TargetMoved.
    /// </summary>
    public void CollectableCollected(Node collectable)
    {
        // With its collider off, the item cannot be touched again in flight and counted twice.
        collectable.Get<Collider>().Enabled = false;
        CollectableCounter--;
        Poof_Particles.Instantiate(collectable.Position).SetScale(0.25f);
        After(0.3f, PlayItemCollectSound);
        collectable.ScaleTo(0.4f, 0.5f).Linear();
        collectable.MoveTo(hud.tweenGoal.Node.XY, 0.5f).Linear().Then(() => TargetMoved(collectable));
    }

    protected override void OnStarted()
    {
        loading_screen.Clouds_Open();
        ShiftForSafeArea();
        Clock.TargetRate = 60;

        levelIndex = LevelButtonManager.instance.selectedLevel;
        LevelButtonManager.SetInt(LevelButtonManager.last_lvl_played, levelIndex);
        var unlocked = LevelButtonManager.GetInt(LevelButtonManager.total_unlocked_lvl);
        tutorialLevel = LevelRules.IsTutorial(levelIndex, unlocked);
        showOnlyHandTutorial = LevelRules.ShowsOnlyHand(levelIndex, unlocked);
        TWPlayerPrefs.SetBool(LevelButtonManager.first_launch_lvl, false);

        PrepareHud();
        ReadDataFromJson();
    }

    void ShiftForSafeArea()
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("A level needs a camera.");
        camera.Node.Position = CameraPosition;

        // SafeHeight is measured against a height of 768, so it is scaled to the real screen: 700
        // on a screen 1536 high gives 1400, and shift is then the world height of the 136 pixels
        // above that.
        var safe = Screen.Height / SafeReferenceHeight * hud.SafeHeight.Size.Y;
        var shift = camera.ScreenToWorld(Screen.Size).Y - camera.ScreenToWorld(new Vector2(safe)).Y;
        // A safe area of full height gives a shift of 0, so the HUD's lower edge goes to 20 and
        // the board still rises by 0.2. A shift of 0.5 leaves the HUD alone and raises the board
        // by 0.5.
        if (shift <= 0.1) hud.HudRect.OffsetMin = hud.HudRect.OffsetMin with { Y = HudLift };
        shiftDistance = Math.Max(shift, LeastShift);
        scenery.ground.Y += shiftDistance;
        scenery.ground2.Y += shiftDistance;
    }

    /// <summary>Reads the level's record, which despite the name comes from the level asset, and lays it out.</summary>
    void ReadDataFromJson()
    {
        var isSunny = Chance.Range(0, 4) == 0;
        scenery.godRays.SetActive(isSunny);
        scenery.leaves.SetActive(!isSunny);
        scenery.airParticle.SetActive(!isSunny);
        hud.disableClickPanel.Show();

        var level = levelDataInfo.levelsData[levelIndex];
        (cz_Pos, cz_Scale, solutionIndex) = (Shifted(level.cZPos), level.cZScale, level.solution);
        targetPosition = level.targetPos.ConvertAll(Shifted);
        SetLevel(level.blockPos.ConvertAll(Shifted));
    }

    /// <summary>
    /// The positions passed in must already be shifted, and targetPosition must be filled, because
    /// ResetTargetPos reads it from here.
    /// </summary>
    void SetLevel(List<Vector3> gridPosition)
    {
        activeGridBlocks = levelGridParent.ShowChildrenAt(gridPosition);
        foreach (var block in activeGridBlocks)
        {
            // Lower rows get the higher order, so a block is drawn over the one above it where
            // they overlap.
            block.Get<SpriteView>().SortingOrder = CellOf(block).Row switch { 0 => 7, 1 => 6, _ => 5 };
        }

        // The picture is found by the same index as the level's record, so both lists need an
        // entry for the level.
        var food = collectableImageData.collectables[levelIndex];
        foreach (var picture in TargetParent.Children) picture.Child("Hover/Art").Get<SpriteView>().Sprite = food;
        hud.tweenGoal.Sprite = food;
        ResetTargetPos();

        captainZeph.PutAtStart();
        captainZeph.Node.Get<Body>().GravityScale = 1;
        InGameEvent.Send($"LogicTrek_Level{levelIndex + 1}");
    }

    /// <summary>Puts all the collectables in their places, and the counter to nought.</summary>
    public void ResetTargetPos()
    {
        // Counts positions, not nodes shown. The pool needs at least that many children, since
        // ShowChildrenAt passes over positions beyond its end.
        CollectableCounter = targetPosition.Count;
        foreach (var collectable in TargetParent.ShowChildrenAt(targetPosition))
        {
            // Undoes what taking an item left behind: the collider off and the scale at 0.5, from
            // which it grows back to 0.75.
            collectable.Get<Collider>().Enabled = true;
            collectable.ScaleTo(CollectableScale, 0.25f).Linear();
        }
        UpdateLevelText($"LEVEL {levelIndex + 1}");
        itemsCollected = 0;
        UpdateCounterText();
    }

    /// <summary>
    /// Runs when the flight ends. The item is hidden and not destroyed, because ResetTargetPos
    /// shows the same node again.
    /// </summary>
    void TargetMoved(Node collectable)
    {
        collectable.Hide();
        collectable.SetScale(0.5f);
        hud.tweenGoal.Node.PunchScale(0.5f, 0.1f, vibrato: 10, elasticity: 1);
        itemsCollected++;
        UpdateCounterText();
    }

    void PlayItemCollectSound() => Sfx.Play("itemCollect");

    Vector3 Shifted(Vector3 position) => position with { Y = position.Y + shiftDistance };
}
