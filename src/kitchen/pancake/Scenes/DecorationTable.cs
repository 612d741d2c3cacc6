/*
 * Builds the decoration table in code and wires its menus to it. Build makes the views first, then
 * calls Menu and Cutlery, because the bubble images they hand out go into the Decoration_Swap;
 * Wire and WireCutlery come after that, since the buttons call it. Menu items, sprite arrays and
 * bubble rows are tied together by position alone, so an item that is added or moved must change
 * in step in each of them. The table and its menus start hidden, and the returned DecorationView
 * gives the caller the parts to bring in later.
 */
namespace Whisko_Pancake;

/// <summary>
/// The decoration table: the three pancakes stacked on a plate over a cloth, the syrup and cream on top, a knife and a
/// fork beside them, and the menu of five panels on the left: creams, syrups, fruit, sprinkles and cloths.
/// </summary>
static class DecorationTable
{
    /// <summary>
    /// DropScale shrinks the drop node together with its collider; the box's size in Build is
    /// written before this scale.
    /// </summary>
    const float X = PancakeArt.TableX, DropScale = 0.18f;

    /// <summary>
    /// The order is shared by the menu panel, fruits_sprites and fruit_vo. Index 4, for example, is
    /// kiwi in all three: the picture fruit-kiwi and the voice key KIWI. A new name needs both a
    /// picture and a voice.
    /// </summary>
    static readonly string[] Fruits = ["strawberry", "blueberry", "banana", "cherry", "kiwi", "raspberry", "orange"];


    static Sprite Deco(string name) => PancakeArt.Decorations + name;

