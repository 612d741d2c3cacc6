/*
 * Builds a level from its stored parts and brings it on screen. PrepareLevel chooses the figure,
 * then PlaceFigure sets the hidden targets, FillTrays sets the slots, and TweenOptionsIN starts a
 * timed chain: pieces fly in, the silhouette pops up, and ShowTutorialDelay lets the pieces be
 * touched. MeasureScreen must have run before, because the fly-in starts from the measured bounds.
 * ReplayLevel clears the old level's state and then goes the same way.
 */
namespace tangram;

/// <summary>Laying a level out: the targets, the trays, and the silhouette's entrance.</summary>
sealed partial class TangramGameManager
{
    /// <summary>
    /// A piece resting in its tray has this order, with its shadow one below at 2 and its glow one
    /// above at 4.
    /// </summary>
    public const int minSortingOrder = 3;

    /// <summary>The slots in the level file assume a screen that is this wide on either side of the middle.</summary>
    const float AuthoredHalfWidth = 5.12f;

    const float OffScreen = 2;
    const float FlyInSeconds = 0.5f, FlyInStagger = 0.1f;
    const float PopSeconds = 0.5f, PopSoundDelay = 0.15f;
    const float TrayFadeSeconds = 0.25f;

    /// <summary>
    /// Tray slots in the order of options, read by a piece's sibling index when it is sent back.
    /// </summary>
    readonly List<Vector3> optionPositionList = [];

    /// <summary>The top right corner of the screen, and of the part of it below the HUD.</summary>
    Vector2 screenBounds, restrictedScreenBounds;

    /// <summary>The index of the figure on the board among all forty.</summary>
    int currentImage;

    public static Vector2 ReferenceCanvas => new(1663, 768);
    public static Vector3 FigureCentre => new(0, -0.66f, 0);

    public required TangramLevelData levelData { get; init; }
    public required Camera BoardCamera { get; init; }
    public required IReadOnlyList<PieceData> options { get; init; }
    public required IReadOnlyList<PieceTarget> targets { get; init; }
    public required Node targetParent { get; init; }
    public required Node silhouetteParent { get; init; }
    public required SpriteView Silhouette { get; init; }
    public required UiGroup Trays { get; init; }
    public required Node hudPanel { get; init; }
    public required Node safeWidth { get; init; }
    public required Node SafeHeight { get; init; }

    /// <summary>The light comes from the top left, however a piece is turned.</summary>
    static Vector2 ShadowOffset => new(0.05f, -0.08f);

    Node SilhouetteHolder => silhouetteParent.Children[0];

    public void ReplayLevel()
    {
        ResetLevel();
        PrepareLevel();
    }

    void MeasureScreen()
    {
        // The HUD's height is in canvas units and is scaled to pixels: on a screen 1536 high the
        // factor is 2, so a panel of 100 takes 200 pixels.
        var hudHeight = Screen.Height / ReferenceCanvas.Y * hudPanel.Rect.Size.Y;
        screenBounds = BoardCamera.ScreenToWorld(Screen.Size);
        restrictedScreenBounds = BoardCamera.ScreenToWorld(new Vector2(Screen.Width, Screen.Height - hudHeight));
    }

    void ResetLevel()
    {
        // Drops the old hint's pending steps, which would otherwise act on the new level's
        // targets.
        ResetHint();
        handTutorial.Hide();
        starAnim.Hide();
        Panels.BringCoinPanel(comingIn: false);
        Categories.ToggleInteracion(true);
        activityCounter = tutCounter = czHintCounter = 0;
        showCzHint = true;
    }

    void PrepareLevel()
    {
        // The flag is only ever cleared here, so once there is progress the guided level does not
        // come back during the visit.
        if (!SavedProgress.IsUntouched) isTutorialLevel = false;
        if (!isTutorialLevel) Categories.ToggleHudLevel(true);
        Categories.ToggleHomeButton(true);
        if (SavedProgress.Tutorial == TutorialStep.Level3) Categories.ToggleInteracion(false);
        // Pieces stay untouchable until the silhouette has popped up, so none can be grabbed in
        // mid-flight.
        TogglePuzzleMovement(false);

        SavedProgress.LastCategory = SelectedCategory;
        SavedProgress.LastPlayed = Categories.selectedLevel = levelFromJson;
        currentLevel = levelFromJson + 1;
        // Must be set before the next calls, which both use it to look up the level's parts.
        currentImage = TangramLevelData.IndexOf(SelectedCategory, levelFromJson);

        PlaceFigure();
        FillTrays();
        TweenOptionsIN();
    }

