/*
 * Builds the hub's seasonal ornaments from one sprite sheet, where a theme's own pictures are
 * found by putting the theme in front of the picture's name. Token, Charm and Mascot make single
 * nodes, which MiddleGround and IntroPopup then place, scale and set moving. In MiddleGround,
 * Christmas swaps one mascot for a snow globe and Easter swaps the scattered tokens for eggs. The
 * builders keep no state between calls.
 */
namespace quillora;

/// <summary>What a festive theme adds to the hub. Each has a mascot, and two small things: its token and its charm.</summary>
static class Festive
{
    /// <summary>
    /// IntroPopup indexes this directly, so a theme without an entry throws KeyNotFoundException
    /// before the card is made.
    /// </summary>
    static readonly Dictionary<string, Ramp> Colours = new()
    {
        [ThemeManager.kEasterTheme] = Ramp.Pink,
        [ThemeManager.kSummerTheme] = Ramp.Teal,
        [ThemeManager.kHalloweenTheme] = Ramp.Violet,
        [ThemeManager.kChristmasTheme] = Ramp.Pine,
        [ThemeManager.kCandyTheme] = Ramp.Pink,
    };

    /// <summary>Captain Zeph's costume for the current theme, if he has one.</summary>
    public static string? Costume => HubTheme.Current is CaptainZeph.Halloween or CaptainZeph.Christmas ? HubTheme.Current : null;

    /// <summary>
    /// The part after # picks one picture of the sheet: Art("bat") asks for
    /// hub/theme/ornaments#bat.
    /// </summary>
    public static Sprite Art(string name) => $"hub/theme/ornaments#{name}";

    /// <summary>Every theme's token for a themed widget, whose last column is the candy theme's.</summary>
    public static ThemedSprites Tokens() => new(
        Default: Art("candy-token"), Art("halloween-token"), Art("easter-token"), Art("christmas-token"), Art("summer-token"));

    public static Node Token(string theme) => SpriteView.Of(Art($"{theme}-token"));

    public static Node Charm(string theme) => SpriteView.Of(Art($"{theme}-charm"));

    /// <summary>
    /// Two breaths in a looping clip of 2.4 make one breath every 1.2.
    /// </summary>
    public static Node Mascot(string theme) =>
        SpriteView.Of(Art($"{theme}-mascot")).With(new ClipPlayer(new Clip("Idle", 2.4).Looping().Breathe(-0.02, 0.03, cycles: 2).Sway(3)));

    public static Node Sticker(string theme) => Token(theme).Named("festive_sticker").Scaled(0.8f).Turned(14).Swaying(8, 2.2f);

    /// <summary>The props that stand in the land.</summary>
    public static Node MiddleGround(string theme) => Land.Set(theme, [],
    [
        theme == ThemeManager.kChristmasTheme ? Globe().Placed(730, 1066) : Mascot(theme).Placed(720, 1058).Scaled(0.56f),
        Mascot(theme).Placed(2860, 1000).Scaled(0.9f),
        Charm(theme).Placed(1440, 990).Scaled(0.8f).Swaying(8, 1.8f),
        Charm(theme).Placed(3130, 1000).Scaled(0.8f).Swaying(8, 2),
        .. theme == ThemeManager.kEasterTheme ? EggHunt() : Tokens(theme),
    ]);

    /// <summary>
    /// Flakes start on a line as wide as the screen, 30 above its top edge, so they come into view
    /// already falling. Directions spread 15 either side of 270, which is straight down. At speeds
    /// of 110 to 190 for a lifetime of 9, a flake travels 990 to 1710. Prewarm avoids an empty sky
    /// at the start, and the canvas leaves taps to what lies below it.
    /// </summary>
    public static Node Snowfall() => new("snowflake", new Canvas { SortingOrder = 1, TakesPointer = false },
        new Node("Flakes", new Particles(Art("snowflake"))
        {
            Rate = 9,
            Loop = true,
            Prewarm = true,
            Area = new Vector2(Screen.LongSide, 0),
            Direction = (255, 285),
            Speed = (110, 190),
            Lifetime = 9,
            Scale = (0.4f, 1),
            Spin = (-60, 60),
        }).Anchored(Anchor.Top).At(0, 30));

