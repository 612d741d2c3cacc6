namespace Whisko_Gummy;

/// <summary>
/// The gummy kitchen: the flavours and the five cooking stations in one place, shown one after the other, and the
/// decoration table far to their right, each half with its camera; the buttons, the chef and the hands over them.
/// </summary>
static class GummyScene
{
    /// <summary>Above every picture of the stations, under the buttons.</summary>
    const int HandsOrder = 45;

    public static IEnumerable<Node> Build()
    {
        // Both hands point over every station, whatever it holds up: the freezer's door, the pot's wall.
        var hand = SiblingScene.HintHand();
        hand.Get<Rig>().SortingOrder = HandsOrder;
        var hintAnchor = new Node("HintAnchor", hand).At(StoveSet.PotAt.X, StoveSet.PotAt.Y + StoveSet.SurfaceAt.Y - 0.45f, -4);
        var tapRig = HintHand.Rig("tap", HandMoves.Swipe);
        tapRig.SortingOrder = HandsOrder;
        var tapHand = new Node("TapHand", new Node("Hand", tapRig).At(0.3f, -0.3f),
            new ClipPlayer(new Clip("Tap", 0.1), new Clip(Hint_Controller.Swipe, 1.6).Looping().MoveX((0, -1.2), (0.8, 1.2, Ease.InOutSine), (1.6, -1.2, Ease.InOutSine)))).Hidden();
        // The second hand first shows the grinder's button; later hints place it themselves.
        var tapAnchor = new Node("TapAnchor", tapHand).At(0, 0, -4);
        tapHand.LocalPosition = new Vector3(GrinderSet.JarAt.X, GrinderSet.JarAt.Y - 3.1f, 0);

        GameManager_Gummy? kitchen = null;
        var hud = Hud.Build(new Node("NoTimer").Hidden(), "pancake/trash", out var buttons, out var photo,
            backToChoice: () => kitchen?.Backto_Set3(), toDecoration: () => kitchen?.Set5_Complete());
        var back = buttons.scene3_back_button!;

        var grinder = GrinderSet.Build();
        var stove = StoveSet.Build(buttons.back_button);
        var choice = MouldSets.Choice(out _);
        var pouring = MouldSets.Pouring(back);
        var freezer = FreezerSet.Build(back);

        var camera1 = new Camera { Size = GummyArt.CameraSize };
        var camera2 = new Camera { Size = GummyArt.CameraSize, Depth = 1 };
        var cameraClips = SiblingScene.DecorationCameraClips(GummyArt.CameraSize,
            new Clip(GameManager_Gummy.PanOut, 1.0).MoveY((0, -0.8), (1.0, 0, Ease.InOutSine))
                .Value<Camera>((camera, size) => camera.Size = size, (0, 4.6), (1.0, GummyArt.CameraSize, Ease.InOutSine)));
        var fader = SiblingScene.Fader(out var renderScreen);
        var flavours = FlavourPanel.Build(grinder.Set.Get<ClipPlayer>(), flavour => GummyArt.FlavourArt + $"{flavour}-tile", out _, GummyArt.Flavours);
        var mainCanvas = new Canvas { SortingOrder = 50 };

        // The moulds are offered with the chosen flavour's gummies, which come with its records: named here, every gummy is
        // drawn before the first frame, so that the choice does not stall while four of them are drawn.
        foreach (var flavour in GummyArt.Flavours)
        {
            foreach (var shape in GummyArt.Shapes) _ = GummyArt.Gummy(flavour, shape).Size;
        }
        var scene2 = new Node("Scene2", choice, pouring.Set, freezer.Set);
        kitchen = new GameManager_Gummy
        {
            total_ingredients = GrinderSet.Ingredients,
            tableBuilder = () => DecorationTable.Build(buttons.trash_button, Table()),
            camera1 = camera1,
            camera2 = camera2,
            mainCanvas = mainCanvas,
            renderScreen = renderScreen,
            ingredient_parent = grinder.Fruits,
            scene1 = new Node("Scene1"),
            scene2 = scene2,
            bowl = grinder.Jar,
            confetti_blast = hud.Child("Confetti"),
            ingredient_canvas = flavours,
            stars = Effects.Stars(14).At(0, 1.5f, -2).Hidden(),
            set1 = grinder.Set,
            set2 = stove.Set,
            set3 = choice,
            set4 = pouring.Set,
            set5 = freezer.Set,
            set_complete = GummyArt.Effect("set-complete"),
            decoration_complete = GummyArt.Effect("decorated"),
            compliment = GummyArt.Chef("Compliment", 4),
            time_to_eat = GummyArt.Chef("TimeToEat", 3),
            looks_delicious = GummyArt.Chef("LooksDelicious"),
            time_to_decorate = GummyArt.Chef("LetsDecorate"),
        };
        buttons.decorations_button.Get<Button>().Clicked = kitchen.Show_CutleryScene;
        buttons.eat_button.Get<Button>().Clicked = kitchen.Show_EatingScene;
        if (hud.FindChild("CapZ")?.Find<CZ_Hint_Controller>() is { } chef)
        {
            chef.greatjob_audio = GummyArt.Chef("GreatJob");
            chef.welldone_audio = GummyArt.Chef("WellDone");
        }

        var scene1 = kitchen.scene1.With(
            new Node("FlavourPlace", new SpriteView("cake/places#flavour") { Size = GummyArt.PlaceSize, SortingOrder = -30 }).At(0, 0, 9),
            flavours, grinder.Set, stove.Set);
        return
        [
            new Node("Main Camera", camera1).At(0, 0, -10),
            new Node("DecorationCamera", camera2, cameraClips).At(GummyArt.TableX, 0, -10).Hidden(),
            new Node("GameManager_Gummy", kitchen),
            Services(hand, tapHand),
            scene1,
            scene2,
            kitchen.stars,
            hintAnchor,
            tapAnchor,
            hud.With(mainCanvas),
            .. TesterControls.KitchenBar(buttons) is { } testers ? [testers] : Array.Empty<Node>(),
            fader,
            photo,
        ];
    }

