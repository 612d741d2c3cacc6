/*
 * Builds the node tree for the playing field and wires it to the GamePlay controller. The
 * constructor first makes the walls, then the rest of the tree, catching the parts it needs in out
 * variables, and last adds GamePlay with those parts and the HUD's labels. The helpers below each
 * build one piece, several of them hidden until play calls for them. Positions hang on the
 * constants for the floor, the paddle and the banner, so moving one of these shifts the things
 * tied to it.
 */
namespace BrickBreaker;

/// <summary>The playing field: its walls and zones, the hero, and the controller that is wired to them.</summary>
sealed class FieldLayout
{
    /// <summary>
    /// The lose zone sits here. Its box for balls reaches from -6.25 up to -4.4 - 0.85 + 1 = -4.25,
    /// and its box for items only up to -4.4 - 1.8 + 1 = -5.2.
    /// </summary>
    const float Floor = -4.4f;
    /// <summary>
    /// The paddle's place and the drag tutorial both follow this height. The off-screen start is
    /// reckoned from the floor instead: -4.4 - 1.7 = -6.1.
    /// </summary>
    const float PaddleHeight = -3.5f;
    const float BannerEdge = 4.42f;

    /// <summary>The grid moves its bricks' parent to x = 0.3. Starting from here, that centres the wall.</summary>
    const float GridOrigin = -0.0876f;

    public FieldLayout(Camera camera, HudLayout hud, ChangeBG changeBG, PaddleProperty paddles)
    {
        // Built apart from the tree because the property hands it out as well.
        Boundaries = new Node("Boundaries",
            new EdgeCollider { Meets = [Tags.Ball], TakesPointer = false },
            new ScreenEdgeCollider(),
            new Node("TopWall", new BoxCollider(8, 1) { Meets = [Tags.Ball], TakesPointer = false }).As(out var topWall));

        // The order of building matters only for the out variables: each has to be filled before
        // GamePlay takes it.
        Root = new Node("GamePlayObjs",
            Boundaries,
            new Node("Banner").At(0, BannerEdge).As(out var banner),
            LoseZone(),
            LifeLostGlow(out var lifeLost),
            new Node("Grid",
                new Node("Bricks").At(GridOrigin, 0).As(out var bricks),
                new GridBuilder { brickTemplate = FieldArt.Brick(), brickSpriteList = FieldArt.BrickLooks, parent = bricks, cam = camera }
                    .As(out var grid)),
            new Node("FlyingLetters").As(out var flyingLetters),
            new Node("BallStart", AimingDots(out var trajectory)).At(0, -1.95f).As(out var ballStart),
            new Node("BallSparkle", Sprays.Gathering().As(out var sparkle)),
            new Node("PaddleStart").At(0, PaddleHeight).As(out var paddleStart),
            new Node("PaddleOffScreen").At(0, Floor - 1.7f).As(out var offScreen),
            new Node("DragArea", new PaddleDraggingArea { paddleOffsetShrinkVal = 0.45f }),
            HeroMoves.Hero(out var hero).Scaled(0.16f).Ordered(Order.Hero).Hidden(),
            AimHand().As(out var aimHand),
            new Node(Ball.TutorialZoneName, new BoxCollider(8, 0.4f) { IsTrigger = true, Meets = [Tags.Ball], TakesPointer = false })
                .At(0, -1.2f).Hidden().As(out var tutorialZone),
            TutorialVeil().As(out var veil),
            DragHand(out var dragHand));

        // GamePlay joins the tree last, with its parts already made. The paddles and the
        // background changer come from the caller.
        Root.Add(new GamePlay
        {
            grid = grid,
            lives = hud.Lives,
            paddleProperty = paddles,
            changeBG = changeBG,
            ballTemplate = FieldArt.Ball(),
            paddleTemplate = FieldArt.Paddle(),
            trajectory = trajectory,
            playRigAnimation = hero,
            ballInitPos = ballStart,
            paddleInitPos = paddleStart,
            paddleAnimInitPos = offScreen,
            banner = banner,
            upColliderTransform = topWall,
            parentFlyingTmps = flyingLetters,
            ballReappear = sparkle,
            lifeDeductionAnim = lifeLost,
            handRigTut = aimHand,
            handTutCollider = tutorialZone,
            tutorialBG = veil,
            playHandDragAnim = dragHand,
            levelNoTxt = hud.LevelText,
            levelContainer = hud.LevelRibbon,
            counterDisplayText = hud.ServeCount,
            inGameCoinText = hud.Coins.Label,
            coinImageObj = hud.Coins.Coin,
            pauseBtn = hud.PauseButton.Get<Button>(),
        });
    }