    /// <summary>Puts the table on the stage, out of sight until the pancakes are carried to it.</summary>
    public static DecorationView Build(Node trash)
    {
        // Starts with mat-1, the first entry of the cloths panel, and is drawn at -3, behind the
        // plate at -1.
        var cloth = new SpriteView(Deco("mat-1")) { SortingOrder = -3, Size = new Vector2(9.6f, 5.6f) };
        // The pancakes rise by 0.52, at heights -2.35, -1.83 and -1.31, and are drawn at 2, 3 and
        // 4, so the upper one covers the lower. Masking.Outside lets the bite masks cut holes in
        // them. The vanilla side picture stays unless DressPlate puts in the flavour's own.
        var stack = Enumerable.Range(0, 3).Select(i => new Node($"Pancake{i}",
            new SpriteView(PancakeArt.Pancake("Vanilla", "-side")) { SortingOrder = 2 + i, Size = new Vector2(3.8f, 1.03f), Masking = Masking.Outside })
            .At(0, -2.35f + 0.52f * i)).ToArray();
        // Syrup and cream start without a picture. They are drawn at 5 and 6, above the top
        // pancake at 4, and are masked like the stack so that a bite goes through them too. The
        // cutlery has no masking and stays whole.
        var syrup = new SpriteView { SortingOrder = 5, Size = new Vector2(4.0f, 2.2f), Masking = Masking.Outside };
        var cream = new SpriteView { SortingOrder = 6, Size = new Vector2(2.0f, 1.36f), Masking = Masking.Outside };
        var knife = new SpriteView { SortingOrder = 1, Size = new Vector2(0.7f, 2.4f) };
        var fork = new SpriteView { SortingOrder = 1, Size = new Vector2(0.7f, 2.4f) };
        var knifeClips = Swap(Decoration_Swap.SwapKnife);
        var forkClips = Swap(Decoration_Swap.SwapFork);
        var stars = Effects.Sparkles(16).At(0, -0.6f, -1).Hidden();

        var fruit = new Template("Fruit", () => new Node("Fruit", new CircleCollider(0.5f), new Fruit_Controller()).Scaled(4));
        var powder = new Template("Powder", () => new Node("Powder", new CircleCollider(0.8f), new Powder_Controller()));
        // The particles destroy themselves when they finish, so a landing leaves no node behind.
        // The node comes out hidden and must be shown by whoever makes it.
        var sparkle = new Template("LandingSparkle", () =>
        {
            var node = Effects.Sparkles(6);
            node.Get<Particles>().DestroyWhenDone = true;
            return node.Hidden();
        });
        // At the node's scale of 0.18 this box covers about 3.78 by 1.62 units, roughly the
        // stack's width. It starts disabled, so a press on the stack does not count as a drop
        // until it is switched on.
        var dropCollider = new BoxCollider(21, 9) { Enabled = false };
        var drop = new Drop_Toppings { sparkles = sparkle, powder = powder, fruit = fruit, dropped_fruit = PancakeArt.Effect("dropped-fruit") };
        var dropNode = new Node("DropToppings", dropCollider, drop).At(0, -1.15f, -1).Scaled(DropScale);

        // The picture is chosen inside the factory, so bites made one after another can differ in
        // shape.
        var bites = new Template("Bite", () => new Node("Bite", new SpriteMask($"{PancakeArt.Bites}bite-{Chance.Range(1, 5)}")).Scaled(0.9f));
        var crumbs = new Template("Crumbs", () => new Node("Crumbs",
            new Particles($"{PancakeArt.Bites}crumb-1", $"{PancakeArt.Bites}crumb-2") { Burst = 10, Speed = (1.5f, 3.5f), Gravity = 8, Lifetime = (0.4f, 0.8f), SortingOrder = 40, DestroyWhenDone = true, StartColor = new Color(0.95f, 0.72f, 0.35f) }));
        var eatZone = new Node("EatZone").At(0, 0, -2);
        // Both this collider and the eating effect below start disabled, which keeps presses from
        // biting into the pancakes while they are still being decorated. The two are returned in
        // the DecorationView so that the caller can enable them together.
        var eatCollider = new BoxCollider(4.6f, 3.2f) { Enabled = false };
        var eating = new ScratchCard_Effect
        {
            mask = bites,
            eatZone = eatZone,
            biteEffect = crumbs,
            eat_audio = [.. Enumerable.Range(1, 4).Select(i => PancakeArt.Effect($"munch-{i}")), PancakeArt.Effect("chew")],
            Enabled = false,
        };

        // The bubble rows come back in the order of Panels: 0 creams, 1 syrups, 2 fruit, 3
        // sprinkles, 4 cloths. The decoration below picks them by these numbers.
        var menu = Menu(out var tabs, out var items, out var bubbles);
        var cutlery = Cutlery(out var knifeBubbles, out var forkBubbles, out var cutleryClips);
        var clothes = Enumerable.Range(1, 4).Select(i => Deco($"mat-{i}")).ToArray();
        // A button passes its index, and the arrays here are read in the menus' order. In
        // fork_sprites the three forks come before the three spoons, so index 4 is spoon-2, just
        // as in the Forks row of Cutlery. Changing one order alone would put a different item on
        // the table than the one pressed.
        var decoration = new Decoration_Swap
        {
            star_burst = stars,
            drop = drop,
            pancakes_sprite = [.. stack.Select(node => node.Get<SpriteView>())],
            table_cloth = cloth,
            pancake_syrup = syrup,
            whipped_cream = cream,
            fork = fork,
            knife = knife,
            cloth_sprites = clothes,
            whipped_sprites = [.. Enumerable.Range(1, 3).Select(i => (Sprite)(PancakeArt.Table + $"cream-{i}"))],
            syrup_sprites = [.. Enumerable.Range(1, 4).Select(i => (Sprite)(PancakeArt.Table + $"syrup-{i}"))],
            fruits_sprites = [.. Fruits.Select(name => Deco($"fruit-{name}"))],
            knife_sprites = [.. Enumerable.Range(1, 3).Select(i => Deco($"knife-{i}"))],
            fork_sprites = [.. Enumerable.Range(1, 3).Select(i => Deco($"fork-{i}")), .. Enumerable.Range(1, 3).Select(i => Deco($"spoon-{i}"))],
            powder_sprites = [.. Enumerable.Range(1, 6).Select(i => Deco($"sprinkles-{i}"))],
            whipped_bubbles = bubbles[0],
            syrup_bubbles = bubbles[1],
            fruits_bubbles = bubbles[2],
            powder_bubbles = bubbles[3],
            knife_bubbles = knifeBubbles,
            fork_bubbles = forkBubbles,
            selected_bubble = PancakeArt.MenuArt + "item-back-chosen",
            normal_bubble = PancakeArt.MenuArt + "item-back",
            drop_zone = dropCollider,
            trash_UI = trash,
            knife_animator = knifeClips,
            fork_animator = forkClips,
            capZ_delicious_vo = PancakeArt.Chef("Delicious", 3),
            capZ_cutlery_vo = PancakeArt.Chef("Cutlery", 3),
            syrup_vo = [.. Enumerable.Range(1, 4).Select(_ => (Sound?)PancakeArt.Effect("syrup"))],
            fruit_vo = [.. Fruits.Select(name => Voices.Get(Localize_Controller.IngredientsTable, name.ToUpperInvariant()))],
        };
        // The buttons were made before the decoration existed, so their actions can be attached
        // only now.
        Wire(tabs, items, decoration);

        // Each switching clip changes the sprite through the Animation_Events on the same node, at
        // the moment that hides the change best: the cloth between its exit at 0.35 and its return
        // at 0.4, the syrup at its smallest at 0.2, the cream at the top of its jump at 0.27. The
        // names given to On are those of the table's children, and the first and last keys repeat
        // their resting places, such as -0.7 for the cream. Rename or move a child and its clip
        // must follow.
        var toppings = new ClipPlayer(
            new Clip("Still", 0.1),
            new Clip(Decoration_Swap.ClothExit, 0.8).On("Cloth").MoveX((0, 0), (0.35, 12, Ease.InQuad), (0.4, -12), (0.8, 0, Ease.OutBack))
                .OnSelf().Event<Animation_Events>(0.38, relay => relay.Switch_Sprite())
                .Event(0, () => SoundManager.instance?.PlayAnimationAudioOneShot("kitchen/napkin")),
            new Clip(Decoration_Swap.SyrupSwitch, 0.6).On("Syrup").Scale((0, 1), (0.2, 0.2), (0.6, 1, Ease.OutBack))
                .OnSelf().Event<Animation_Events>(0.2, relay => relay.Switch_Sprite()),
            new Clip(Decoration_Swap.WhipExit, 0.6).On("Cream").MoveY((0, -0.7), (0.25, 4), (0.3, 4), (0.6, -0.7, Ease.OutBounce))
                .OnSelf().Event<Animation_Events>(0.27, relay => relay.Switch_Sprite())
                .Event(0.3, () => SoundManager.instance?.PlayAnimationAudioOneShot(PancakeArt.Effect("cream"))),
            new Clip(Decoration_Swap.CreamExit, 0.6).On("Cream").MoveY((0, -0.7), (0.25, 4), (0.3, 4), (0.6, -0.7, Ease.OutBounce))
                .OnSelf().Event<Animation_Events>(0.27, relay => relay.Switch_Sprite()));

        // The topping zone is a trigger that takes no pointer, so it can register toppings without
        // catching the finger meant for the drop or eating colliders. Knife and fork carry their
        // own Animation_Events, because their clips look for the relay on their own node.
        var table = new Node("Scene2", decoration, toppings, new Animation_Events(),
            new Node("Place", new SpriteView(PancakeArt.Table + "place") { Size = PancakeArt.PlaceSize, SortingOrder = -20 }).At(0, 0, 8),
            new Node("Cloth", cloth).At(0, -2.4f, 6),
            new Node("Plate", new SpriteView(PancakeArt.Table + "plate-side") { SortingOrder = -1, Size = new Vector2(5.4f, 1.6f) }).At(0, -2.75f, 5),
            new Node("Stack").WithAll(stack),
            new Node("Syrup", syrup).At(0, -1.05f),
            new Node("Cream", cream).At(0, -0.7f),
            new Node("Knife", knife, knifeClips, new Animation_Events()).At(-4.2f, -2.4f),
            new Node("Fork", fork, forkClips, new Animation_Events()).At(4.2f, -2.4f),
            new Node(DroppedTopping.ToppingZone, new BoxCollider(4.4f, 2.6f) { TakesPointer = false, IsTrigger = true }).At(0, -1.5f),
            new Node("Eating", eatCollider, eating).At(0, -1.4f, -3),
            dropNode, eatZone, stars).At(X, 0).Hidden();
        WireCutlery(cutlery, decoration);
        // The menus and the cutlery are canvases of their own and not children of the table, so
        // each root has to be added, shown and hidden by itself.
        foreach (var root in new[] { table, tabs, items, cutlery }) Stage.Add(root);
        return new DecorationView(table, table.Child("Stack"), tabs, items, cutlery, cutleryClips, eating, eatCollider, dropCollider);
    }

