namespace GlamTowne;

/// <summary>What the dress-up and accessories scenes share: the boy at full length, and the strip of pieces under him.</summary>
static class WardrobeScene
{
    /// <summary>The share of the screen's width that his face takes, which shows him whole above the strip.</summary>
    public const float FullLength = 0.3f;

    /// <summary>Where his face is, in world units, on the upright screen.</summary>
    public static readonly Vector2 FacePlace = new(0, 3);

    public const float StripHeight = 470;

    // Made with each scene, so that the scene's warm-up readies the pictures of the items that its strip makes later.
    static Template Item() => new("Item", () =>
    {
        var ring = new Node("Ring", new Image("salon/strip#item-on")).Stretched().Hidden();
        return new Node("Item",
            new Toggle { Mark = ring },
            new Node("Plate", new Image("salon/strip#item-bg") { TakesPointer = true }).Stretched(),
            new Node("Icon", new Image()),
            new Node("Tags",
                new Node("Christmas", new Image("salon/strip#tag-christmas")).Hidden(),
                new Node("Candy", new Image("salon/strip#tag-candy")).Hidden(),
                new Node("Easter", new Image("salon/strip#tag-easter")).Hidden()).Anchored(Anchor.TopRight).At(-20, -20),
            ring).Sized(170, 170);
    });

    /// <summary>The strip with its tabs, its reset button and four panels, of which the first is open.</summary>
    public static Node Strip(string[] kinds, out StripParts parts)
    {
        List<Node> panels = [.. kinds.Select(kind => new Node($"{kind}Panel", new ToggleGroup(), new LineLayout { Spacing = 26 }).Padded(new Padding { Left = 30, Right = 30 }))];
        foreach (var panel in panels.Skip(1)) panel.Hide();
        var content = new Node("Content", new LineLayout()).WithAll(panels);
        var view = Ui.Scroll(Axes.Horizontal, content).Anchored(Anchor.Bottom).Pivoted(0.5f, 0).At(90, 30).Sized(880, 200);
        var resetNode = Buttons.Of("ResetButton", $"salon/strip#reset-{kinds[0]}", null).Silent().Anchored(Anchor.BottomLeft).At(110, 130);
        List<Toggle> tabs = [];
        var tabRow = Ui.Row(20).Named("Tabs").Anchored(Anchor.Bottom).At(0, 330);
        foreach (var kind in kinds)
        {
            var mark = new Node("Mark", new Image { Color = Ramp.Gold.Base, CornerRadius = 10 }).Anchored(Anchor.Bottom).Sized(110, 14).At(0, 4).Hidden();
            var tab = new Node($"{kind}Tab", new Toggle { Mark = mark }.As(out var toggle), new Node("Face", new Image($"salon/strip#tab-{kind}")).Stretched(), mark)
                .Sized(170, 150);
            tabRow.Add(tab);
            tabs.Add(toggle);
        }
        parts = new StripParts(view.Get<ScrollView>(), resetNode.Get<Button>(), resetNode.Child("Face")!.Get<Image>(), tabs, panels,
            [.. kinds.Select(kind => (Sprite)$"salon/strip#reset-{kind}")], Item());
        return new Node("Wardrobe", new Canvas { SortingOrder = 100 },
            new Node("Shelf", new Image { Color = new Color(1, 0.97f, 0.99f, 0.92f), CornerRadius = 60 }).Anchored(Anchor.Bottom).Pivoted(0.5f, 0).At(0, -40).Sized(1060, StripHeight + 40),
            new Node("TabGroup", new ToggleGroup(), tabRow).Stretched(),
            view,
            resetNode);
    }

    /// <summary>Names every picture that the strip and the loose accessories may show, while the scene is built.</summary>
    public static void Expect() => _ = Wardrobe.Pictures().Count();
}