    public Node Root { get; }

    /// <summary>
    /// Also a child of Root, so it shows and hides along with the field.
    /// </summary>
    public Node Boundaries { get; }

    // A ball is taken before it can bounce off the screen's edge; an item only once it is out of sight.
    static Node LoseZone() => new Node("LoseZone",
        new BoxCollider(8, 2) { IsTrigger = true, Offset = new Vector2(0, -0.85f), Meets = [Tags.Ball], TakesPointer = false },
        new BoxCollider(8, 2) { IsTrigger = true, Offset = new Vector2(0, -1.8f), Meets = [Tags.Powerup], TakesPointer = false },
        new LoseCondition { splash = Sprays.Splash() }).OnLayer(FieldArt.LoseZoneLayer).At(0, Floor);

    /// <summary>
    /// The glow reaches full strength at 0.12 and fades out by 1, where the clip's event hides the
    /// node again.
    /// </summary>
    static Node LifeLostGlow(out ClipPlayer player) => SpriteView.Of("brickbreaker/hud#lost-glow", Order.Weather,
            new ClipPlayer(new Clip(FieldArt.LifeLostClip, 1).Fade((0, 0), (0.12, 1), (1, 0)).Event<ClipPlayer>(1, glow => glow.Node.Hide()))
                .As(out player))
        .At(0, Floor).Scaled(FieldArt.Crisp).Hidden();

    /// <summary>
    /// Six dots stand 0.375 apart, from 0.375 to 2.25 above the start. The remainder picks the
    /// colour: place 1 takes the second, 2 the third, 3 the first, and so on round.
    /// </summary>
    static Node AimingDots(out Trajectory trajectory)
    {
        Color[] colours = ["#FF97E7", "#FFFACB", "#FF9E4D"];
        var dots = new Node("Dots").WithAll(Enumerable.Range(1, 6).Select(place =>
            new Node("Dot", new SpriteView("kit/effects#dot") { Color = colours[place % colours.Length] }).At(0, place * 0.375f).Scaled(0.4f)));
        return new Node("Trajectory", dots, new Trajectory { parentDot = dots }.As(out trajectory));
    }

    /// <summary>
    /// The hand is hidden from the start once the store holds 1 under this key, which LevelWin
    /// writes after a won level.
    /// </summary>
    static Node AimHand() => HintHand.Create().Named("AimHand").At(0, -0.4f).Scaled(0.45f).Ordered(Order.Tutorial)
        .Hidden(Store.GetInt(Keys.HandDragTutCompleted) == 1);

    /// <summary>
    /// The veil is drawn only outside sprite masks, so an enabled "Spotlight" mask on the ball or
    /// the paddle cuts a hole in it.
    /// </summary>
    static Node TutorialVeil() => new Node("TutorialVeil", new SpriteView("brickbreaker/hud#veil")
    {
        Size = new Vector2(6, 12),
        Masking = Masking.Outside,
        SortingOrder = Order.Tutorial,
    }).Hidden();

    /// <summary>
    /// The rig and its animation are given the same name constant, GamePlay.HandDragAnimation. The
    /// hand is sorted one above the tutorial order, so the veil does not cover it, and it sits just
    /// below the paddle's height, at -3.55.
    /// </summary>
    static Node DragHand(out PlayRigAnimation player)
    {
        var sideToSide = new RigAnimation(GamePlay.HandDragAnimation, 2.6).Bob("root", 300, 0).Sway("hand", -8, 1, 0.2)
            .Show("glove", "press").Show("ring", "on").Scale("ripple", (0, 0.55));
        return new Node("DragTutorial",
            HintHand.Rig(GamePlay.HandDragAnimation, sideToSide),
            new PlayRigAnimation().As(out player),
            SpriteView.Of("brickbreaker/hud#drag-arrows").At(0, 0.1f, 1).Pulsing())
            .At(0, PaddleHeight - 0.05f).Scaled(0.42f).Ordered(Order.Tutorial + 1).Hidden();
    }
}
