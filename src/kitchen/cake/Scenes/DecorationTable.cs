namespace Whisko_Cake;

/// <summary>
/// The decoration step around its choice: the place, the food holder with its mat, landing area and eating area, the
/// menu of seven panels with the dustbin and the done button, and what eating shows: the reset and camera buttons.
/// </summary>
static class DecorationTable
{
    const string Menu = "kitchen/decorations#";
    const string MenuArt = "cake/decoration#";

    static readonly (string Panel, string Tab)[] Tabs =
    [
        (DecoratedItem.Icing, "tab-icing"), (DecoratedItem.Frosting, "tab-frosting"), (DecoratedItem.Fruit, "tab-fruit"),
        (DecoratedItem.Sprinklers, "tab-sprinkles"), (DecoratedItem.Straws, "tab-straws"), (DecoratedItem.PlaceMats, "tab-mats"),
        (DecoratedItem.Stands, "tab-stands"),
    ];

    static readonly string[] Fruits = ["strawberry", "cherry", "blueberry", "kiwi", "orange", "raspberry", "banana"];

    static readonly DecorationMenu Items = new(
        Frostings: Numbered("frosting", 6),
        PlaceMats: Numbered("mat", 4),
        Fruits: [.. Fruits.Select(fruit => Menu + "fruit-" + fruit)],
        Sprinkles: [.. Enumerable.Range(1, 6).Select(i => $"{Menu}sprinkles-{i}-icon")],
        StrawsAndCandles: [.. Numbered("straw-stick", 3), .. Numbered("candle", 4)]);

    static Template BiteMask(float scale) => new("BiteMask", () =>
        new Node("BiteMask", new SpriteMask($"cake/bites#bite-{Chance.Range(1, 5)}")).Scaled(scale));

    static string[] Numbered(string item, int count) => [.. Enumerable.Range(1, count).Select(i => $"{Menu}{item}-{i}")];

