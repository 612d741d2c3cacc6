namespace Whisko_Pancake;

/// <summary>
/// The pancake kitchen: the stove's side of the world, with the flavours, the ingredient station and the frying set, and
/// the decoration table far to its right, each with its camera; the buttons, the chef and the timer over them.
/// </summary>
static class PancakeScene
{
    // A flavour's own ingredient lies at (-1.1, 4.5) from its parent: on the recipe card, under the six.
    static Node OwnIngredientPlace(Node station)
    {
        var place = new Node("OwnIngredient").At(4.7f, -7.9f);
        station.Add(place);
        return place;
    }

    /// <summary>The template of a flavour's own ingredient, as the flavour's record names it.</summary>
    public static string FlavourIngredient(string flavour) => $"{flavour}_PancakeIngredient";

    public static IEnumerable<Node> Build()
    {
        var hand = SiblingScene.HintHand();
        var hintAnchor = new Node("HintAnchor", hand).At(MixingStation.BowlHolder.X, MixingStation.BowlHolder.Y - 1.25f, -4);
        var carried = new Node("PanBatter", new SpriteView { SortingOrder = 45, Alpha = 0, Size = new Vector2(2.2f, 2.2f) }, new CircleCollider(1.3f),
            new Batter_Controller { pan_batter = FryingStation.PanBatter, audioClip = "kitchen/select", pourAt = new Vector3(0, 0, -0.1f) }).Hidden();
        // The batter bowl stands by the stove where the butter dish stood, in the bowl's holder's own space.
        var byTheStove = FryingStation.PlaceOfDish - MixingStation.BowlHolder;
        var mixing = MixingStation.Build(carried, bowl =>
        [
            new Clip(GameManager_Pancake.BatterEntryRight, 1.0).Move((0, 16, byTheStove.Y), (1.0, byTheStove.X, byTheStove.Y, Ease.OutBack)).Scale((0, 1.1), (1, 1.1))
                .Event(0.9, bowl.EnablePanBatter).Event<AudioClip_Manager>(1.0, relay => relay.Add_Batter_Pan())
                .Event(1.0, bowl.StraightDragHint),
            new Clip(Bowl_Controller.BowlExitRight, 0.6).Move((0, byTheStove.X, byTheStove.Y), (0.6, 16, byTheStove.Y, Ease.InBack)),
        ]);
        var frying = FryingStation.Build(hintAnchor, mixing.Station);

        var timer = FryingStation.Timer();
        var hud = Hud.Build(timer, PancakeArt.Effect("trash"), out var buttons, out var photo);

        var camera1 = new Camera { Size = PancakeArt.CameraSize };
        var camera2 = new Camera { Size = PancakeArt.CameraSize, Depth = 1 };
        var cameraClips = SiblingScene.DecorationCameraClips(PancakeArt.CameraSize);
        var fader = SiblingScene.Fader(out var renderScreen);
        var flavours = FlavourPanel.Build(mixing.StationClips, flavour => PancakeArt.Pancake(flavour), out _);
        var mainCanvas = new Canvas { SortingOrder = 50 };
        var decorationsButton = buttons.decorations_button;
        var eatButton = buttons.eat_button;

        var manager = new GameManager_Pancake
        {
            // The six on the table and the flavour's own.
            total_ingredients = MixingStation.Ingredients + 1,
            tableBuilder = () => DecorationTable.Build(buttons.trash_button, Table()),
            camera1 = camera1,
            camera2 = camera2,
            mainCanvas = mainCanvas,
            renderScreen = renderScreen,
            ingredient_parent = OwnIngredientPlace(mixing.Station),
            scene1 = new Node("Scene1"),
            bowl = mixing.Bowl.Child("Bowl"),
            frying_bowl = frying.Dish,
            pan = frying.PourZone,
            fryingSet = frying.Set,
            pancake = frying.Pancake,
            pan_bottom = frying.PanBottom,
            butter = frying.Butter,
            butter_child = frying.ButterChild,
            confetti_blast = hud.Child("Confetti"),
            spoon_hint_temp = frying.TapHint,
            ingredient_canvas = flavours,
            set1 = mixing.StationClips,
            slider = timer,
            bowl_script = mixing.Mixing,
            applicator_no = FryingStation.GreasedSpots,
            decoration_complete = PancakeArt.Effect("decorated"),
            compliment = PancakeArt.Chef("Compliment", 4),
            time_to_eat = PancakeArt.Chef("TimeToEat", 3),
        };
        decorationsButton.Get<Button>().Clicked = manager.DecorateDish;
        eatButton.Get<Button>().Clicked = manager.EatDish;

        var scene1 = manager.scene1.At(MixingStation.CookingOrigin).With(new Node("FlavourPlace", new SpriteView("cake/places#flavour") { Size = PancakeArt.PlaceSize, SortingOrder = -30 }).At(0, 0, 9), flavours, mixing.Station, mixing.Bowl, frying.Set, frying.PourZone, frying.Pancake, frying.TapHint, hintAnchor);
        return
        [
            new Node("Main Camera", camera1).At(MixingStation.CookingOrigin.X, MixingStation.CookingOrigin.Y, -10),
            new Node("DecorationCamera", camera2, cameraClips).At(PancakeArt.TableX, 0, -10).Hidden(),
            new Node("GameManager_Pancake", manager),
            SiblingScene.Services(new(PancakeArt.Effect("mix"), PancakeArt.Effect("sizzle"), PancakeArt.Effect("tick"), PancakeArt.Effect("syrup")),
                new Hint_Controller { hint = hand }),
            scene1,
            hud.With(mainCanvas),
            fader,
            photo,
        ];
    }

    /// <summary>A plated pancake's child that shows its crumb where it is bitten.</summary>
    public const string Crumb = "Crumb";

    /// <summary>A pancake of the stack, seen from the side.</summary>
    public static readonly Vector2 PancakeSide = new(3.8f, 1.03f);

    /// <summary>The three pancakes stacked on the plate, with the pancake's syrups and creams.</summary>
    static TableLook Table()
    {
        var stack = Enumerable.Range(0, 3).Select(i => new SpriteView(PancakeArt.Pancake("Vanilla", "-side"))
        { SortingOrder = 2 + i, Size = PancakeSide, Masking = Masking.Outside }).ToArray();
        return new TableLook
        {
            Place = PancakeArt.Table + "place",
            Plate = new Node("Plate", new SpriteView(PancakeArt.Table + "plate-side") { SortingOrder = -1, Size = new Vector2(5.4f, 1.6f) }).At(0, -2.75f, 5),
            // Where a bite goes in, each pancake shows its crumb, under the pancake above it.
            Dish = new Node("Stack").WithAll(stack.Select((view, i) => new Node($"Pancake{i}", view,
                new Node(Crumb, new SpriteView { SortingOrder = view.SortingOrder, Size = PancakeSide, Masking = Masking.Inside })).At(0, -2.35f + 0.52f * i))),
            Stack = stack,
            Syrups = [.. Enumerable.Range(1, 4).Select(i => (Sprite)(PancakeArt.Table + $"syrup-{i}"))],
            Creams = [.. Enumerable.Range(1, 3).Select(i => (Sprite)(PancakeArt.Table + $"cream-{i}"))],
            Effect = PancakeArt.Effect,
            Chef = PancakeArt.Chef,
        };
    }
}