    /// <summary>
    /// The piece hops from -2.4 to -1.2 and back, and its sprite changes at 0.25, the top of the
    /// hop. The outer heights must equal the y at which Build places the knife and fork, or the
    /// piece would jump as the clip starts and rest in the wrong place.
    /// </summary>
    static ClipPlayer Swap(string state) => new(new Clip("Still", 0.1),
        new Clip(state, 0.6).MoveY((0, -2.4), (0.25, -1.2, Ease.OutQuad), (0.6, -2.4, Ease.OutBounce)).Turn((0, 0), (0.25, 20), (0.6, 0))
            .Event<Animation_Events>(0.25, relay => relay.Switch_Sprite())
            .Event(0.05, () => SoundManager.instance?.PlayAnimationAudioOneShot(PancakeArt.Effect("cutlery"))));

    // The five tabs, and the panel of each: creams, syrups, fruit, sprinkles, cloths.
    static readonly (string Name, string Voice, Sprite Icon, Sprite[] Items)[] Panels =
    [
        ("Creams", "FROSTING", PancakeArt.Table + "cream-1", [.. Enumerable.Range(1, 3).Select(i => (Sprite)(PancakeArt.Table + $"cream-{i}"))]),
        ("Syrups", "SYRUPS", PancakeArt.Table + "syrup-1", [.. Enumerable.Range(1, 4).Select(i => (Sprite)(PancakeArt.Table + $"syrup-{i}"))]),
        ("Fruits", "FRUIT", Deco("tab-fruit"), [.. Fruits.Select(name => Deco($"fruit-{name}"))]),
        ("Sprinkles", "SPRINKLERS", Deco("tab-sprinkles"), [.. Enumerable.Range(1, 6).Select(i => Deco($"sprinkles-{i}"))]),
        ("Cloths", "TABLE_CLOTH", Deco("tab-mats"), [.. Enumerable.Range(1, 4).Select(i => Deco($"mat-{i}"))]),
    ];

