namespace Whisko_Kitchens;

/// <summary>
/// How a kitchen's dish lies on the decoration table: the pictures of its place and plate, the dish itself (a stack, or
/// one piece), its syrups, and the sounds and chef's lines of the table.
/// </summary>
public sealed record TableLook
{
    public required Sprite Place { get; init; }
    public required Node Plate { get; init; }

    /// <summary>The dish's node, named "Stack", holding its renderers.</summary>
    public required Node Dish { get; init; }

    public SpriteView[] Stack { get; init; } = [];
    public SpriteView? Single { get; init; }
    public required Sprite[] Syrups { get; init; }
    public Sprite[] HeartSyrups { get; init; } = [];
    public Sprite[] SquareSyrups { get; init; } = [];
    public Sprite[] CircleSyrups { get; init; } = [];
    public Vector2 SyrupSize { get; init; } = new(4.0f, 2.2f);
    public Vector2 SyrupAt { get; init; } = new(0, -1.05f);
    public Vector2 CreamAt { get; init; } = new(0, -0.7f);
    public required Sprite[] Creams { get; init; }

    /// <summary>
    /// The finished dishes, one per shape, each with its own syrup layer, where the dish comes in shapes the syrup must
    /// follow; <see cref="ShapeSyrups"/> holds the syrups drawn for each shape, by the shape's name.
    /// </summary>
    public Node[] Finals { get; init; } = [];

    public IReadOnlyDictionary<string, Sprite[]> ShapeSyrups { get; init; } = new Dictionary<string, Sprite[]>();

    /// <summary>
    /// The areas of the finished dishes, one on each of <see cref="Finals"/>: each takes its own toppings and bites. With
    /// none, the plate has one area, given by <see cref="DropAt"/> and <see cref="DropScale"/>.
    /// </summary>
    public DishParts[] FinalAreas { get; init; } = [];

    /// <summary>Where the drop zone lies and how large its space is: a random drop lands within its limits.</summary>
    public Vector2 DropAt { get; init; } = new(0, -1.15f);

    public float DropScale { get; init; } = 0.18f;

    /// <summary>The table's own sounds, by name: "dropped-fruit", "munch-1".., "chew", "cream", "cutlery", "menu-down", "syrup", "trash".</summary>
    public required Func<string, Sound> Effect { get; init; }

    /// <summary>The chef's lines, by name and count: "Delicious", "Cutlery".</summary>
    public required Func<string, int, Sound[]> Chef { get; init; }
}

/// <summary>
/// The decoration table: the dish on a plate over a cloth, the syrup and cream on top, a knife and a fork beside it, and
/// the menu of five panels on the left: creams, syrups, fruit, sprinkles and cloths.
/// </summary>
public static class DecorationTable
{
    /// <summary>The decoration table stands this far to the right of the cooking, out of the cooking camera's sight.</summary>
    public const float X = 40;

    static readonly string[] Fruits = ["strawberry", "blueberry", "banana", "cherry", "kiwi", "raspberry", "orange"];


    static Sprite Deco(string name) => SiblingArt.Decorations + name;

