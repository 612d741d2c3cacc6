/*
 * Builds the whole map scene: the scrolling land with its picnic, level buttons and walker, the
 * fixed sky behind it, and the controls and popups in front. Build makes the nodes first and
 * collects the ones that change during play through out variables, then gives them to one
 * LevelButtonManager, which the click handlers reach through its instance. Places on the land are
 * written as pixels of the map's picture and go through OnMap. Stops sets both where the buttons
 * lie and where the walker stands, so moving a stop moves both.
 */
namespace DirectionalCoding;

/// <summary>The map: a path of thirty levels that winds round the picnic.</summary>
static class MapScene
{
    /// <summary>
    /// The width of the picture and of the land. OnMap takes off half of it, so pixel 0 lands at x
    /// = -1640, pixel 1640 at 0 and pixel 3280 at 1640.
    /// </summary>
    const float Width = 3280;

    /// <summary>The buttons, and the finish after them, in pixels of the map's picture.</summary>
    static readonly (int X, int Y)[] Stops =
    [
        (170, 935), (400, 950), (630, 940), (850, 875), (760, 660), (530, 672), (290, 645), (380, 405),
        (610, 390), (835, 402), (1060, 378), (1285, 358), (1510, 350), (1740, 356), (1975, 368), (2300, 410),
        (2270, 640), (2050, 665), (2030, 900), (2225, 950), (2415, 930), (2605, 955), (2795, 935), (2980, 958),
        (3150, 860), (2990, 670), (2775, 685), (2560, 620), (2650, 395), (2870, 385), (3095, 490),
    ];

    /// <summary>
    /// X and Y are pixels of the map's picture, as in Stops; Size is the scale of the tree's own
    /// picture.
    /// </summary>
    static readonly (string Look, int X, int Y, float Size)[] Trees =
    [
        ("oak", 60, 400, 0.56f), ("blossom", 235, 330, 0.4f), ("pine", 70, 640, 0.42f), ("apple-tree", 1120, 292, 0.3f),
        ("pine", 1850, 286, 0.3f), ("blossom", 2455, 370, 0.44f), ("apple-tree", 2760, 276, 0.3f),
    ];

    /// <summary>
    /// Read at the time of a click or a press of the back key, when the manager that Build creates
    /// last is there.
    /// </summary>
    static LevelButtonManager Map => LevelButtonManager.instance;

    public static IEnumerable<Node> Build()
    {
        var foods = new CollectableImageData().collectables;
        // The index ties food, button and stop together: the first food gets level number 1 and
        // the first stop. Stops has 31 entries, the last being the finish, so a list of more than
        // 31 foods would fail here.
        var buttons = foods.Select(LevelButton).ToArray();
        var land = new Node("Map",
            SpriteView.Of(Art.Page("map")),
            Decorations(),
            MapPicnic.Build(foods, out var mat),
            new Node("Levels").WithAll(buttons),
            Walker()).Sized(Width, Screen.ShortSide);

        // Order matters among the controls: the two covers come after the home and reset buttons,
        // from which they keep taps, and before the popups, which must still answer while a cover
        // is up. The curtain comes last because it takes the unloading screen made just before it.
        Node[] nodes =
        [
            Camera.Orthographic(5.4f),
            Sky(),
            new Node("MapCanvas", new Canvas { Mode = CanvasMode.Camera, SortingOrder = 5 },
                Ui.Scroll(Axes.Horizontal, new Node("Content", land).Sized(Width, Screen.ShortSide)).Stretched().As(out var scroll)),
            new Node("Controls", new Canvas(),
                RoundButton.Home(Clicks(() => Map.HomeBtnPressed())).Silent().InCorner(Anchor.TopLeft).As(out var home),
                RoundButton.Replay(Clicks(() => Map.DeleteKey())).Named("ResetButton").Silent().InCorner(Anchor.TopRight)
                    .With(new PopIn()).Hidden().As(out var reset),
                Ui.Cover().Named("ClickBlocker").As(out var blocker),
                Ui.Cover().Named("ClickDisablePanel").As(out var secondBlocker),
                MapPopups.Locked(out var lockedPicture).Hidden().As(out var locked),
                MapPopups.Congratulation(foods, out var next).Hidden().As(out var congratulation)).OnBack(() => Leave(home)),
            LoadingScreen.Create().Hidden().As(out var unloading),
            Curtain.Closed(out var curtain, unloading),
        ];
        scroll.Get<ScrollView>().IsElastic = false;
        // Made only now, since it needs the nodes that the calls above give out. The open faces
        // are taken as the first child of each level button, so "Open" has to stay first in
        // LevelButton.
        var manager = new LevelButtonManager
        {
            scrollRect = scroll.Get<ScrollView>(),
            openFaces = [.. buttons.Select(button => button.Children[0].Get<Action_ButtonClick>())],
            matItems = mat,
            clickBlocker = blocker,
            clickDisablePanel = secondBlocker,
            resetButton = reset,
            lock_popup = locked,
            lock_img = lockedPicture,
            congratsPanel = congratulation,
            congratsNextBtn = next,
            loading_screen = curtain,
            unload_panel = unloading,
        };
        return [new Node("LevelButtonManager", manager), .. nodes];
    }

