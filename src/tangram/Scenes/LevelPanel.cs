/*
 * Builds the level card: for each category a tab, a scrolling grid and its level buttons, bundled
 * as a CategoryPage. The constructor makes the pages first, then hangs their grids on the card and
 * their tabs on a separate bar. All clicks go to TangramCategoryManager, which also receives the
 * panel, blocker, tab bar and pages through PuzzleScene.
 */
namespace tangram;

/// <summary>The card of levels, with a tab for each category.</summary>
sealed class LevelPanel
{
    /// <summary>
    /// Five tiles and four gaps take 5 × 196 + 4 × 14 = 1036 units. The card is 1170 wide and the
    /// grid's insets of 34 leave 1102, so the padding still fits. A sixth column would not.
    /// </summary>
    const int Columns = 5;
    const float TileSize = 196, TileGap = 14;

    /// <summary>The kit's card is drawn for a finer canvas than this game's.</summary>
    const float FrameScale = 0.7f;

    public LevelPanel()
    {
        // Pages follow the order of the Category values, not that in which they are displayed.
        Pages = [.. Enum.GetValues<Category>().Select(Page)];
        // The panel starts hidden and off screen. The tab bar has its own canvas, so its order can
        // change apart from the card's. The blocker's canvas is at 13, over the card at 8 and the
        // lesson at 10, so while it is shown it covers both.
        Root = Layers.SafeCanvas("LevelPanelCanvas", Layers.LevelPanel, new Node("LevelPanel",
            Ui.Cover(),
            new Node("Card", new Image("kit/panels#card@sky=violet") { SliceScale = FrameScale })
                .WithAll(Pages.Select(page => page.Grid.Node)).Sized(1170, 600).At(0, -84),
            new Node("Tabs", new Canvas { SortingOrder = TangramCategoryManager.AboveOverlay }.As(out var tabBar))
                .WithAll(Pages.Select(page => page.Tab.Node)).At(0, 203),
            RoundButton.Close(() => TangramCategoryManager.instance.HideCategoryPanel(playSound: true))
                .Silent().Sized(Hud.ButtonSize, Hud.ButtonSize).At(572, 200),
            new Node("clickDisablePanel", new Canvas { SortingOrder = Layers.LevelPanelBlocker }, Ui.Cover())
                .Stretched().As(out var blocker))
            .Stretched().At(0, TangramCategoryManager.PanelHiddenY).Hidden().As(out var panel));
        (Panel, Blocker, TabBar) = (panel, blocker, tabBar);
    }

    public Node Root { get; }
    public Node Panel { get; }
    public Node Blocker { get; }
    public Canvas TabBar { get; }
    public IReadOnlyList<CategoryPage> Pages { get; }

    static CategoryPage Page(Category category)
    {
        // Numbers start at 1 in every category, so both have a Level_1.
        LevelButton[] buttons = [.. Enumerable.Range(1, TangramLevelData.LevelsInCategory).Select(Tile)];
        var tiles = Ui.Grid(Columns, new Vector2(TileSize), TileGap, [.. buttons.Select(button => button.Node)])
            .Padded(new Padding(14, 16))
            .Anchored(Anchor.Top).Pivoted(0.5f, 1);
        // The new node is not kept in a variable: the scroll rect is one of its parts, and the
        // constructor reaches it again through Grid.Node. Every grid starts hidden.
        new Node($"{category}Grid", new Clipper(), new Blocker(), tiles,
            new MultiTouchScrollRect { Content = tiles }.As(out var grid))
            .Stretched(34, 32, 34, 52).Hidden();
        return new CategoryPage(Tab(category), grid, buttons);
    }

    /// <summary>The two tabs grow from the outer ends of their bar, and together always fill it.</summary>
    static CategoryTab Tab(Category category)
    {
        // Side is both the pivot and the sign of the place: 0 gives x = -488, 1 gives 488. At 421
        // each, the tabs cover 842 of the 976 units between, so one has to widen to 555 to fill
        // the bar. A third category would land on top of the second.
        var side = category == Category.Animals ? 0 : 1;
        // Sprite names are built from the category's name, so renaming a Category value means
        // renaming its pictures too.
        var icon = $"tangram/panel#{category.ToString().ToLowerInvariant()}";
        new Node($"{category}Tab",
            new Image("tangram/panel#tab-idle").As(out var background),
            new Button(() => TangramCategoryManager.instance.OnCategoryClicked(category)),
            new Node("Icon", new Image($"{icon}-idle").As(out var picture)).Anchored(Anchor.Left).At(84, -6).Scaled(0.9f),
            new Node("Caption", new Label(Texts.NameOf(category)) { FontSize = 62, Wraps = false }.As(out var caption))
                .Stretched(150, 30, 30, 22),
            new CategoryTab
            {
                Background = background,
                Icon = picture,
                Caption = caption,
                categoryActive = "tangram/panel#tab-active",
                categoryDeactive = "tangram/panel#tab-idle",
                IconActive = $"{icon}-active",
                IconIdle = $"{icon}-idle",
            }.As(out var tab)).Sized(421, 150).Pivoted(side, 0).At((2 * side - 1) * 488, 0);
        return tab;
    }

    static LevelButton Tile(int number)
    {
        // The click passes an index from 0, so Level_1 sends 0. It does not say which category was
        // meant; the manager must know which page is open.
        var tile = Buttons.Of($"Level_{number}", "tangram/panel#level-locked",
            () => TangramCategoryManager.instance.GameButtonClicked(number - 1),
            new Node("Picture", new Image { KeepsAspect = true }.As(out var picture)).Sized(148, 148).At(0, 5),
            Ui.Picture("tangram/panel#tick").Named("Solved").At(68, -64).As(out var mark),
            Ui.Picture("kit/items#lock").Named("Lock").At(68, -60).Scaled(0.48f).As(out var padlock),
            Ui.Picture("tangram/panel#level-glow").Named("Glow").Scaled(0.96f).Pulsing(0.04f, 0.9f).Hidden()
                .As(out var glow)).Silent();
        // The tile is built with the locked background, and its tick and padlock both visible;
        // LevelButton gets the parts and the three backgrounds to choose from.
        return tile.Add(new LevelButton
        {
            Number = number,
            Background = tile.Face.Get<Image>(),
            Picture = picture,
            CompletionMark = mark,
            Padlock = padlock,
            Glow = glow,
            btnCompleted = "tangram/panel#level-solved",
            btnActive = "tangram/panel#level-current",
            btnDeactive = "tangram/panel#level-locked",
        });
    }
}