    /// <summary>Puts the table on the stage, out of sight until the dish is carried to it.</summary>
    public static DecorationView Build(Node trash, TableLook look)
    {
        var cloth = new SpriteView(Deco("mat-1")) { SortingOrder = -3, Size = new Vector2(9.6f, 5.6f) };
        var syrup = new SpriteView { SortingOrder = 5, Size = look.SyrupSize, Masking = Masking.Outside };
        var cream = new SpriteView { SortingOrder = 6, Size = new Vector2(2.0f, 1.36f), Masking = Masking.Outside };
        var knife = new SpriteView { SortingOrder = 1, Size = new Vector2(0.7f, 2.4f) };
        var fork = new SpriteView { SortingOrder = 1, Size = new Vector2(0.7f, 2.4f) };
        var knifeClips = Swap(Decoration_Swap.SwapKnife, look.Effect("cutlery"));
        var forkClips = Swap(Decoration_Swap.SwapFork, look.Effect("cutlery"));
        var stars = Effects.Sparkles(16).At(0, -0.6f, -1).Hidden();

        // A dish made in shapes has an area on each of its finished dishes; else the plate has one.
        var area = look.FinalAreas.FirstOrDefault() ?? Area(look.Effect, DishArea.Plate(look.DropAt, look.DropScale));

        var panels = PanelsOf(look);
        var tabs = DecorationMenu.Build(panels, SiblingArt.MenuArt + "item-back", SiblingArt.MenuArt + "strip-back", look.Effect("menu-down"),
            out var items, out var bubbles);
        var cutlery = Cutlery(out var knifeBubbles, out var forkBubbles, out var cutleryClips);
        var clothes = Enumerable.Range(1, 4).Select(i => Deco($"mat-{i}")).ToArray();
        var syrupsOnTheDish = SiblingKitchen.CurrentProfile.SyrupsOnTheDish;
        Image?[] BubblesOf(string panel) => Array.FindIndex(panels, row => row.Name == panel) is >= 0 and var at ? bubbles[at] : [];
        Sprite[] SyrupsFor(string shape) => look.ShapeSyrups.GetValueOrDefault(shape, []);
        var centre = syrupsOnTheDish ? Effects.Sparkles(12).At(0, -1.1f, -1).Hidden() : null;
        var decoration = new Decoration_Swap
        {
            star_burst = stars,
            center_Sparkle = centre,
            final_gummy = look.Finals,
            whipped_fruit_sprites = SyrupsFor("Fruit"),
            whipped_bear_sprites = SyrupsFor("Bear"),
            whipped_burger_sprites = SyrupsFor("Burger"),
            whipped_cola_sprites = SyrupsFor("Cola"),
            drop = area.Drop,
            eat = area.Eat,
            eat_zone = area.EatZone,
            pancakes_sprite = look.Stack,
            waffle = look.Single,
            table_cloth = cloth,
            pancake_syrup = syrup,
            whipped_cream = cream,
            fork = fork,
            knife = knife,
            cloth_sprites = clothes,
            whipped_sprites = look.Creams,
            syrup_sprites = look.Syrups,
            heart_syrup_sprites = look.HeartSyrups,
            square_syrup_sprites = look.SquareSyrups,
            circle_syrup_sprites = look.CircleSyrups,
            fruits_sprites = [.. Fruits.Select(name => Deco($"fruit-{name}"))],
            knife_sprites = [.. Enumerable.Range(1, 3).Select(i => Deco($"knife-{i}"))],
            fork_sprites = [.. Enumerable.Range(1, 3).Select(i => Deco($"fork-{i}")), .. Enumerable.Range(1, 3).Select(i => Deco($"spoon-{i}"))],
            powder_sprites = [.. Enumerable.Range(1, 6).Select(i => Deco($"sprinkles-{i}"))],
            // Syrups lying on the dish are chosen as its cream is.
            whipped_bubbles = BubblesOf(syrupsOnTheDish ? "Syrups" : "Creams"),
            syrup_bubbles = syrupsOnTheDish ? [] : BubblesOf("Syrups"),
            fruits_bubbles = BubblesOf("Fruits"),
            powder_bubbles = BubblesOf("Sprinkles"),
            knife_bubbles = knifeBubbles,
            fork_bubbles = forkBubbles,
            selected_bubble = SiblingArt.MenuArt + "item-back-chosen",
            normal_bubble = SiblingArt.MenuArt + "item-back",
            drop_zone = area.DropZone,
            trash_UI = trash,
            knife_animator = knifeClips,
            fork_animator = forkClips,
            capZ_delicious_vo = look.Chef("Delicious", 3),
            capZ_cutlery_vo = look.Chef("Cutlery", 3),
            syrup_vo = [.. look.Syrups.Select(_ => (Sound?)look.Effect("syrup"))],
            fruit_vo = [.. Fruits.Select(name => Voices.Get(Localize_Controller.IngredientsTable, name.ToUpperInvariant()))],
        };
        DecorationMenu.Wire(tabs, items, panels, decoration);

        var toppings = new ClipPlayer(
            new Clip("Still", 0.1),
            new Clip(Decoration_Swap.ClothExit, 0.8).On("Cloth").MoveX((0, 0), (0.35, 12, Ease.InQuad), (0.4, -12), (0.8, 0, Ease.OutBack))
                .OnSelf().Event<Animation_Events>(0.38, relay => relay.Switch_Sprite())
                .Event(0, () => SoundManager.instance?.PlayAnimationAudioOneShot("kitchen/napkin")),
            new Clip(Decoration_Swap.SyrupSwitch, 0.6).On("Syrup").Scale((0, 1), (0.2, 0.2), (0.6, 1, Ease.OutBack))
                .OnSelf().Event<Animation_Events>(0.2, relay => relay.Switch_Sprite()),
            new Clip(Decoration_Swap.WhipExit, 0.6).On("Cream").MoveY((0, -0.7), (0.25, 4), (0.3, 4), (0.6, -0.7, Ease.OutBounce))
                .OnSelf().Event<Animation_Events>(0.27, relay => relay.Switch_Sprite())
                .Event(0.3, () => SoundManager.instance?.PlayAnimationAudioOneShot(look.Effect("cream"))),
            new Clip(Decoration_Swap.CreamExit, 0.6).On("Cream").MoveY((0, -0.7), (0.25, 4), (0.3, 4), (0.6, -0.7, Ease.OutBounce))
                .OnSelf().Event<Animation_Events>(0.27, relay => relay.Switch_Sprite()));

        var table = new Node("Scene2", decoration, toppings, new Animation_Events(),
            new Node("Place", new SpriteView(look.Place) { Size = SiblingArt.PlaceSize, SortingOrder = -20 }).At(0, 0, 8),
            new Node("Cloth", cloth).At(0, -2.4f, 6),
            look.Plate,
            look.Dish,
            new Node("Syrup", syrup).At(look.SyrupAt),
            new Node("Cream", cream).At(look.CreamAt),
            new Node("Knife", knife, knifeClips, new Animation_Events()).At(-4.2f, -2.4f),
            new Node("Fork", fork, forkClips, new Animation_Events()).At(4.2f, -2.4f),
            stars).At(X, 0).Hidden();
        table.With(centre);
        if (look.FinalAreas.Length == 0) table.With(area.Node);
        WireCutlery(cutlery, decoration);
        // The table is built as soon as the flavours' bundle is in, and stays hidden until the dish is plated: its pictures are
        // made now, on other threads, so that the cross-fade to it does not stall while they are drawn.
        foreach (var view in table.FindAll<SpriteView>())
        {
            if (view.Sprite is { } sprite) Sprite.Prepare([sprite], Side(view));
        }
        Sprite.Prepare(clothes, Side(cloth));
        Sprite.Prepare(look.Creams, Side(cream));
        Sprite.Prepare([.. look.Syrups, .. look.HeartSyrups, .. look.SquareSyrups, .. look.CircleSyrups], Side(syrup));
        foreach (var root in new[] { table, tabs, items, cutlery }) Stage.Add(root);
        return new DecorationView(table, table.Child("Stack"), tabs, items, cutlery, cutleryClips, area.Eat, area.EatZone, area.DropZone);
    }

