/*
 * Builds the menu's world part (title, stars, hero on his paddle) and its canvas (buttons, coins,
 * shelf) under one root. The tree comes first and yields its pieces through out variables;
 * MainMenuScreen is then added with those pieces, and last a looping clip that calls the screen.
 * Shelf and Tile make the paddle collection, which the field and the popups also use through
 * Screen.
 */
namespace BrickBreaker;

/// <summary>The menu: the title, the hero on his paddle, the play button, and the collection on its shelf.</summary>
sealed class MenuLayout
{
    /// <summary>
    /// The wave addresses the rig's parts as brick-0 to brick-10, so this number has to agree with
    /// the parts in the title's rig.
    /// </summary>
    const int TitleBricks = 11;

    /// <summary>
    /// The button handlers read Manager when clicked, not while the tree is built. They have to,
    /// since GameScene creates the GameManager after this menu.
    /// </summary>
    public MenuLayout(ChangeBG changeBG)
    {
        Root = new Node("MainMenu",
            Title(out var title).At(0, 3.05f).Scaled(FieldArt.Crisp),
            Stars(),
            new Node("Shadow", SpriteView.Of("kit/effects#shadow").Scaled(0.9f, 0.5f), new PaddleShadowAnim()).At(-0.85f, -1.95f),
            new Node("Rider",
                HeroMoves.Hero(out _, "idle-happy").Scaled(0.31f).At(0, 0.06f).Ordered(Order.Hero),
                new Node("EquippedPaddle", new SpriteView { SortingOrder = Order.Paddle }.As(out var equipped), FieldArt.Exhaust().At(0, -0.7f))
                    .Scaled(0.68f),
                new PaddleFloatingAnim()).At(-0.85f, -0.7f),
            new Node("MainMenuCanvas",
                new Canvas(),
                new Node("SafeArea",
                    RoundButton.Back(() => Manager.mainMenuScreen.OnBackBtnClicked()).Silent().InCorner(Anchor.TopLeft).As(out var back),
                    CoinCounter.Create(out var coins).Anchored(Anchor.TopRight).At(-185, -110),
                    new Node("Play",
                        RoundButton.Play(() => Manager.levelSelection.OnPlayBtnClicked()).Silent().Sized(300, 300).Pulsing(),
                        new BtnClickAnimation().As(out var play)).At(310, -110),
                    Shelf(out var collection).Anchored(Anchor.Bottom).At(0, 290)).Stretched().As(out var safeArea),
                new SafeAreaPanel { safeAreaTransform = [safeArea] }).As(out var canvas));

        // Has to follow the tree, because its fields take the out variables set there.
        Screen = Root.Add(new MainMenuScreen
        {
            coinUpdateText = coins.Label,
            changeBG = changeBG,
            titleRigAnim = title,
            paddleProps = collection,
            paddleImage = equipped,
            backBtn = back.Get<Button>(),
        });
        // The event is bound to Screen here, so Screen must be assigned first. Each loop of 5
        // calls PlayTitleAnimation at 0.3, and the wave of length 2 is over well before the next
        // call.
        Root.Add(new ClipPlayer(new Clip("Title", 5).Looping().Event(0.3, Screen.PlayTitleAnimation)));
        (Canvas, PlayButton) = (canvas, play);
    }

    public Node Root { get; }
    /// <summary>
    /// Holds the buttons, the coins and the shelf; the title, the stars and the hero are its
    /// siblings under Root, not its children.
    /// </summary>
    public Node Canvas { get; }
    public MainMenuScreen Screen { get; }
    public BtnClickAnimation PlayButton { get; }