    /// <summary>The back key is the home button, but not while a blocker keeps taps from it (a walk, or the way out).</summary>
    static void Leave(Node home)
    {
        // Pressing the button itself runs the same action as a tap, sound included. If the button
        // does not answer, the key does nothing.
        if (!Map.clickBlocker.IsActive && !Map.clickDisablePanel.IsActive && home.Get<Button>() is { Answers: true } button) button.Press();
    }

    /// <summary>From a pixel of the map's picture to a position on the map.</summary>
    public static Vector2 OnMap(float x, float y) => new(x - Width / 2, Screen.ShortSide / 2f - y);

    /// <summary>
    /// Wraps an action so that the interface sound comes before it. The buttons that use it are
    /// made Silent and leave the sound to this wrapper. The manager is looked up inside the
    /// returned action, so wrapping is possible before the manager exists.
    /// </summary>
    public static Action Clicks(Action action) => () =>
    {
        Map.PlayUISfx();
        action();
    };

    /// <summary>The locked button, with the open face on top of it. All its lengths are in its own large units.</summary>
    static Node LevelButton(Sprite food, int index)
    {
        // Undoes the scale that the whole button gets at the end: a length of 168 * Unit, scaled
        // by LockedScale, is 168 on the map again. A new length or child scale in here needs the
        // same factor.
        const float Unit = 1 / Action_ButtonClick.LockedScale;
        const float Size = 168 * Unit;
        // Each level has two click components with the same number and picture, one for the locked
        // button and one for the open face. Each goes on the node whose Button calls it.
        var locked = new Action_ButtonClick { levelNumber = index + 1, Picture = food, lock_btn = true };
        var open = new Action_ButtonClick { levelNumber = index + 1, Picture = food };
        // The open face grows from nothing to 1.4 at 0.4 s and settles at 1 by 0.85 s, while it
        // turns from -120 degrees to upright. The stars appear at 0.3 s, and DisableAnim is called
        // at the end. On("Stars") comes last because it redirects the channels after it. The
        // player below starts disabled, so nothing of this runs until it is enabled.
        var unlock = new Clip("Unlock", 1).Scale((0, 0), (0.4, 1.4, Ease.OutQuad), (0.85, 1, Ease.OutBounce))
            .Turn((0, -120), (0.5, 0, Ease.OutBack))
            .Event(1, open.DisableAnim).On("Stars").Active((0, false), (0.3, true));

        return new Node($"Level{index + 1}",
            new Node("Open", new Image(Art.Picnic("open")), new Button(open.TriggerAction), open,
                new ClipPlayer(unlock) { Enabled = false },
                Ui.Picture(food).Sized(104 * Unit, 104 * Unit).At(0, 6 * Unit).Swaying(4, 3),
                Effects.Stars().Scaled(Unit * 0.7f).Hidden()).Sized(Size, Size),
            new Node("Number",
                SpriteView.Of(Art.Picnic("number")),
                Label.Lettered("Digits", new Label($"{index + 1}"), 36, Ramp.Red).At(0, 2)).Scaled(Unit).At(0, -66 * Unit),
            new Image(Art.Picnic("locked")), new Button(locked.TriggerAction), locked)
            .Sized(Size, Size).Scaled(Action_ButtonClick.LockedScale).At(OnMap(Stops[index].X, Stops[index].Y));
    }