    /// <summary>
    /// Builds the tab column and one panel of items per tab, without any actions; Wire adds those.
    /// It hands out the background image of each item, so that the decoration can repaint the
    /// chosen bubble.
    /// </summary>
    static Node Menu(out Node tabsCanvas, out Node itemsCanvas, out Image?[][] bubbles)
    {
        var tabImages = new Image[Panels.Length];
        var panels = new Node[Panels.Length];
        bubbles = new Image?[Panels.Length][];
        var tabs = new Node[Panels.Length];
        for (var p = 0; p < Panels.Length; p++)
        {
            var (name, _, icon, items) = Panels[p];
            tabImages[p] = new Image(PancakeArt.MenuArt + "item-back");
            // The chosen tab bobs inside its place in the column.
            tabs[p] = new Node($"{name}Place", new Node($"{name}Tab", tabImages[p], new Button(),
                new Node("Icon", new Image(icon) { KeepsAspect = true }).Sized(100, 100)).Sized(140, 140)).Sized(140, 140);
            var row = new Image?[items.Length];
            // ToArray runs the factory at once and a single time, so the row is filled and the
            // buttons placed in the grid are the very ones whose images it holds.
            var buttons = items.Select((item, i) =>
            {
                row[i] = new Image(PancakeArt.MenuArt + "item-back");
                return new Node($"{name}{i}", row[i]!, new Button(), new Node("Item", new Image(item) { KeepsAspect = true }).Sized(118, 118)).Sized(150, 150);
            }).ToArray();
            bubbles[p] = row;
            // Two columns of 150 with a gap of 14 make the width of 314, and four rows of 164 make
            // the height. Seven fruits fill those four rows, so a panel of more than eight items
            // would need more height. The first panel alone starts visible.
            panels[p] = Ui.Grid(2, new Vector2(150, 150), 14).Named($"{name}Panel").WithAll(buttons).Sized(314, 4 * 164).Hidden(p != 0);
        }
        // The tab images and the panels are given in the same order, so one index names both a tab
        // and its panel.
        tabsCanvas = new Node("DecorationsCanvas", new Canvas { SortingOrder = 30 }, new ClipPlayer(new Clip("Shown", 0.1)),
            new ToppingsButton_UI { buttons = tabImages, sub_menus = panels, menu_down = PancakeArt.Effect("menu-down") },
            Ui.Column(12, tabs).Named("Tabs").Anchored(Anchor.Left).At(110, 0)).Hidden();
        // The panels drop from 900 to 0, their anchored height, so they come to rest where they
        // were laid out.
        itemsCanvas = new Node("WhippedCanvas", new Canvas { SortingOrder = 30 },
            new ClipPlayer(new Clip("Shown", 0.1), new Clip(GameManager_Pancake.ToppingsSlideDown, 0.5).On("Panels").MoveY((0, 900), (0.5, 0, Ease.OutBack))),
            new Node("Panels", new Image("cake/decoration#strip-back") { SliceScale = 1 }).WithAll(panels).Anchored(Anchor.Left).At(390, 0).Sized(360, 720)).Hidden();
        return tabsCanvas;
    }

