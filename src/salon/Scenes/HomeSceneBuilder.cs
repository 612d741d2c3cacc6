/*
 * Builds the home scene as a character screen and a shop screen, beside the shared nodes for data,
 * sound, back key and walk. Each screen's method makes its buttons without click actions, hands
 * them to the screen component, and then sets the clicks that call that component's methods. A
 * room is known by its index in several parallel arrays, and a click passes that index on. The
 * remaining helpers make the decorations, badges, stickers and cars that dress the shop screen.
 */
namespace GlamTowne;

/// <summary>
/// The salon's home: the boys to choose from, and the five rooms on a street with two cars driving past. Both screens are
/// hidden in the scene; the screen manager shows one.
/// </summary>
static class HomeSceneBuilder
{
    const string Sheet = "salon/home";
    /// <summary>
    /// Each name is part of the picture names (bg-candy, deco-candy-1) and a key that ShopScreen
    /// reads back as a literal, so renaming one here alone makes that lookup throw.
    /// </summary>
    static readonly string[] Looks = ["default", "halloween", "christmas", "candy", "easter"];
    /// <summary>
    /// This array, RoomTexts and RoomPlaces are read with the same index: room 2 is "dressup",
    /// captioned "Dressup", at (-262, 10). A new room needs an entry in each, and in the click
    /// sounds of ShopScreen.
    /// </summary>
    static readonly string[] RoomNames = ["spa", "salon", "dressup", "accessories", "photobooth"];
    /// <summary>
    /// Each entry serves three ways: as the caption's text key, the room node's name and the key of
    /// its spoken title.
    /// </summary>
    static readonly string[] RoomTexts = ["Spa", "HairSalon", "Dressup", "Accessories", "Photobooth"];

    /// <summary>Where each room stands on the upright screen, from its centre.</summary>
    static readonly Vector2[] RoomPlaces = [new(-262, 480), new(262, 480), new(-262, 10), new(262, 10), new(0, -460)];

    public static LocalText Text(string key) => new("GlamTowne", key);

    public static IEnumerable<Node> Build()
    {
        var characters = CharacterScreen();
        var shops = ShopScreen();
        return
        [
            Camera.Orthographic(Room.CameraSize),
            SalonParts.Data(),
            SalonParts.Audio(),
            SalonParts.BackKey(),
            SalonParts.Flow(),
            characters.Hidden(),
            shops.Hidden(),
            new Node("ScreenManager", new ScreenManager { buttonClick = "salon/click" }),
        ];
    }

    static Node CharacterScreen()
    {
        var boys = Wardrobe.Boys();
        // Three boys stand in the upper row at x -330, 0 and 330; ids 3 and 4 go below at -165 and
        // 165, centred under the gaps. ToList matters because the buttons are read twice, for the
        // screen and for the tree, and a lazy query would build different nodes each time.
        var buttons = boys.Select((boy, id) => BoyButton(boy).At(id < 3 ? (id - 1) * 330 : (id - 3.5f) * 330, id < 3 ? 120 : -330)).ToList();
        var titles = new[] { "en", "de", "zh", "es", "ja", "fr" }
            .Select(code => new Node($"title_{code}", new Image($"salon/title#{code}")).Anchored(Anchor.Top).At(0, -330).Scaled(0.9f).Hidden())
            .ToList();
        // The two home buttons that the screen chooses between by language look alike here.
        var homes = new[] { "homeButton", "k_homeButton" }
            .Select(name => RoundButton.Home(null, Ramp.Pink).Silent().InCorner(Anchor.TopLeft).Named(name).Hidden()).ToList();
        // The buttons and the "on" pictures both follow the order of Wardrobe.Boys(), so one boy's
        // index fits both lists.
        var screen = new CharacterSelectionScreen
        {
            homeButton = homes[0],
            k_homeButton = homes[1],
            buttonClick = "salon/click",
            starEffect = "salon/star1",
            gamePlayBgMusic = "salon/salon-music",
            characterButtons = [.. buttons.Select(button => button.Get<Button>())],
            characterOnSprites = [.. boys.Select(boy => (Sprite)$"salon/boys#{boy.charName}-on")],
            titles = titles,
        };
        // The clicks can only be set now, since the handler belongs to the screen, which itself
        // had to be given the home buttons.
        foreach (var home in homes) home.Get<Button>().Clicked = screen.GoToHome;
        var music = RoundButton.Of(Icon.MusicOn, screen.MuteBGM, Ramp.Violet).Silent().InCorner(Anchor.TopRight);
        return new Node("CharacterSelectionScreen", new Canvas(), screen,
            new Node("Background", new Image($"{Sheet}#bg-default")).Stretched(),
            Effects.Twinkles(1000, 700).At(0, 500),
            new Node("Titles").WithAll(titles).Anchored(Anchor.Top),
            new Node("Boys").WithAll(buttons).At(0, -120),
            music).WithAll(homes);
    }