    /// <summary>He stands on top of a button, where he hides none of it.</summary>
    static Node Walker() => new("Walker",
        new Node("CapZ", CaptainZeph.Rig(own: HeroStates.All).As(out var rig)).Scaled(0.25f),
        new CapZ_Map_Walk_LogicTrek { walking_spots = [.. Stops.Select(stop => OnMap(stop.X, stop.Y - 62))], capZ_skel = rig });

    static Node Decorations() => new Node("Decorations",
        Landscape.Windmill(0.62f).At(OnMap(1330, 136)),
        Duck(560, 522), Duck(2830, 538),
        Landscape.Butterfly(Ramp.Pink, 9).At(OnMap(560, 780)),
        Landscape.Butterfly(Ramp.Gold, 12).At(OnMap(1060, 500)),
        Landscape.Butterfly(Ramp.Sky, 10).At(OnMap(2740, 800)))
        .WithAll(Trees.Select(tree => SpriteView.Of(Art.Prop(tree.Look), 0,
            new ClipPlayer(new Clip("Sway", 4).Looping().Sway(1.8).Breathe(0.01, -0.01, cycles: 2)),
            new TreeAnimatorController()).At(OnMap(tree.X, tree.Y)).Scaled(tree.Size)));

    /// <summary>
    /// The loop has no jump because each motion fits a whole number of times into its 8 s: one trip
    /// sideways, five bobs of 1.6 s and four sways of 2 s.
    /// </summary>
    static Node Duck(float x, float y) => SpriteView.Of(Art.Prop("duck"), 0,
        new ClipPlayer(new Clip("Swim", 8).Looping().Bob(60, 0).Bob(0, 2, cycles: 5).Sway(4, cycles: 4)) { StartsWith = null },
        new DisableAnimator("Swim")).At(OnMap(x, y)).Scaled(0.6f);

    /// <summary>It stays put while the land scrolls.</summary>
    static Node Sky() => new("Sky",
        SpriteView.Of(Art.Page("map-sky"), sortingOrder: -2).At(0, 3.8f),
        // The generator starts with an empty sky, so the first clouds are already on their way.
        SpriteView.Of(Art.Prop("cloud-1"), sortingOrder: -1).At(-3.5f, 4.6f).Scaled(0.6f).Drifting(0.12f, -11, 11),
        SpriteView.Of(Art.Prop("cloud-3"), sortingOrder: -1).At(2.5f, 4.75f).Scaled(0.55f).Drifting(0.08f, -11, 11),
        new Node("LowStart").At(-10.9f, 4).As(out var low),
        new Node("HighStart").At(-10.9f, 4.9f).As(out var high),
        new Node("End").At(10.9f, 4).As(out var end),
        new CloudGenerator
        {
            cloudTemplate = new Template("Cloud", () => SpriteView.Of(Art.Prop("cloud-2"))),
            cloudImages = [Art.Prop("cloud-1"), Art.Prop("cloud-2"), Art.Prop("cloud-3")],
            startRectTransform = low,
            start2RectTransform = high,
            endRectTransform = end,
            delayBetweenClouds = (18, 30),
            moveTime = (60, 90),
        });
}