    /// <summary>
    /// Finds the buttons by the paths that Menu builds from the panel names, so names and nesting
    /// must be changed in both methods together.
    /// </summary>
    static void Wire(Node tabsCanvas, Node itemsCanvas, Decoration_Swap decoration)
    {
        var tabBar = tabsCanvas.Get<ToppingsButton_UI>();
        for (var p = 0; p < Panels.Length; p++)
        {
            // A for loop has one variable for all its rounds. Without this copy every tab would
            // see the final value, 5, when clicked, which is past the last panel.
            var panel = p;
            var voice = Panels[p].Voice;
            tabsCanvas.Child($"Tabs/{Panels[p].Name}Place/{Panels[p].Name}Tab").Get<Button>().Clicked = () =>
            {
                tabBar.ClickedButton(panel);
                tabBar.DecorationName(voice);
                tabBar.MenuSlideAudio();
            };
            var items = itemsCanvas.Child($"Panels/{Panels[p].Name}Panel");
            for (var i = 0; i < items.Children.Count; i++)
            {
                // Copied for the same reason: the handler must keep the index of its own button.
                var item = i;
                // The numbers are positions in Panels, and the last case stands for the cloths at
                // 4. A panel inserted there would silently send its items to the wrong action
                // unless this list moves with it.
                Action<int> choose = panel switch
                {
                    0 => decoration.SwitchWhipped,
                    1 => decoration.SwitchSyrup,
                    2 => decoration.EnableDropZone,
                    3 => decoration.DropTopping,
                    _ => decoration.SwitchCloth,
                };
                items.Children[i].Get<Button>().Clicked = () =>
                {
                    // Creams, syrups and cloths call NullDropSprite before the choice is made.
                    // Fruit and sprinkles, at 2 and 3, go straight to their own drop actions.
                    if (panel is 0 or 1 or 4) decoration.NullDropSprite();
                    choose(item);
                };
            }
        }
    }

    static Node Cutlery(out Image?[] knifeBubbles, out Image?[] forkBubbles, out ClipPlayer clips)
    {
        Node Row(string name, Sprite[] items, out Image?[] row)
        {
            // A lambda may not capture an out parameter, so the images are gathered in a local
            // array and handed over afterwards.
            var images = new Image?[items.Length];
            var buttons = items.Select((item, i) =>
            {
                images[i] = new Image(PancakeArt.MenuArt + "item-back");
                return new Node($"{name}{i}", images[i]!, new Button(), new Node("Item", new Image(item) { KeepsAspect = true }).Sized(100, 118)).Sized(140, 140);
            }).ToArray();
            row = images;
            return Ui.Row(10, buttons).Named(name);
        }

        var knives = Row("Knives", [.. Enumerable.Range(1, 3).Select(i => Deco($"knife-{i}"))], out knifeBubbles);
        // Forks take indexes 0 to 2 and spoons 3 to 5, the order that fork_sprites follows.
        var forks = Row("Forks", [.. Enumerable.Range(1, 3).Select(i => Deco($"fork-{i}")), .. Enumerable.Range(1, 3).Select(i => Deco($"spoon-{i}"))], out forkBubbles);
        // The rows rise from -500 to 110 and leave the same way. The 110 repeats the anchored
        // height below, so change both together.
        clips = new ClipPlayer(new Clip("Shown", 0.5).On("Rows").MoveY((0, -500), (0.5, 110, Ease.OutBack)),
            new Clip(GameManager_Pancake.ToppingsPanelExit, 0.5).On("Rows").MoveY((0, 110), (0.5, -500, Ease.InBack)));
        return new Node("CutleryCanvas", new Canvas { SortingOrder = 30 }, clips,
            Ui.Column(12, knives, forks).Named("Rows").Anchored(Anchor.Bottom).At(0, 110)).Hidden();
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
            // Again a copy for the handler. Button 3 passes 3 to SwitchFork, which stands for
            // spoon-1.
            var item = i;
            forks.Children[i].Get<Button>().Clicked = () => decoration.SwitchFork(item);
        }
    }
}
