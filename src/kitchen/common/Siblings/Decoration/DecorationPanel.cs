namespace Whisko_Kitchens;

/// <summary>
/// One panel of a kitchen's decoration menu: its tab's name and icon, the key of the voice that names it, its items, and
/// what a press on the item at an index does on the table. A panel that drops its item onto the dish keeps the armed
/// item; any other clears it first.
/// </summary>
public sealed record DecorationPanel(string Name, string Voice, Sprite Icon, Sprite[] Items, Action<Decoration_Swap, int> Choose, bool Drops = false);

/// <summary>
/// The decoration menu a kitchen makes from its table of panels: a column of tabs on the left and, beside it, the open
/// panel's items in two columns on a strip that slides down when the table is shown.
/// </summary>
public static class DecorationMenu
{
    const float Tab = 140, TabIcon = 100, Item = 150, ItemPicture = 118, Gap = 14;

    /// <summary>
    /// The tabs' canvas (returned) and the items' canvas, hidden; <paramref name="bubbles"/> holds, per panel, the
    /// backs of its items, which the decoration marks as chosen.
    /// </summary>
    public static Node Build(DecorationPanel[] panels, Sprite itemBack, Sprite stripBack, Sound? menuDown, out Node itemsCanvas, out Image?[][] bubbles)
    {
        var tabImages = new Image[panels.Length];
        var grids = new Node[panels.Length];
        var tabs = new Node[panels.Length];
        bubbles = new Image?[panels.Length][];
        for (var p = 0; p < panels.Length; p++)
        {
            var (name, _, icon, items, _, _) = panels[p];
            tabImages[p] = new Image(itemBack);
            // The chosen tab bobs inside its place in the column.
            tabs[p] = new Node($"{name}Place", new Node($"{name}Tab", tabImages[p], new Button(),
                new Node("Icon", new Image(icon) { KeepsAspect = true }).Sized(TabIcon, TabIcon)).Sized(Tab, Tab)).Sized(Tab, Tab);
            var row = new Image?[items.Length];
            var buttons = items.Select((item, i) =>
            {
                row[i] = new Image(itemBack);
                return new Node($"{name}{i}", row[i]!, new Button(), new Node("Item", new Image(item) { KeepsAspect = true }).Sized(ItemPicture, ItemPicture)).Sized(Item, Item);
            }).ToArray();
            bubbles[p] = row;
            grids[p] = Ui.Grid(2, new Vector2(Item, Item), Gap).Named($"{name}Panel").WithAll(buttons).Sized(2 * Item + Gap, 4 * (Item + Gap)).Hidden(p != 0);
        }

        var tabsCanvas = new Node("DecorationsCanvas", new Canvas { SortingOrder = 30 }, new ClipPlayer(new Clip("Shown", 0.1), Leaving("Tabs")),
            new ToppingsButton_UI { buttons = tabImages, sub_menus = grids, menu_down = menuDown, first_tab = panels[0].Voice },
            Ui.Column(12, tabs).Named("Tabs").Anchored(Anchor.Left).At(110, 0)).Hidden();
        itemsCanvas = new Node("WhippedCanvas", new Canvas { SortingOrder = 30 },
            new ClipPlayer(new Clip("Shown", 0.1), new Clip(SiblingKitchen.ToppingsSlideDown, 0.5).On("Panels").MoveY((0, 900), (0.5, 0, Ease.OutBack)),
                Leaving("Panels")),
            new Node("Panels", new Image(stripBack) { SliceScale = 1 }).WithAll(grids).Anchored(Anchor.Left).At(390, 0).Sized(360, 720)).Hidden();
        // The menu is built hidden: its pictures are made now, on other threads, so that the frame that opens it does not make them.
        Sprite.Prepare(panels.Select(panel => panel.Icon), TabIcon);
        Sprite.Prepare(panels.SelectMany(panel => panel.Items), ItemPicture);
        Sprite.Prepare([itemBack], Item);
        Sprite.Prepare([stripBack], 720);
        return tabsCanvas;
    }

    // A menu that leaves by its clip slides off to the left, and is put away at the end.
    static Clip Leaving(string part) => new Clip(SiblingKitchen.ToppingsPanelExit, 0.5)
        .On(part).MoveX((0, 0), (0.5, -800, Ease.InBack)).OnSelf().Active((0, true), (0.5, false));

    /// <summary>Binds the tabs to their panels and every item to its panel's choice on the table.</summary>
    public static void Wire(Node tabsCanvas, Node itemsCanvas, DecorationPanel[] panels, Decoration_Swap decoration)
    {
        var tabBar = tabsCanvas.Get<ToppingsButton_UI>();
        for (var p = 0; p < panels.Length; p++)
        {
            var (index, panel) = (p, panels[p]);
            tabsCanvas.Child($"Tabs/{panel.Name}Place/{panel.Name}Tab").Get<Button>().Clicked = () =>
            {
                tabBar.ClickedButton(index);
                tabBar.DecorationName(panel.Voice);
                tabBar.MenuSlideAudio();
            };
            var items = itemsCanvas.Child($"Panels/{panel.Name}Panel");
            for (var i = 0; i < items.Children.Count; i++)
            {
                var item = i;
                items.Children[i].Get<Button>().Clicked = () =>
                {
                    if (!panel.Drops) decoration.NullDropSprite();
                    panel.Choose(decoration, item);
                };
            }
        }
    }
}
