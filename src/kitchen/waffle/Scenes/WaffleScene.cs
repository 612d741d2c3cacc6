/*
 * Builds the waffle kitchen's node tree and wires its parts to each other. Build first makes the
 * hint hands, the bowl, the machines, the timer and the buttons, because GameManager_Waffle takes
 * them as references, then hooks the buttons to the manager and returns the root nodes. The
 * cooking half hangs under Scene1, which is shifted by the cooking origin, while the cameras and
 * the custom hand are roots whose places have that shift added by hand. The decoration table comes
 * later: the manager holds a function that builds it with the look from Table.
 */
namespace Whisko_Waffles;

/// <summary>
/// The waffle kitchen: the flavours and the mixing table, the machine counter to their right and the decoration table
/// further on, each with its camera; the buttons, the chef and the timer over them.
/// </summary>
static class WaffleScene
{
    /// <summary>Seven ingredients and the flavour's own, whose picture comes with the flavour.</summary>
    static readonly MixingStation.Item[] Ingredients =
    [
        new("flour", "FLOUR", 1.3f, 1.9f, new(-0.5f, 0.3f)), new("sugar", "SUGAR", 3.2f, 2.0f, new(0.2f, 0.4f)), new("eggs", "EGGS", 5.1f, 1.8f, new(0.6f, 0)),
        new("milk", "MILK", 7.0f, 1.9f, new(-0.4f, -0.3f)), new("butter", "BUTTER", 1.3f, -0.8f, new(0.3f, -0.35f)),
        new("baking-powder", "BAKING_POWDER", 3.2f, -0.9f, new(-0.05f, 0)), new("oil", "OIL", 5.1f, -0.8f, new(-0.6f, 0.05f)),
        new(MixingStation.FlavourItem, "", 7.0f, -0.8f, new(0.1f, -0.05f)),
    ];

    /// <summary>The plated waffle on the decoration table, in world units.</summary>
    public static readonly Vector2 PlatedSize = new(5.2f, 4.2f);

    /// <summary>The plated waffle's child that shows its crumb where it is bitten.</summary>
    public const string Crumb = "Crumb";