    /// <summary>
    /// A dish's area, under one node: the drops that fall on it, the outline that keeps a topping let go on it, and the
    /// eater whose bites are stamped where it is tapped.
    /// </summary>
    public static DishParts Area(Func<string, Sound> effect, DishArea area)
    {
        var fruit = new Template("Fruit", () => new Node("Fruit", new CircleCollider(0.5f), new Fruit_Controller()).Scaled(4));
        var powder = new Template("Powder", () => new Node("Powder", new CircleCollider(0.8f), new Powder_Controller()));
        var sparkle = new Template("LandingSparkle", () =>
        {
            var node = Effects.Sparkles(6);
            node.Get<Particles>().DestroyWhenDone = true;
            return node.Hidden();
        });
        // The drop zone lies on the drops' own space, which is scaled.
        var dropCollider = new BoxCollider(area.DropZone.Size / area.DropScale) { Offset = (area.DropZone.At - area.DropAt) / area.DropScale, Enabled = false };
        var drop = new Drop_Toppings { sparkles = sparkle, powder = powder, fruit = fruit, dropped_fruit = effect("dropped-fruit") };
        var dropNode = new Node("DropToppings", dropCollider, drop).At(area.DropAt.X, area.DropAt.Y, -1).Scaled(area.DropScale);

        var bites = new Template("Bite", () => new Node("Bite", new SpriteMask($"{SiblingArt.Bites}bite-{Chance.Range(1, 5)}")).Scaled(0.9f));
        var crumbs = new Template("Crumbs", () => new Node("Crumbs",
            new Particles($"{SiblingArt.Bites}crumb-1", $"{SiblingArt.Bites}crumb-2") { Burst = 10, Speed = (1.5f, 3.5f), Gravity = 8, Lifetime = (0.4f, 0.8f), SortingOrder = 40, DestroyWhenDone = true, StartColor = new Color(0.95f, 0.72f, 0.35f) }));
        var eatZone = new Node("EatZone").At(0, 0, -2);
        var eatCollider = new BoxCollider(area.Bites.Size) { Enabled = false };
        var eating = new ScratchCard_Effect
        {
            mask = bites,
            eatZone = eatZone,
            biteEffect = crumbs,
            eat_audio = [.. Enumerable.Range(1, 4).Select(i => effect($"munch-{i}")), effect("chew")],
            Enabled = false,
        };
        var node = new Node("DishArea",
            new Node(DroppedTopping.ToppingZone, new BoxCollider(area.Dish.Size) { TakesPointer = false, IsTrigger = true }).At(area.Dish.At),
            new Node("Eating", eatCollider, eating).At(area.Bites.At.X, area.Bites.At.Y, -3),
            dropNode, eatZone);
        return new DishParts(node, drop, dropCollider, eating, eatCollider);
    }