    /// <summary>
    /// Where each mould's toppings go on its gummy, from the gummy's middle: the origin and scale of the space in which
    /// the mould's landing limits are given put them on the gummy's own body, and its outline takes the taps that drop a
    /// topping, keeps a topping let go on it, and takes the bites. Every mould's space has one scale, so that a topping is
    /// as big on the bear as on the burger.
    /// </summary>
    static readonly Dictionary<string, DishArea> Areas = new(StringComparer.Ordinal)
    {
        ["Fruit"] = OnTheGummy(new(-0.36f, 0.69f), new Box(new(-0.04f, -0.07f), new(4.2f, 2.3f))),
        ["Bear"] = OnTheGummy(new(-0.07f, 0), new Box(new(0, 0), new(2.7f, 3.9f))),
        ["Burger"] = OnTheGummy(new(-0.2f, 0.45f), new Box(new(-0.07f, 0.22f), new(4.0f, 3.6f))),
        ["Cola"] = OnTheGummy(new(-0.22f, 0.14f), new Box(new(0, 0.07f), new(2.2f, 4.3f))),
    };

    const float ToppingSpace = 0.4f;

    static DishArea OnTheGummy(Vector2 dropAt, Box outline) => new(dropAt, ToppingSpace, outline, outline, outline);

    /// <summary>
    /// The gummy alone on its plate: one finished gummy for each mould, of which the chosen one shows, each with a syrup
    /// layer drawn to its shape that lies on it and is bitten with it, and its own area for toppings and bites.
    /// </summary>
    static TableLook Table()
    {
        // The gummy's own shadow, drawn near the foot of its picture, lies in the middle of the plate's well.
        var at = new Vector2(0, -0.5f);
        var look = new TableLook
        {
            Place = GummyArt.Table + "place",
            Plate = new Node("Plate", new SpriteView(GummyArt.Table + "plate") { SortingOrder = -1, Size = new Vector2(6.2f, 3.0f) }).At(0, -2.4f, 5),
            Dish = new Node("Stack").At(at),
            Syrups = [.. Enumerable.Range(1, GummyArt.SyrupCount).Select(i => (Sprite)($"gummy/syrups#syrup-icon-{i}"))],
            ShapeSyrups = GummyArt.Shapes.ToDictionary(shape => shape, shape => GummyArt.Syrups(shape)),
            Creams = [],
            Effect = name => name switch
            {
                "syrup" or "cream" or "cutlery" or "menu-down" or "trash" or "dropped-fruit" or "chew" => $"pancake/{name}",
                _ when name.StartsWith("munch", StringComparison.Ordinal) => $"pancake/{name}",
                _ => GummyArt.Effect(name),
            },
            Chef = GummyArt.Chef,
        };
        var areas = new DishParts[GummyArt.Shapes.Length];
        var finals = GummyArt.Shapes.Select((shape, i) =>
        {
            var gummy = new SpriteView { SortingOrder = 3, Size = GummyArt.PlatedSize, Masking = Masking.Outside };
            var syrup = new SpriteView { SortingOrder = 4, Size = GummyArt.PlatedSize, Masking = Masking.Outside };
            // Where a bite has gone in, the jelly inside shows instead of the plate.
            var inside = new SpriteView { SortingOrder = 5, Size = GummyArt.PlatedSize, Masking = Masking.Inside };
            var area = areas[i] = DecorationTable.Area(look.Effect, Areas[shape]);
            var data = new FinalGummy_Data
            {
                gummy_sprite = gummy,
                whipped_cream = syrup,
                toppings_script = area.Drop,
                toppings_zone = area.DropZone,
                eat_script = area.Eat,
                eat_zone = area.EatZone,
            };
            return new Node($"{shape}Gummy", data, new Node("Gummy", gummy), new Node("Syrup", syrup).Hidden(), new Node(GummyArt.Inside, inside), area.Node)
                .At(0, GummyArt.StandsLower(shape, GummyArt.PlatedSize.Y)).Hidden();
        }).ToArray();
        look.Dish.WithAll(finals);
        return look with { Finals = finals, FinalAreas = areas };
    }

    static Node Services(Node hand, Node tapHand)
    {
        // Nothing fries here: the grinder, the pot and the freezer have their own loops.
        var sounds = new SiblingScene.Sounds("pancake/mix", null, GummyArt.Effect("clock-tick"), "pancake/syrup")
        {
            Grinding = new SoundSource { Clip = GummyArt.Effect("grinder"), Loop = true, Volume = 0 },
            Boiling = new SoundSource { Clip = GummyArt.Effect("boil"), Loop = true, Volume = 0, PlayOnEnable = true },
            Freezing = new SoundSource { Clip = GummyArt.Effect("freezer"), Loop = true },
        };
        return SiblingScene.Services(sounds, new Hint_Controller { hint = hand, hint_temp = tapHand });
    }
}