    public static Node HalloweenDecoration() => new("festive_decoration",
        SpriteView.Of(Art("spider")).At(-520, 150).Bobbing(22, 3).Swaying(4),
        SpriteView.Of(Art("bat")).At(500, 60).Scaled(0.6f).Bobbing(12, 1.1f, width: 16).Swaying(10, 1.7f));

    public static Node IntroPopup(string theme)
    {
        var sticker = new Node("Sticker", Mascot(theme).At(0, -240).Scaled(1.05f)).At(0, -10);
        // Scale zero keeps the card out of sight until it is scaled up. The handler below gets it
        // as popUp, and the sticker separately.
        var card = Popup.Panel(Colours[theme], 1040, 760,
            SpriteView.Of(Art($"{theme}-stage")),
            Ui.Picture(Art("bunting")).At(0, 215).Scaled(1.5f, 1.2f),
            Token(theme).At(-310, -162).Scaled(1.35f).Turned(12).Swaying(8, 2),
            Charm(theme).At(310, -156).Scaled(1.35f).Turned(-10).Swaying(8, 2.3f),
            sticker,
            Popup.Ribbon(Tiles.Text(theme), Ramp.Red, width: 900),
            Effects.Twinkles(860, 520, perSecond: 8)).At(0, -20).Scaled(0);
        // Made without an action, because the handler that closes the popup needs this button
        // first.
        var close = Popup.CloseButton(null).Scaled(0);
        // White tints leave the dimmed backdrop's colour as it is when it is pressed or disabled.
        var overlay = new Button { PressedTint = Color.White, DisabledTint = Color.White };
        var voice = new SoundSource();
        var popup = new ThemePopUpHandler { popUp = card, closeButton = close, sticker = sticker, audioSource = voice, overlay = overlay };
        // A tap on the backdrop and one on the close button both end in RemovePopUp.
        overlay.Clicked = close.Get<Button>().Clicked = popup.RemovePopUp;
        return new Node("festive_popup", new Canvas { SortingOrder = 100 }, voice, popup,
            new Node("ThemePopUp", Popup.Dim().With(overlay), card.With(close)).Stretched());
    }

    /// <summary>
    /// Takes the place of the three tokens in the Easter set. The negative horizontal scale mirrors
    /// the last clutch.
    /// </summary>
    static Node[] EggHunt() =>
    [
        SpriteView.Of(Art("easter-eggs")).Placed(860, 1050),
        SpriteView.Of(Art("easter-basket")).Placed(1700, 960).Scaled(0.8f),
        SpriteView.Of(Art("easter-eggs")).Placed(2040, 960),
        SpriteView.Of(Art("easter-eggs")).Placed(3480, 1050).Scaled(-1.1f, 1.1f),
    ];

    static Node[] Tokens(string theme) =>
        [Token(theme).Placed(900, 1020).Scaled(0.55f), Token(theme).Placed(1700, 930).Scaled(0.8f), Token(theme).Placed(3480, 1010).Scaled(0.7f)];

    /// <summary>
    /// The pivot is at the bottom centre, so the point given to Placed is where the globe stands.
    /// </summary>
    static Node Globe()
    {
        // Shaken and Snowing are derived from this one, so the arrow stays invisible in them too.
        // Hinting is built afresh without the fade, which lets the arrow show and bob.
        var resting = new RigAnimation(SnowGlobe.Resting, 8).Fade("arrow", (0, 0)).Sway("snow", 10);
        var rig = new Rig("hub/theme/snow-globe",
            resting,
            new RigAnimation(SnowGlobe.Hinting, 0.9).Bob("arrow", 0, 10),
            resting.Named(SnowGlobe.Shaken).Lasting(0.7).Sway("globe", 14, cycles: 3).Spin("snow"),
            resting.Named(SnowGlobe.Snowing).Lasting(2).Spin("snow").Sway("globe", 2));
        var tune = new SoundSource();
        var globe = new SnowGlobe { snowGlobeSkeleton = rig, snowGlobeAudioSource = tune, snowGlobeAudioClipList = ["hub/theme/snow-globe"] };
        return new Node("SnowGlobe", new Blocker(), tune, new Node("rig", rig).Anchored(Anchor.Bottom).Scaled(0.8f), globe)
            .Sized(200, 230).Pivoted(0.5f, 0);
    }
}