    /// <summary>The step. <paramref name="food"/> is where a chosen cupcake's or cake's parts are, for the landing and eating areas.</summary>
    public static Node Step(Node choice, Node next, Node home, string place, FoodFrame food, Cake[] cakes)
    {
        var holder = new Node("FoodHolder").At(0, -2.14f, -5);
        var placeMat = new SpriteView { SortingOrder = 12, Size = food.MatSize };
        var landing = new BoxCollider(food.Landing.Size.X, food.Landing.Size.Y) { Offset = food.Landing.Offset, TakesPointer = false, Meets = [] };
        // The tap area lies where the food will be, over the middle of the choice: it waits until the food is chosen.
        var tapArea = new BoxCollider(food.Landing.Size.X, food.Landing.Size.Y) { Offset = food.Landing.Offset, Meets = [], Enabled = false };
        var frostingStars = Effects.Stars(14).Hidden();
        var panelStars = Effects.Sparkles(18).Hidden();
        var itemHolder = new Node(DecoratedItem.ItemHolderName, landing,
            new Node("TapArea", tapArea, new SpriteView { SortingOrder = 30 }, new CreateItemOnClick()),
            frostingStars, panelStars);

        var crumbs = new Node("Crumbs", new Particles("cake/bites#crumb-1") { Burst = 14, Speed = (1.5f, 4), Gravity = 9, Lifetime = (0.5f, 0.9f), SortingOrder = 46 }
            .As(out var crumbSpray)).Hidden();
        crumbs.Add(new SetColorParticle { sys = crumbSpray });
        var eatCollider = new BoxCollider(food.Eating.Size.X, food.Eating.Size.Y) { Offset = food.Eating.Offset, Meets = [] };
        var masks = new Node("BiteMasks");
        var eating = new Eating
        {
            bitMaskTemplate = BiteMask(food.Bite),
            bitMaskHolderObj = masks,
            biteEffectParticleObj = crumbs,
            eatingSFXs = ["cake/bite-1", "cake/bite-2", "cake/bite-3", "cake/bite-4", "cake/munch-1", "cake/munch-2"],
        };
        var eatArea = new Node("EatingArea", eatCollider, new SpriteView { SortingOrder = 47 }, eating, masks, crumbs).Hidden();

        // The menu, which slides in from the left.
        var tabs = Tabs.Select(tab => Tab(tab.Panel, tab.Tab, out _)).ToArray();
        // The buttons fill two columns from the top of the strip.
        var menuHolder = Ui.Grid(2, new Vector2(150, 150), 18).Named("MenuHolder").Anchored(Anchor.Top).At(0, -(5 * 150 + 4 * 18) / 2f - 40)
            .Sized(318, 5 * 150 + 4 * 18).Aligned(Align.Top);
        var strip = new Node("MenuStrip", new Image(MenuArt + "strip-back") { SliceScale = 1 }, menuHolder).Anchored(Anchor.Top).Sized(380, 880);
        var window = new Node("MenuWindow", new Clipper { CornerRadius = 50 }, strip).Anchored(Anchor.TopLeft).At(225, -630).Sized(380, 880);
        var blocker = new Node("PanelTouch", Ui.Cover(Color.Clear)).Hidden();
        var canvas = new Node("DecorationMenu",
            Ui.Row(10, [.. tabs]).Named("Tabs").Anchored(Anchor.TopLeft).At(780, -100),
            window, blocker).Stretched().At(-900, 0).Hidden();

        DecoratedItem? step = null;
        // The dustbin and the done button come with the menu: during the choice, done would end decorating before it began.
        var dustbin = Buttons.Of("Dustbin", MenuArt + "bin-closed", () => step?.OnDownDustBinButton()).InCorner(Anchor.BottomRight).At(-330, 130).Hidden();
        dustbin.Add(new DustbinTouch());
        AddTopping? topping = null;
        var done = RoundButton.Check(() => topping?.OnNextBtnPressed()).Big().InCorner(Anchor.BottomRight).Hidden();
        var reset = RoundButton.Replay(() => step?.OnCupcakeEatingReset()).InCorner(Anchor.BottomRight).Hidden();
        var camera = RoundButton.Camera(null).InCorner(Anchor.TopRight);
        var eatingHud = new Node("EatingHud", camera).Stretched().Hidden();
        var finish = Effects.Confetti().Anchored(Anchor.Top).At(0, -80).Hidden();
        var selection = Effects.Confetti(40).Anchored(Anchor.Centre).At(0, 100).Hidden();
        var frame = PhotoFrame.Build(out var photo);

        var addTopping = new Node("AddTopping", topping = new AddTopping { toppingCanvasObj = canvas });
        var eatingItem = new Node("EatingItem", new EatingItem { eatingObj = eatingHud });
        step = new DecoratedItem
        {
            cupcakeHolderTransform = holder,
            nextBtnObj = next,
            frostingPressedConfettiObj = frostingStars,
            panelPressedConfettiObj = panelStars,
            confettiFrostingPosition = food.FrostingStars,
            confettiIcingPosition = food.PanelStars,
            pickedCupcakeAudio = "kitchen/select",
            frostingOnPlacedSFXAudio = "cake/frosting",
            slideInAudioClip = "kitchen/slide",
            decorationCanvasTransform = canvas,
            menuItemTransform = strip,
            menuHolderTransform = menuHolder,
            placeMatSR = placeMat,
            itemHolderTransform = itemHolder,
            itemHolderCapsuleCollider2D = landing,
            foodTapArea = tapArea,
            decorationPanelImg = tabs,
            dustbinImage = dustbin.FindChild("Face")!.Get<Image>(),
            dustbinOpenSprite = MenuArt + "bin-open",
            dustbinCloseSprite = MenuArt + "bin-closed",
            cupcakeEatCollObj = eatArea,
            eatingCollider = eatCollider,
            highlightSprite = MenuArt + "item-back",
            highlightWithRedStrokeSprite = MenuArt + "item-back-chosen",
            resetBtn = reset,
            panelTouchObj = blocker,
            nextBtn2Obj = done,
            sparkEffectObj = new Template("Sparks", () => Effects.Sparkles(10).Ordered(Toppings.SortingOrder - 1)),
            glowCakeSRArr = [.. cakes.SelectMany(cake => cake.glowObj.FindAll<SpriteView>())],
            circleGlowSprite = "cake/decoration#glow-circle",
            squareGlowSprite = "cake/decoration#glow-square",
            heartGlowSprite = "cake/decoration#glow-heart",
            sceneCakes = cakes,
            sceneFloaters = [.. tabs.Select(tab => tab.FindBelow<Floater>()).OfType<Floater>()],
            frostingFestivalImg = Badge(tabs[1]),
            sprinklerFestivalImg = Badge(tabs[3]),
            standFestivalImg = Badge(tabs[6]),
            menu = Items,
            sceneFruitObjs = [.. Items.Fruits.Select(address => Toppings.Named(address.Split('#')[1], address))],
            // A sprinkle's button shows its jar, and the topping of the jar's name is the scatter.
            sceneSprinkleObjs = [.. Items.Sprinkles.Select(address => Toppings.Named(address.Split('#')[1], address.Replace("-icon", "")))],
            onCakeSelectionConfettiObj = selection,
            finishConfettiObj = finish,
            menuDownSFXAudio = "cake/menu-tab",
            itemOnPlacedSFXAudio = "cake/place-topping",
            placeMatOnPlacedSFXAudio = "cake/place-mat",
            trayAudio = "kitchen/pop-out",
            binPressAudioClip = "kit/boing",
            nextSFXAudio = "cake/confetti",
            resetAudio = "kitchen/tap",
            chooseTallCakeAudioClip = "kitchen/Hints Audio/en/SELECT_CUPCAKE",
            frosting1Sprite = "kit/effects#dot",
            frosting2Sprite = "kit/effects#sparkle",
        };
        foreach (var (panel, _) in Tabs)
        {
            var tab = tabs.First(node => node.Name == panel.ToLowerInvariant());
            tab.Get<Button>().Clicked = () => step.SetMenuPanel(panel);
        }

        step.subProcessObjs.AddRange([choice.Hidden(), addTopping.Hidden(), eatingItem.Hidden()]);
        var photoService = new CameraController
        {
            homeBtn = home,
            cameraBtn = camera,
            resetBtn = reset,
            photoFrameRawImg = photo,
            photoFrameAnimation = frame,
            photoSnap = "kitchen/photo-snap",
        };
        camera.Get<Button>().Clicked = photoService.TakePhoto;

        return new Node("DecoratedItem", step,
            new Node("Holder",
                new Node("Place", new SpriteView(place) { Size = new Vector2(13.62f, 7.66f) }).At(0, 0, 5),
                choice,
                holder.With(new Node("Mat", new Node("PlaceMat", placeMat).At(0, food.Mat, 1)), itemHolder, eatArea),
                addTopping, eatingItem,
                new Node("Hud", new Canvas { SortingOrder = 45 }, selection, finish, canvas, dustbin, done, reset, eatingHud, next,
                    frame, new Node("Photo", photoService))).At(20, 0));
    }

