/*
 * Puts together the home screen: a sky, drifting clouds and land behind a sideways scrolling strip
 * of game icons, with round buttons on top. The three holders made first are shared: they stand in
 * the node tree, the parallax controller moves two of them, and QuilloraHomeScreen gets all three.
 * Nodes are made before that controller because it takes references to them, and the buttons get
 * their actions only once it exists.
 */
namespace quillora;

/// <summary>The home screen. Its strip has room for five icons, and goes on to the tree house where it starts its slide.</summary>
static class HomeScene
{
    const string Sheet = "hub/home/tiles";

    const string Adventure = Rooms.AdventureScene;
    const string AdventureSheet = "hub/home/adventure-tile";
    /// <summary>
    /// Subtracting a negative start makes the strip longer than the screen by exactly that
    /// distance, so moving the start of the slide also changes how far the strip scrolls.
    /// </summary>
    const float StripWidth = Screen.LongSide - QuilloraHomeScreenController.SlideInStart;

    public static IEnumerable<Node> Build()
    {
        Node sky = Holder("bgHolder"), land = Holder("fgHolder"), props = Holder("mgHolder");
        // For 100 pixels of scrolling the sky moves 12 and the land the full 100, which keeps the
        // land level with the strip although it stands outside it. Land.Foreground has its own
        // controller for hills and leaves, whose rates are relative to this movement.
        var scroll = Ui.Scroll(Axes.Horizontal, Strip(props).With(new ParallaxController
        {
            Priority = 1,
            parallaxObjects = [new(sky, new Vector2(Land.SkyRate, 0)), new(land, Vector2.UnitX)],
        })).Stretched();

        // Both faces lie on the one button and are handed to the home screen, plain as the base
        // image and token as the festive one.
        var themeButton = RoundButton.Dome("ThemeButton", null, Ramp.Teal,
            Land.Scenery("plain-look").At(0, 6).As(out var plainFace),
            Festive.Token(ThemeManager.CurrentFestiveTheme).At(0, 6).Scaled(0.62f).As(out var festiveFace));
        var merchButton = RoundButton.Dome("MerchButton", null, Ramp.Fur, SpriteView.Of($"{Sheet}#bag").At(0, 6).Scaled(0.85f));
        var settingsButton = SettingsButton();
        // The names in iconOrderData are the ones Strip gives its icons, so a renamed icon has to
        // change in both places.
        var home = new QuilloraHomeScreen
        {
            scrollRect = scroll.Get<ScrollView>(),
            settingBtn = settingsButton,
            grownupVericationObject = ParentalGate.Template,
            merchUpsellButton = merchButton,
            merchUpSellCanvas = MerchCard.Build().Hidden(),
            touchBlockingLayer = Ui.Cover().Named("TouchBlockingLayer"),
            slideIn = "hub/home/slide-in",
            iconOrderData = new(["STEM", "Cooking", "Arcade", Adventure, Rooms.SalonScene]),
            bgHolder = sky,
            fgHolder = land,
            mgHolder = props,
            titleHolder = new Node("titleHolder").Anchored(Anchor.Top).At(130, -108),
            themeBtnBaseImage = plainFace,
            themeBtnFestiveImage = festiveFace,
        };
        themeButton.Get<Button>().Clicked = home.SwitchTheme;
        merchButton.Get<Button>().Clicked = home.ShowMUPopup;
        settingsButton.Get<Button>().Clicked = home.OnSettingsButtonPressed;

        // Later nodes are drawn over earlier ones: clouds pass between sky and land, and the touch
        // blocker comes last so that it covers the buttons as well.
        return
        [
            // Halfway through a change of look both skies are translucent.
            new Node("Camera", new Camera { Background = Ramp.Sky.Light }),
            new Node("Canvas",
                new Canvas(),
                sky,
                Clouds(),
                land,
                scroll,
                home.titleHolder,
                themeButton.Silent().InCorner(Anchor.TopLeft),
                settingsButton.Silent().InCorner(Anchor.TopRight),
                merchButton.Anchored(Anchor.TopRight).At(-280, -110).Hidden(),
                home.touchBlockingLayer),
            home.merchUpSellCanvas,
            new Node("QuilloraHomeScreen", home, new DeviceBackButtonEvent { onBack = QuilloraHomeScreen.OnDeviceBackButtonPressed }),
        ];
    }

    /// <summary>
    /// The top left anchor is what lets children use Placed, which counts from that corner.
    /// </summary>
    static Node Holder(string name) => new Node(name).Anchored(Anchor.TopLeft);