    /// <summary>A wave that runs through the title's bricks.</summary>
    static Node Title(out PlayRigAnimation player)
    {
        var wave = new RigAnimation("animation1", 2);
        for (var brick = 0; brick < TitleBricks; brick++)
        {
            // Bricks start 0.1 apart but each takes 0.55, so neighbours overlap. The last one,
            // brick 10, starts at 1.01, peaks at 1.19 and lands at 1.56, inside the animation's
            // length of 2. More bricks or a wider step must still fit in it.
            var start = 0.01 + brick * 0.1;
            // Each brick rises by 42 and bounces back to 0, tilting by 7 if its number is even and
            // by -7 if it is odd. It ends as it began, so the wave can be replayed without a jump.
            wave = wave.Move($"brick-{brick}", (start, 0, 0), (start + 0.18, 0, 42), (start + 0.55, 0, 0, Ease.OutBounce))
                .Turn($"brick-{brick}", (start, 0), (start + 0.18, brick % 2 == 0 ? 7 : -7), (start + 0.55, 0));
        }
        return new Node("Title", new Rig("brickbreaker/title", wave), new PlayRigAnimation().As(out player));
    }

    static Node Stars()
    {
        static Node Star(float x, float y, float scale) => SpriteView.Of("kit/effects#sparkle", Order.Sparks).At(x, y).Scaled(scale);

        // The clip serves as a starter: its event at time 0 calls PlayBreathing on the star beside
        // it.
        static Node Breathing(float x, float y) => Star(x, y, 0.22f)
            .With(new BreathingStar(), new ClipPlayer(new Clip("Begin", 0.1).Event<BreathingStar>(0, star => star.PlayBreathing())));

        // The flares have scale 0 and are unseen at first; BreathingStarDecoration gets these same
        // nodes to work on.
        Node[] flares = [Star(-1.6f, 3.85f, 0), Star(0.9f, 3.9f, 0), Star(2, 2.3f, 0), Star(-2.1f, 2.2f, 0)];
        return new Node("Stars", Breathing(-2.45f, 2.5f), Breathing(2.4f, 2.75f), Breathing(1.9f, 1.3f))
            .WithAll(flares).With(new BreathingStarDecoration { starList = flares });
    }

    static Node Shelf(out PaddleProperty collection)
    {
        var paddles = FieldArt.Paddles();
        // One tile for each paddle, made once and kept in an array, so that the grid and
        // PaddleProperty.Buttons share the same tiles and index i means the same paddle in both
        // lists.
        Node[] tiles = [.. Enumerable.Range(0, paddles.Count).Select(Tile)];
        var grid = Ui.Grid(5, new Vector2(184, 184), 6, tiles).Named("Paddles").At(0, 14).With(
            new PaddleProperty { paddleImageContainer = paddles, Buttons = [.. tiles.Select(tile => tile.Get<PaddleInfo>())] }.As(out collection));
        return Popup.Panel(Ramp.Violet, 1056, 520, grid).Named("Shelf");
    }

    static Node Tile(int index)
    {
        // Indexed by paddle, with ten entries: an eleventh paddle would throw here until a colour
        // is added.
        Ramp[] colours = [Ramp.Sky, Ramp.Pink, Ramp.Teal, Ramp.Violet, Ramp.Sky, Ramp.Gold, Ramp.Leaf, Ramp.Teal, Ramp.Violet, Ramp.Pink];
        var tile = Buttons.Of($"Paddle{index}", KitArt.In(colours[index], "brickbreaker/hud#tile"), null,
            new Node("Picture", new Image { KeepsAspect = true }.As(out var picture)).Sized(196, 110).At(0, 6).Turned(32),
            Ui.Picture("kit/items#lock").Named("Lock").Sized(68, 68).At(50, -44).As(out var padlock),
            Ui.Picture("brickbreaker/hud#chosen", new SelectionImageAnim { duration = 0.6f }).Named("Frame").Hidden().As(out var frame),
            Ui.Picture("kit/items#star").Named("NewStar").Sized(80, 80).At(62, 64).Pulsing(0.14f, 0.9f).Hidden().As(out var star)).Silent();
        var info = tile.Add(new PaddleInfo { image = picture, lockObj = padlock, selectionObj = frame, paddleUnlockStar = star });
        // The button was made with a null handler, because PaddleInfo needs the pictures inside
        // the tile and so can exist only after it.
        tile.Get<Button>().Clicked = info.OnPaddleBtnClicked;
        return tile;
    }
}