    static Node Tab(string panel, string picture, out Image badge)
    {
        var mark = new Node("Mark", new Image("kit/effects#glow") { Color = "#FFF3B0" }).Stretched(-22).Hidden();
        badge = new Image();
        // The icons come with the flavours' bundle.
        var icon = new Node("Icon", new Image { KeepsAspect = true, Color = Color.Clear }, new TabIcon(Menu + picture), new Floater { amplitude = 5 }).Stretched();
        return new Node(panel.ToLowerInvariant(), new Button(null), new Squash { Face = icon }, mark, icon,
            new Node("Badge", badge).Anchored(Anchor.TopRight).At(-12, -12).Sized(56, 56).Hidden()).Sized(140, 140);
    }

    static Image? Badge(Node tab) => tab.FindChild("Badge")?.Get<Image>();
}

/// <summary>Where a cupcake's or cake's parts lie about its own origin: its mat, landing area, eating area and star rings.</summary>
public sealed record FoodFrame(float Mat, Vector2 MatSize, CakeLayouts.Area Landing, CakeLayouts.Area Eating, Vector3 FrostingStars, Vector3 PanelStars, float Bite);

/// <summary>
/// A menu tab's picture, from the flavours' bundle: put on as the scene is built, for its warm-up, when the bundle is in by
/// then, as the kitchen's loader sees to; else when the tab is first shown.
/// </summary>
public sealed class TabIcon(string address) : Component
{
    protected override void OnAttached()
    {
        if (FlavourPictures.IsLoaded) Show();
    }

    protected override void OnEnabled() => Show();

    void Show()
    {
        var image = Node.Get<Image>();
        if (image.Sprite is not null || FlavourPictures.Find(address) is not { } icon) return;
        image.Sprite = icon;
        image.Color = Color.White;
    }
}

/// <summary>Tells the decoration when a finger is over the dustbin, carrying a topping or not.</summary>
public sealed class DustbinTouch : Component
{
    protected override void OnPointerEntered(Pointer pointer) => DecoratedItem.instance?.OnEnterDustBinButton();

    protected override void OnPointerLeft(Pointer pointer) => DecoratedItem.instance?.OnExitDustBinButton();
}