    // The longest side a view is shown at on the screen; one sized by its picture is shown at the picture's own.
    static float Side(SpriteView view) => view.Size is { } size ? MathF.Max(size.X, size.Y) * SiblingArt.PixelsPerUnit() : 0;

    static ClipPlayer Swap(string state, Sound cutlery) => new(new Clip("Still", 0.1),
        new Clip(state, 0.6).MoveY((0, -2.4), (0.25, -1.2, Ease.OutQuad), (0.6, -2.4, Ease.OutBounce)).Turn((0, 0), (0.25, 20), (0.6, 0))
            .Event<Animation_Events>(0.25, relay => relay.Switch_Sprite())
            .Event(0.05, () => SoundManager.instance?.PlayAnimationAudioOneShot(cutlery)));

    // The five tabs, and the panel of each: creams, syrups, fruit, sprinkles, cloths. A kitchen whose syrups lie on the
    // dish has no creams: its syrups come first, chosen as the cream would be.
    static DecorationPanel[] PanelsOf(TableLook look) => SiblingKitchen.CurrentProfile.SyrupsOnTheDish
        ? [new("Syrups", "SYRUPS", look.Syrups[0], look.Syrups, (table, i) => table.SwitchWhipped(i)), .. TheRest()]
        :
        [
            new("Creams", "FROSTING", look.Creams[0], look.Creams, (table, i) => table.SwitchWhipped(i)),
            new("Syrups", "SYRUPS", look.Syrups[0], look.Syrups, (table, i) => table.SwitchSyrup(i)),
            .. TheRest(),
        ];

    static DecorationPanel[] TheRest() =>
    [
        new("Fruits", "FRUIT", Deco("tab-fruit"), [.. Fruits.Select(name => Deco($"fruit-{name}"))], (table, i) => table.EnableDropZone(i), Drops: true),
        new("Sprinkles", "SPRINKLERS", Deco("tab-sprinkles"), [.. Enumerable.Range(1, 6).Select(i => Deco($"sprinkles-{i}"))],
            (table, i) => table.DropTopping(i), Drops: true),
        new("Cloths", "TABLE_CLOTH", Deco("tab-mats"), [.. Enumerable.Range(1, 4).Select(i => Deco($"mat-{i}"))], (table, i) => table.SwitchCloth(i)),
    ];

    // The middle of the cutlery's one row above the screen's bottom edge: it stands clear of the edge, and below the plate.
    const float CutleryHeight = 100;

    // Between the knives and the forks and spoons.
    const float CutleryGap = 48;

    static Node Cutlery(out Image?[] knifeBubbles, out Image?[] forkBubbles, out ClipPlayer clips)
    {
        Node Row(string name, Sprite[] items, out Image?[] row)
        {
            var images = new Image?[items.Length];
            var buttons = items.Select((item, i) =>
            {
                images[i] = new Image(SiblingArt.MenuArt + "item-back");
                return new Node($"{name}{i}", images[i]!, new Button(), new Node("Item", new Image(item) { KeepsAspect = true }).Sized(100, 118)).Sized(140, 140);
            }).ToArray();
            row = images;
            return Ui.Row(10, buttons).Named(name);
        }

        var knives = Row("Knives", [.. Enumerable.Range(1, 3).Select(i => Deco($"knife-{i}"))], out knifeBubbles);
        var forks = Row("Forks", [.. Enumerable.Range(1, 3).Select(i => Deco($"fork-{i}")), .. Enumerable.Range(1, 3).Select(i => Deco($"spoon-{i}"))], out forkBubbles);
        clips = new ClipPlayer(new Clip("Shown", 0.5).On("Rows").MoveY((0, -500), (0.5, CutleryHeight, Ease.OutBack)),
            new Clip(SiblingKitchen.ToppingsPanelExit, 0.5).On("Rows").MoveY((0, CutleryHeight), (0.5, -500, Ease.InBack)));
        return new Node("CutleryCanvas", new Canvas { SortingOrder = 30 }, clips,
            Ui.Row(CutleryGap, knives, forks).Named("Rows").Anchored(Anchor.Bottom).At(0, CutleryHeight)).Hidden();
    }

    /// <summary>The cutlery's buttons call the decoration once it exists.</summary>
    static void WireCutlery(Node cutlery, Decoration_Swap decoration)
    {
        var knives = cutlery.Child("Rows/Knives");
        for (var i = 0; i < knives.Children.Count; i++)
        {
            var item = i;
            knives.Children[i].Get<Button>().Clicked = () => decoration.SwitchKnife(item);
        }
        var forks = cutlery.Child("Rows/Forks");
        for (var i = 0; i < forks.Children.Count; i++)
        {
            var item = i;
            forks.Children[i].Get<Button>().Clicked = () => decoration.SwitchFork(item);
        }
    }
}
