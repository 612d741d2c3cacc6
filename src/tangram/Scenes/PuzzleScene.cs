/*
 * Assembles the play scene: it loads the data, makes the pieces, targets, HUD and level panel,
 * then lists the nodes and gives the managers references to them. Nodes are captured as the list
 * is built, so the Game node, which takes most of them, has to come after them. No level is set up
 * here; TangramGameManager receives the level data and the empty figure for that. What is drawn
 * over what is set mainly by the orders in Layers.
 */
namespace tangram;

/// <summary>The one scene in which every level is played.</summary>
static class PuzzleScene
{
    /// <summary>
    /// The view is 10 units high, from -5 to 5. The garden's petals, the trays and the confetti are
    /// placed by hand to suit it.
    /// </summary>
    public const float HalfHeight = 5;
    /// <summary>
    /// The names of the hand's two animations, shared with whoever plays them.
    /// </summary>
    public const string HandTaps = "tap", HandHolds = "hold";

    public static IEnumerable<Node> Build()
    {
        var levels = TangramLevelData.LoadShipped();
        var followed = new FollowedPointer();
        // Pieces and targets are both built in the order of Pieces.All, so the same index means
        // the same shape in each. The pieces share one FollowedPointer.
        PieceData[] pieces = [.. Pieces.All.Select(index => Pieces.Piece(index, followed))];
        PieceTarget[] targets = [.. Pieces.All.Select(Pieces.Target)];
        // Made ahead of the list, since their roots go into it at different places and Categories
        // needs their parts as well.
        var (hud, levelPanel) = (new Hud(), new LevelPanel());

        // Targets are scaled by their parent, while each piece carries PieceShapes.Scale itself.
        // Both thus come out at the same size, so a scale on the Pieces node would break the
        // match. The lessons are two canvases at orders 6 and 10, one just above the HUD strip and
        // one just above the level panel.
        return
        [
            Camera.Orthographic(HalfHeight).As(out var camera),
            Garden.Build(),
            Garden.Trays(out var trays),
            new Node("Board", new SortingGroup { SortingOrder = Layers.Board },
                new Node("Figure", Pieces.Silhouette(new SpriteView().As(out var silhouette))).As(out var silhouetteParent),
                new Node("Targets").WithAll(targets.Select(target => target.Node)).Scaled(PieceShapes.Scale).As(out var targetParent),
                new Node("Pieces").WithAll(pieces.Select(piece => piece.Node))),
            Effects.Sparkles().Waiting(out var sparkles).Ordered(Layers.Effects),
            Celebration().As(out var starAnim),
            hud.Root,
            Lesson("HintLesson", Layers.HintLesson).As(out var hintLesson),
            levelPanel.Root,
            Lesson("LevelLesson", Layers.LevelLesson).As(out var levelLesson),
            Popups.Build(),
            Popups.CoinFlight(),
            Hero.Build(out var zeph).As(out var hero),
            Hand().As(out var hand),
            Splash.Build(levels).As(out var splash),
            LoadingScreen.Create().Hidden().As(out var cover),
            SoundManager.Create(),
            new Node("Game", new en_AppreciationVO(), Categories(hud, levelPanel),
                new Node("clickDisabler").Hidden().As(out var disabler),
                new TangramGameManager
                {
                    levelData = levels,
                    BoardCamera = camera.Get<Camera>(),
                    options = pieces,
                    targets = targets,
                    targetParent = targetParent,
                    silhouetteParent = silhouetteParent,
                    Silhouette = silhouette,
                    Trays = trays,
                    clickDisabler = disabler,
                    SnapSparkles = sparkles,
                    starAnim = starAnim,
                    hudPanel = hud.Strip,
                    safeWidth = hud.SafeWidth,
                    SafeHeight = hud.SafeHeight,
                    hintBtn = hud.Hint,
                    HintCoolDown = hud.HintCoolDown,
                    handTutorial = hand,
                    tutorialLevel2Panel = levelLesson,
                    tutorialLevel3Panel = hintLesson,
                    czHint = hero,
                    capZ_skel = zeph,
                    splashScreen = splash,
                    unload_panel = cover,
                }),
            .. DeveloperScreens.DebugPanel(),
        ];
    }

    /// <summary>
    /// One list of names feeds the silhouettes, the thumbnails and the coloured pictures, so that
    /// an index stands for the same figure in all three. ShowGameEnd relies on this when it takes
    /// the name from one and the picture from another.
    /// </summary>
    static TangramCategoryManager Categories(Hud hud, LevelPanel panel)
    {
        var names = SilhouetteImageData.LoadNames();
        return new TangramCategoryManager
        {
            gameSceneSilhouette = new SilhouetteImageData("tangram/silhouettes", names),
            lvlScreenSilhouette = new SilhouetteImageData("tangram/thumbnails", names),
            originalImageData = new OriginalImageData(names),
            categoryPanel = panel.Panel,
            clickDisablePanel = panel.Blocker,
            TabBar = panel.TabBar,
            Pages = panel.Pages,
            hintBtn = hud.Hint,
            homeBtn = hud.Home,
            levelBtn = hud.Levels,
            LevelTxt = hud.LevelNumber,
            LevelPlate = hud.LevelPlate,
        };
    }

    /// <summary>Dims and blocks all but the one button that the tutorial asks for.</summary>
    static Node Lesson(string name, int order) => Layers.Canvas(name, order, Popup.Dim()).Hidden();

    /// <summary>
    /// The hand is created with the tap, and the hold is added as a pose with the glove pressed. It
    /// starts hidden, at an order above the popups, the hero and the coins.
    /// </summary>
    static Node Hand() => HintHand.Create(HandTaps, new RigAnimation(HandHolds, 1).Show("glove", "press"))
        .With(new SortingGroup { SortingOrder = Layers.Hand }).Scaled(0.7f).Hidden();

    /// <summary>
    /// The two confetti sources mirror each other at the bottom edge of the view, where y is -5.
    /// Order 2 puts the burst over the board and under the HUD. It is hidden until the manager,
    /// which gets it as starAnim, shows it.
    /// </summary>
    static Node Celebration() => new Node("starAnim", new SortingGroup { SortingOrder = Layers.Effects },
        Effects.Stars(16),
        Effects.Confetti().At(-6, -5).Turned(-22),
        Effects.Confetti().At(6, -5).Turned(22)).Hidden();
}