    /// <summary>
    /// The nodes are made during the call and not while the result is enumerated, so reading the
    /// result twice gives the same nodes, and calling Build twice gives two separate kitchens.
    /// </summary>
    public static IEnumerable<Node> Build()
    {
        var hand = SiblingScene.HintHand();
        // The hand is a child of this anchor, which stands at the bowl holder's X and 1.25 below
        // it. The anchor goes under Scene1, so its place is given without the cooking origin.
        var hintAnchor = new Node("HintAnchor", hand).At(MixingStation.BowlHolder.X, MixingStation.BowlHolder.Y - 1.25f, -4);
        var customHand = new Node("CustomHand", HintHand.Rig("tap")).Scaled(0.9f).Hidden();

        // Made before the mixing station because that takes it as an argument. It starts both
        // hidden and with an alpha of 0, so showing the node alone does not make the batter
        // visible.
        var carried = new Node("PanBatter", new SpriteView { SortingOrder = 45, Alpha = 0, Size = new Vector2(1.6f, 1.6f) }, new CircleCollider(1.3f),
            new Batter_Controller { batter_added = WaffleArt.Effect("batter-added"), batter_picked = WaffleArt.Effect("batter-picked") }).Hidden();
        var beside = MachineStation.BowlBeside;
        // The function gets the bowl's controller so that the clips can call it at set times. On
        // the way in the bowl starts 12 to the right, the batter is enabled at 0.8 seconds, and
        // the drag hint and the relay's call follow at 0.9, when the bowl has arrived. On the way
        // out the bowl is disabled only at 0.6, the clip's end, so it is gone from its place
        // before it is switched off.
        var mixing = MixingStation.Build(carried, bowl =>
        [
            new Clip(GameManager_Waffle.BowlEnterRightMachine, 0.9).Move((0, beside.X + 12, beside.Y), (0.9, beside.X, beside.Y, Ease.OutBack))
                .Scale((0, 1.1), (0.9, 1.1)).Event(0.8, bowl.EnablePanBatter).Event(0.9, bowl.StraightDragHint)
                .Event<AudioClip_Manager>(0.9, relay => relay.Add_Batter_Pan()),
            new Clip(Bowl_Controller.BowlExitRight, 0.6).Move((0, beside.X, beside.Y), (0.6, beside.X + 12, beside.Y, Ease.InBack))
                .Event(0.6, bowl.DisableObj),
        ], Ingredients);
        var machines = MachineStation.Build();
        var timer = MachineStation.Timer();
        // The timer goes both to the display and to the manager, so the two work on the same one.
        // The buttons given out here are needed below, by the table's builder and for the clicks.
        var hud = Hud.Build(timer, WaffleArt.TableEffect("trash"), out var buttons, out var photo, homeSound: "kitchen/home");

        var camera1 = new Camera { Size = SiblingArt.CameraSize };
        var cookingCamera = new Camera { Size = SiblingArt.CameraSize, Depth = 1 };
        var camera2 = new Camera { Size = SiblingArt.CameraSize, Depth = 2 };
        // The cooking half stands with the world's origin at the bowl's holder; its cameras stand with it.
        var origin = MixingStation.CookingOrigin;
        // The chosen machine's place in world units: the first two terms are relative to Scene1,
        // and the origin is added because the camera and the custom hand that use the sum stand
        // outside it.
        var chosen = MachineStation.Middle + MachineStation.ChosenPlace + origin;
        // "Still" has no tracks and so moves nothing. The zoom starts at the place where the
        // camera's node is put below, so there is no jump at time 0, and in 1.2 seconds reaches a
        // point 0.6 right of and 0.7 above the chosen machine while the size changes in step.
        var cookingClips = new ClipPlayer(new Clip("Still", 0.1),
            new Clip(GameManager_Waffle.ZoomOutCamera, 1.2).Move((0, WaffleArt.MachineX + origin.X, origin.Y), (1.2, chosen.X + 0.6f, chosen.Y + 0.7f, Ease.InOutSine))
                .Value<Camera>((camera, size) => camera.Size = size, (0, SiblingArt.CameraSize), (1.2, MachineStation.ZoomedCameraSize, Ease.InOutSine)));
        var cameraClips = SiblingScene.DecorationCameraClips(SiblingArt.CameraSize);
        var fader = SiblingScene.Fader(out var renderScreen);
        var flavours = FlavourPanel.Build(mixing.StationClips, flavour => WaffleArt.Waffle(flavour, Machine_Selection.Square, "waffle"), out _);
        var mainCanvas = new Canvas { SortingOrder = 50 };
        var boards = new Node("BoardsBackground", new SpriteView("cake/places#flavour") { Size = SiblingArt.PlaceSize, SortingOrder = -30 }).At(0, 0, 9);
        // Hidden at first, so only the flavours' background shows behind the cooking half until
        // the counter is switched on.
        var counter = new Node("MachineBackground", new SpriteView(WaffleArt.Machine + "place") { Size = SiblingArt.PlaceSize, SortingOrder = -30 })
            .At(WaffleArt.MachineX, 0, 9).Hidden();

        // The table's builder is a function, so each call makes a fresh table and a fresh look.
        // The ingredient count comes from the array and is 8 with the flavour's own, so it follows
        // when an entry is added or removed.
        var manager = new GameManager_Waffle
        {
            total_ingredients = Ingredients.Length,
            tableBuilder = () => DecorationTable.Build(buttons.trash_button, Table()),
            camera1 = camera1,
            camera2 = camera2,
            cooking_Camera = cookingCamera,
            mainCanvas = mainCanvas,
            renderScreen = renderScreen,
            ingredient_parent = mixing.Station.Child("Ingredients"),
            scene1 = new Node("Scene1"),
            bowl = mixing.Bowl.Child("Bowl"),
            machineSelection = machines.Selection,
            oilSpary = machines.Oil,
            waffle_timer = timer,
            boards_bg = boards,
            machine_bg = counter,
            confetti_blast = hud.Child("Confetti"),
            spoon_hint_temp = new Node("SpoonHint"),
            ingredient_canvas = flavours,
            bowl_script = mixing.Mixing,
            great_choice = WaffleArt.Chef("GreatChoice1"),
            decoration_complete = WaffleArt.TableEffect("decorated"),
            compliment = WaffleArt.Chef("Compliment", 4),
            time_to_eat = WaffleArt.Chef("TimeToEat", 3),
        };
        // Hooked up only now because the handlers belong to the manager, which itself needs the
        // buttons for its table builder.
        buttons.decorations_button.Get<Button>().Clicked = manager.DecorateDish;
        buttons.eat_button.Get<Button>().Clicked = manager.EatDish;

        // Children placed here are relative to the origin: the counter at X 20 stands in the world
        // at 20 plus the origin's X, which is where the cooking camera is put too.
        var scene1 = manager.scene1.At(origin).With(boards, counter, flavours, mixing.Station, mixing.Bowl, machines.Selection, hintAnchor);
        return
        [
            new Node("Main Camera", camera1).At(origin.X, origin.Y, -10),
            new Node("CookingCamera", cookingCamera, cookingClips).At(WaffleArt.MachineX + origin.X, origin.Y, -10).Hidden(),
            new Node("DecorationCamera", camera2, cameraClips).At(DecorationTable.X, 0, -10).Hidden(),
            new Node("GameManager_Waffle", manager),
            SiblingScene.Services(new("pancake/mix", WaffleArt.Effect("sizzle"), WaffleArt.Effect("tick"), WaffleArt.TableEffect("syrup")),
                new Hint_Controller
                {
                    hint = hand,
                    hint_custom = customHand,
                    custom_at = new Vector3(chosen + new Vector2(1.9f, -2.4f), -4),
                    oil_drag_at = new Vector2(MachineStation.Middle.X + 3 - MixingStation.BowlHolder.X, -0.3f),
                    batter_drag_at = new Vector2(MachineStation.BowlBeside.X - 1.2f, 0.4f),
                }),
            scene1,
            customHand,
            hud.With(mainCanvas),
            fader,
            photo,
        ];
    }

