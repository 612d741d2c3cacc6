/*
 * Build lays out a grid of level items inside a clipped window one page wide, and a ScrollSnap
 * moves the grid when an arrow is pressed. The LevelSelectionController receives the item
 * template, the grid, the titles and the highlight, and its methods answer the play and gym
 * buttons. One title is built per language, all hidden at first. Leaving goes through the home
 * button, whether it is tapped or reached by the back key.
 */
namespace rooftoprunner;

/// <summary>The map: a little house on a cloud for each level, on two pages above the town.</summary>
static class MapPanel
{
    const int Columns = 5;
    const int Pages = 2;
    const float Gap = 28;

    static readonly Vector2 Cell = new(250, 276);
    /// <summary>
    /// Two rows of five cells: 5 * (250 + 28) = 1390 wide, and 2 * (276 + 28) + 70 = 678 high.
    /// </summary>
    static readonly Vector2 Page = new(Columns * (Cell.X + Gap), 2 * (Cell.Y + Gap) + 70);

    /// <summary>
    /// The star_blast bone bobs and sways here, and the star picture follows that bone, so renaming
    /// it means changing the BoneFollower too.
    /// </summary>
    static readonly RigAnimation Wobble = new RigAnimation("idle", 3).Breathe("sweet", 0.012, -0.02, cycles: 2)
        .Sway("left", 4, cycles: 2).Sway("right", -4, cycles: 2).Bob("star_blast", 0, 8).Sway("star_blast", 14);

    public static Node Build(out LevelSelectionController selection, out Node debugPanel)
    {
        var titles = Locale.Codes.ToDictionary(code => code, Title);
        var star = new BoneFollower { Rig = titles[Locale.English].Get<Rig>(), Bone = "star_blast" };
        // Ten columns, so that one row runs on across both pages; the content is 2780 wide, twice
        // the window.
        var grid = new GridLayout { Cell = Cell, Spacing = new Vector2(Gap), Columns = Columns * Pages };
        var content = new Node("Levels", grid, Highlight().As(out var highlight))
            .Anchored(Anchor.Left).Pivoted(0, 0.5f).Sized(Pages * Page.X, Page.Y);
        // The pager and its arrows need each other: the arrows are made without an action, and get
        // the pager's methods once it exists. Two pages mean a single turn.
        var pager = new ScrollSnap
        {
            _numberOfLevels = Columns,
            _totalTurnCounts = Pages - 1,
            _gridLayoutGroup = grid,
            _rt = content,
            _leftBtn = RoundButton.Left(null).Silent().At(-700, 30).As(out var left),
            _rightBtn = RoundButton.Right(null).Silent().At(866, 30).As(out var right),
        };
        (left.Get<Button>().Clicked, right.Get<Button>().Clicked) = (pager.OnLeftScroll, pager.OnRightScroll);

        var purse = CoinCounter.Create(out var coins).Anchored(Anchor.TopRight).At(-190, -100);
        var map = selection = new LevelSelectionController
        {
            // Pages are turned whole, so the view itself follows no drag.
            _scrollRect = new ScrollView { Content = content, Axes = Axes.None },
            _levelCopy = new Template("LevelItem", Item),
            _levelParent = content,
            _selectionImg = highlight,
            _levelBg = [.. Enumerable.Range(1, 4).Select(house => Art.Of($"map#house-{house}"))],
            _coinTxt = coins.Label,
            _debugPanel = debugPanel = DebugPanel.Build(),
            Titles = titles,
            _starImage = star,
        };

        // The gym button joins two handlers that run in order, OnGymLevelClick before
        // OnPlayButtonClick. The back key is given Leave instead of the button itself, so that the
        // check there comes first.
        return new Node("MapPanel", map,
            new Node("Map", map._scrollRect, new Clipper(), pager, content,
                new BoxCollider(Page.X, Page.Y) { IsTrigger = true, Meets = [], TakesPointer = false },
                new AssignLayer(AssignLayer.layerName.CameraUI)).Sized(Page.X, Page.Y).At(85, -10),
            new Node("Titles", [.. titles.Values, new Node("Star", star, Ui.Picture("kit/items#star").Scaled(0.7f), Effects.Twinkles(150, 150, 3))])
                .Anchored(Anchor.Top).At(85, -128).Scaled(0.86f),
            CaptainZeph.Create("idle-happy").With(new ModifyRigSkin()).At(-760, -470).Scaled(0.52f),
            left, right, purse,
            RoundButton.Home(() => UIController.Instance.OnExitButtonClick()).Silent().InCorner(Anchor.TopLeft).As(out var home),
            RoundButton.Dome("GymButton", (Action)map.OnGymLevelClick + map.OnPlayButtonClick, Ramp.Violet,
                Ui.Picture(Art.Of("map#dumbbell")).At(0, 4).Scaled(0.85f)).Silent().At(570, -430),
            RoundButton.Play(map.OnPlayButtonClick).Big().At(800, -405).Pulsing()).Stretched().OnBack(() => Leave(home));
    }

    /// <summary>The back key is the home button, once: the cover shown on the way out hides the button from a second tap.</summary>
    static void Leave(Node home)
    {
        // The pattern also fails on null, so a missing button or one that does not answer leaves
        // the key without effect.
        if (!UIController.Instance.overlayImage.IsActive && home.Get<Button>() is { Answers: true } button) button.Press();
    }

    /// <summary>
    /// The text is read from the table of the given language, not of the current one, so each title
    /// is right before it is shown.
    /// </summary>
    static Node Title(string language) => new Node($"Title-{language}", new Rig(Art.At("title"), Wobble) { StartsWith = "idle" },
        Label.Title(Strings.In(language, Constants.TextTable, "titleTxt"), 124, Ramp.Pink).Sized(640, 160).With(new LocalisedFont()))
        .Hidden();

    /// <summary>
    /// It is a child of the same node as the level items, and Unarranged keeps it from taking a
    /// cell of the grid.
    /// </summary>
    static Node Highlight() => new Node("selectionImg", new Unarranged(),
        Ui.Picture(Art.Of("map#highlight")).Scaled(0.88f).Pulsing(0.03f).Spinning(), Effects.Twinkles(280, 280));

    /// <summary>
    /// Passed to the Template as a method, not as a finished node. The lock has a button of its
    /// own, stretched over the face and hidden at first; both buttons are made without an action.
    /// </summary>
    static Node Item()
    {
        var face = new Node("Face", new Image(Art.Of("map#house-1")), Label.Title("", 96).At(0, -38)).Stretched();
        return new Node("Level", new Button(null), new Squash { Face = face, Click = null },
            face,
            new Node("Lock", new Button(null),
                Ui.Picture(Art.Of("map#shutter")).At(0, -42),
                Ui.Picture("kit/items#lock").At(76, -76).Scaled(0.62f).Turned(-10)).Stretched().Hidden()).Sized(Cell.X, Cell.Y);
    }
}