    void PlaceFigure()
    {
        targetParent.SetScale(PieceShapes.Scale);
        // The parent stays at 1 while its holder grows from 0 to PieceShapes.Scale, so the picture
        // ends at the scale of the targets.
        silhouetteParent.SetScale(1);
        targetParent.Position = silhouetteParent.Position = FigureCentre;
        SilhouetteHolder.Show();
        SilhouetteHolder.SetScale(0);
        Silhouette.Sprite = Categories.gameSceneSilhouette.Images(currentImage);
        Silhouette.Color = Color.White;

        foreach (var (target, part) in targets.Zip(levelData.levelsData[currentImage].Parts))
        {
            target.Node.LocalPosition = part.targetPosition;
            target.Node.LocalAngles = part.puzzleRotation;
            // Alpha 0 matters to the rules as well as the eye: FindLanding normally skips a target
            // above 0, and DetectOverlapping treats one at 1 as an obstacle.
            target.View.CutTo(0);
            target.View.SortingOrder = minSortingOrder;
        }
    }

    void FillTrays()
    {
        var safeCorner = Screen.Size / ReferenceCanvas * new Vector2(safeWidth.Rect.Size.X, SafeHeight.Rect.Size.Y);
        // Widens or narrows the slots to fit the safe area. If its corner lies at world X 6.144,
        // stretch is 1.2 and a slot at X -4 moves to -4.8; Y is left alone.
        var stretch = BoardCamera.ScreenToWorld(safeCorner).X / AuthoredHalfWidth;

        optionPositionList.Clear();
        Trays.FadeTo(1, TrayFadeSeconds);
        foreach (var (piece, part) in options.Zip(levelData.levelsData[currentImage].Parts))
        {
            var slot = part.puzzlePos with { X = part.puzzlePos.X * stretch };
            optionPositionList.Add(slot);
            piece.Node.LocalPosition = piece.placedPosition = slot;
            piece.Node.LocalAngles = part.puzzleRotation;
            piece.isOccupied = false;
            piece.View.CutTo(1);
            piece.Shadow.Node.Show();
            // Comes after the piece has its place and angles, because the offset is added to where
            // the piece stands now.
            piece.Shadow.Node.XY = piece.Node.XY + ShadowOffset;
            piece.Glow.Node.Hide();
        }
    }

    void TweenOptionsIN()
    {
        // A slot at X 0 counts as the right tray.
        foreach (var tray in options.GroupBy(piece => piece.placedPosition.X < 0 ? -1 : 1))
        {
            foreach (var (rank, piece) in tray.OrderByDescending(piece => piece.placedPosition.Y).Index())
            {
                piece.Node.X = tray.Key * (restrictedScreenBounds.X + OffScreen);
                // All pieces start together and the lower ones take longer: the top one of a tray
                // needs 0.5 s, the fourth 0.8 s.
                piece.Node.MoveXTo(piece.placedPosition.X, FlyInSeconds + rank * FlyInStagger).Eased(Ease.OutBack);
            }
        }
        PlaySfx("puzzleIn");
        // The silhouette starts as the top pieces arrive, while lower ones may still be flying.
        After(FlyInSeconds, PopSilhouette);
    }

    void PopSilhouette()
    {
        SilhouetteHolder.ScaleTo(PieceShapes.Scale, PopSeconds).Eased(Ease.OutBack).Then(ShowTutorialDelay);
        After(PopSoundDelay, silhouettePopSound);
    }

    void silhouettePopSound() => PlaySfx("silhouettePop");

    void TogglePuzzleMovement(bool enabled)
    {
        foreach (var piece in options)
        {
            piece.Body.Enabled = enabled;
            // A press begun before the piece was disabled must not turn into a pick afterwards.
            if (!enabled) piece.Handler.DropPendingPress();
        }
    }
}