    /// <summary>The waffle of the chosen shape on the plate, with syrups that follow its shape.</summary>
    static TableLook Table()
    {
        // Has no picture yet; the look hands this view on as Single so that one can be set later.
        // The crumb has the same size and lies one sorting step above, with the opposite masking,
        // so at any point just one of the two shows.
        var waffle = new SpriteView { SortingOrder = 2, Size = PlatedSize, Masking = Masking.Outside };
        // Where a bite has gone in, the waffle's crumb shows instead of the plate.
        var crumb = new SpriteView { SortingOrder = 3, Size = PlatedSize, Masking = Masking.Inside };
        // Makes the four pictures of a shape in menu order, from "-syrup-1" to "-syrup-4", so that
        // the same index means the same syrup in the icons and in each shape's list.
        Sprite[] SyrupsOf(string shape) => [.. Enumerable.Range(1, 4).Select(i => (Sprite)$"waffle/syrups#{shape}-syrup-{i}")];
        // SyrupAt and SyrupSize repeat the waffle's place and size, so poured syrup covers it
        // exactly; change them together. The cream sits 0.5 higher.
        return new TableLook
        {
            Place = WaffleArt.Machine + "table-place",
            Plate = new Node("Plate", new SpriteView(WaffleArt.Machine + "plate") { SortingOrder = -1, Size = new Vector2(7.4f, 3.6f) }).At(0, -1.8f, 5),
            Dish = new Node("Stack", new Node("Waffle", waffle, new Node(Crumb, crumb)).At(0, -1.3f)),
            Single = waffle,
            // The menu shows syrups on a little waffle; what is poured is drawn for the waffle's shape, in its box.
            Syrups = [.. Enumerable.Range(1, 4).Select(i => (Sprite)(WaffleArt.Machine + $"syrup-icon-{i}"))],
            HeartSyrups = SyrupsOf(Machine_Selection.Heart),
            SquareSyrups = SyrupsOf(Machine_Selection.Square),
            CircleSyrups = SyrupsOf(Machine_Selection.Circle),
            SyrupSize = PlatedSize,
            SyrupAt = new Vector2(0, -1.3f),
            CreamAt = new Vector2(0, -0.8f),
            Creams = [.. Enumerable.Range(1, 3).Select(i => (Sprite)(WaffleArt.Table + $"cream-{i}"))],
            Effect = WaffleArt.TableEffect,
            Chef = WaffleArt.Chef,
        };
    }
}