    /// <summary>
    /// Five icons of 392 with gaps of 40 start after a padding of 600, so they reach from 600 to
    /// 2720. Friends and props are marked Unarranged because they stand at places of their own
    /// instead of in the row, and they come last to be in front of the icons.
    /// </summary>
    static Node Strip(Node props) => Ui.Row(40,
            Icon("STEM", Ramp.Sky, tilt: 2.5f, _ => new GameInfo
            {
                gameName = stem.AssetBundle_Loader.SceneName,
                NewStickerID = stem.StemHomeScreenController.NewTagKey,
            }),
            Icon("Cooking", Ramp.Pink, tilt: 0, sticker => new GameInfo
            {
                gameName = WhiskoLauncher.SceneName,
                isFestive = true,
                festiveStickerParent = sticker,
            }),
            Icon("Arcade", Ramp.Gold, tilt: -2.5f, _ => new GameInfo { gameName = JoyhallHomeScreen.SceneName }),
            Icon(Adventure, Ramp.Teal, tilt: 2, _ => new GameInfo { gameName = Adventure }, AdventureSheet),
            Icon(Rooms.SalonScene, Ramp.Violet, tilt: -2, _ => new GameInfo
            {
                gameName = Rooms.SalonScene,
                odrTag = Rooms.SalonPack,
                orientation = Orientation.Portrait,
            }, sheet: "hub/home/salon-tile"),
            Holder("Friends").With(
                new Unarranged(),
                Playmates.Zeph(0.92f, Festive.Costume).Placed(330, 1000),
                Playmates.Frog().Placed(2380, 990),
                Playmates.Bixo(0.85f).Placed(3660, 1010)),
            props.With(new Unarranged()))
        .Named("Strip").Sized(StripWidth, Screen.ShortSide).Aligned(Align.Left).Padded(new Padding { Left = 600, Top = 0 });

    /// <summary>
    /// The script is a function because the sticker's parent is created in here, and a festive
    /// game's GameInfo must refer to that very node. Only Cooking uses it; the others ignore the
    /// argument.
    /// </summary>
    static Node Icon(string name, Ramp colour, float tilt, Func<Node, GameInfo> script, string sheet = Sheet)
    {
        var sticker = new Node("StickerParent").At(-156, 214);
        var face = Tiles.Tall(sheet, name, colour).With(sticker, Tiles.NewTag().At(-140, 222).Turned(12));
        // Relies on Tiles.Tall giving the face a child named Caption.
        face.Child("Caption").With(new ThemedText { halloweenFontColor = Ramp.Gold.Light, summerFontColor = Ramp.Cream.Base });
        // Tilt and scale sit on the inner face, which leaves the Squashed node around it with a
        // transform of its own.
        return Tiles.Touchable(name, new Node("Squashed", face.Turned(tilt).Scaled(1.02f)), 392, 490).With(script(sticker));
    }

    static Node SettingsButton()
    {
        var button = RoundButton.Settings(null);
        // C# accepts named arguments before unnamed ones only in their own positions. The red and
        // gold gears therefore go by order alone, and swapping them would still compile.
        return button.With(new ThemedButton
        {
            buttonImage = button.Face.Get<Image>(),
            themedButtonHelper = new(Gear(Ramp.Violet), Halloween: Gear(Ramp.Fur), Easter: Gear(Ramp.Pink), Gear(Ramp.Red), Gear(Ramp.Gold)),
        });

        // The kit's Icon is written in full because Icon alone means the method of this class.
        static Sprite Gear(Ramp colour) => KitArt.Button(Quillora.Kit.Icon.Settings, colour);
    }

    /// <summary>
    /// The start markers stand at 2100 and the end at -200, so a cloud's way is 2300 long; at 34 to
    /// 56 for the trip it covers about 41 to 68 per unit of time. The template is a function, so a
    /// new node can be made for each cloud.
    /// </summary>
    static Node Clouds()
    {
        // Placed counts downwards, so the marker with the larger y, 330, is the lowest.
        Node lowest = Marker("Start", 2100, 330), highest = Marker("Start2", 2100, 70), end = Marker("End", -200, 0);
        int[] shapes = [1, 2, 3];
        return Holder("CloudGenerator").With(lowest, highest, end, new CloudGenerator
        {
            cloudTemplate = new Template("Cloud", () => new Node("Cloud", new SpriteView())),
            startRectTransform = lowest,
            start2RectTransform = highest,
            endRectTransform = end,
            delayBetweenClouds = (3, 10),
            moveTime = (34, 56),
            cloudImages = [.. shapes.Select(shape => Sprite.Load($"hub/theme/scenery#cloud-{shape}"))],
            cloudImages_Candy = [.. shapes.Select(shape => Sprite.Load($"hub/theme/scenery#candy-cloud-{shape}"))],
        });

        static Node Marker(string name, float x, float y) => new Node(name).Placed(x, y);
    }
}