    /// <summary>A boy's button: he cheers on it with the hair that the rooms give him.</summary>
    static Node BoyButton(CharacterData boy)
    {
        var rig = new Rig("salon/boy", BoyMoves.All) { Skin = boy.charName };
        // On a canvas a picture pixel is a unit.
        var (hairNode, hair) = SalonParts.HairFront(rig, boy.charID, pixel: 1);
        // The click action is null here; the Button component reaches the screen through
        // characterButtons.
        return Buttons.Of(boy.charName, $"salon/boys#{boy.charName}-button", null,
            new Node("Cheer", rig, new RigRandomAnimation { animatioName = Constants.Animation_idle },
                new RoomHair { rig = rig, hair = hair, boyId = boy.charID }, hairNode).At(0, -168).Scaled(0.245f))
            .Silent();
    }

    static Node ShopScreen()
    {
        // All five looks are built up front. The screen component and the tree are given the same
        // node lists, so what the screen shows or hides is what stands in the scene.
        var screenParts = Looks.ToDictionary(look => look, Decorations);
        // Select passes the position as well as the name, which is how RoomButton gets its id.
        var rooms = RoomNames.Select(RoomButton).ToList();
        var rigs = rooms.Select(room => room.Child("Picture")!.Get<Rig>()).ToList();
        var back = Buttons.Of("BackButton", "salon/boys#caucasian-icon", null).Silent().InCorner(Anchor.TopLeft);
        // The clicks, title clips and rigs all run in the order of RoomNames, so a single shop
        // index picks the matching entry from each.
        var screen = new ShopSelectionScreen
        {
            clicks = ["salon/room-spa", "salon/room-salon", "salon/room-dressup", "salon/room-accessories", "salon/room-photobooth"],
            titleClips = [.. RoomTexts.Select(SalonParts.InEveryLanguage)],
            backButton = back.Get<Button>(),
            backButtonImage = back.Child("Face")!.Get<Image>(),
            shopSkels = rigs,
            defaultObjs = screenParts["default"],
            halloweenObjs = screenParts["halloween"],
            christmasObjs = screenParts["christmas"],
            candyObjs = screenParts["candy"],
            easterObjs = screenParts["easter"],
        };
        for (var id = 0; id < rooms.Count; id++)
        {
            // A for loop has one variable for all its rounds, so without this copy every room's
            // click would pass 5, the value left after the last round.
            var shop = id;
            rooms[id].Get<Button>().Clicked = () => screen.OnShopClicked(shop);
        }
        // These fixed indices follow RoomNames: 2 is dressup, 3 accessories and 4 photobooth.
        // Changing the order of the rooms moves the badges and stickers to the wrong doors unless
        // these change too.
        rooms[2].With(Badge(NewTagAnimation.ShopType.kDressup));
        rooms[3].With(Badge(NewTagAnimation.ShopType.kAccesories), Sticker(ThemeManager.kCandyTheme));
        rooms[4].With(Badge(NewTagAnimation.ShopType.kPhotobooth), Sticker(ThemeManager.kChristmasTheme), Sticker(ThemeManager.kEasterTheme));
        return new Node("ShopSelectionScreen", new Canvas(), screen,
            new Node("Looks").WithAll(Looks.SelectMany(look => screenParts[look])).Stretched(),
            Street(),
            new Node("Rooms").WithAll(rooms),
            back);
    }

    /// <summary>A look's background and its decorations, all hidden until the season shows them.</summary>
    /// <summary>Where each of a season's three things floats in the sky, from the top's middle: the first clear of the back button.</summary>
    static readonly Vector2[] SkyPlaces = [new(-190, -150), new(0, -200), new(360, -260)];

    /// <summary>
    /// Gives four nodes, the background and then three things numbered from 1, hence n - 1 into
    /// SkyPlaces. The last swaying value comes to 2.5, 2.8 and 3.1, so the three do not move in
    /// step.
    /// </summary>
    static List<Node> Decorations(string look) =>
    [
        new Node($"bg-{look}", new Image($"{Sheet}#bg-{look}")).Stretched().Hidden(),
        .. Enumerable.Range(1, 3).Select(n => new Node($"deco-{look}-{n}", new Image($"{Sheet}#deco-{look}-{n}"))
            .Anchored(Anchor.Top).At(SkyPlaces[n - 1].X, SkyPlaces[n - 1].Y).Swaying(4, 2.2f + n * 0.3f).Hidden()),
    ];

    /// <summary>
    /// ShopScreen finds the rig through the child named "Picture", so that name must stay. The
    /// Button has no action until ShopScreen sets one.
    /// </summary>
    static Node RoomButton(string name, int id)
    {
        var rig = new Rig($"salon/rooms/{name}", RoomMoves.All) { StartsWith = "idle" };
        var caption = Label.Lettered("Caption", new Label(Text(RoomTexts[id])) { Wraps = false }, 50, Ramp.Violet).Sized(420, 70).At(0, -205);
        return new Node(RoomTexts[id], new Button(), new Node("Picture", rig).At(0, -225).Scaled(0.76f), caption)
            .Sized(470, 460).At(RoomPlaces[id].X, RoomPlaces[id].Y);
    }

    static Node Badge(NewTagAnimation.ShopType shop) => new Node($"NewTag_{shop}",
        new Image($"{Sheet}#new-badge"),
        new NewTagAnimation { currentShopType = shop },
        new Node("Word", new Label("NEW") { FontSize = 40, Color = Color.White }).Sized(150, 60)).At(175, 150).Turned(-12).Scaled(0.85f);

    /// <summary>
    /// Stickers sit at the upper left of a room and the badge at the upper right, so a room can
    /// carry both.
    /// </summary>
    static Node Sticker(string theme) => new Node($"Sticker_{theme}", new Image($"{Sheet}#sticker-{theme}"), StickerFor(theme))
        .At(-170, 160).Scaled(0.8f);

    /// <summary>
    /// Any theme other than Christmas and candy gets the Easter sticker, so a new theme needs an
    /// arm of its own above the default.
    /// </summary>
    static SeasonalSticker StickerFor(string theme) => theme switch
    {
        ThemeManager.kChristmasTheme => new ChristmasTagAnimation(),
        ThemeManager.kCandyTheme => new CandySticker(),
        _ => new EasterSticker(),
    };

    static Node Street()
    {
        // The road's picture and both cars take this one width, which keeps the cars' starting
        // point at the road's edge.
        const float RoadWidth = 1080;
        return new Node("Street",
            new Node("Road", new Image($"{Sheet}#road")).Sized(RoadWidth, 160),
            Car(1, isAnotherCar: false, RoadWidth),
            Car(2, isAnotherCar: true, RoadWidth)).Anchored(Anchor.Bottom).At(0, 90);
    }

    /// <summary>
    /// The car starts just off the left end: with a road of 1080 its centre is at -540 - 150 =
    /// -690, and as it is 300 wide its right side touches the road's edge at -540. A change of the
    /// car's width needs the 150 changed to half of it.
    /// </summary>
    static Node Car(int n, bool isAnotherCar, float road) => new Node($"Car{n}",
        new MovingCar { roadWidth = road, isAnotherCar = isAnotherCar },
        new Node("Body", new Node("Picture", new Image($"{Sheet}#car-{n}")).At(0, 40)))
        .Sized(300, 170).At(-road / 2 - 150, 30);
}
