/*
 * Builds the nodes of the arcade hall and hands the ones it must control to JoyhallHomeScreen.
 * Build collects the tiles for in-app games and for external ones, and gives the same nodes to the
 * grid and to the screen's thumbnail list. Tiles of both kinds go through Icon, which joins a face
 * to the JoyhallAppletInfo that describes the game. An external game gets a normal face or a
 * "Soon" face, depending on whether the host has its program.
 */
namespace quillora;

/// <summary>The arcade hall, with its games under a marquee.</summary>
static class ArcadeScene
{
    const string Sheet = "hub/arcade/tiles";

    /// <summary>Screen pixels to a unit of the grid.</summary>
    const float GridScale = 1.3f;

    /// <summary>The games that are programs of their own. Each is only promised until the settings name its program.</summary>
    static readonly string[] ExternalGames = ["CaptainZephGo", "PuffPopper", "CaptainZephRush", "Zephkart", "RhymeRaptor"];

    public static IEnumerable<Node> Build()
    {
        var soon = Tiles.ComingSoonCard();
        // Three in-app games come first, then the five external ones, which share one coming-soon
        // template.
        Node[] icons = [.. InAppIcons(), .. ExternalGames.Select(game => ExternalIcon(game, soon))];
        // Each icon goes into a holder of the same name, so the grid arranges the holders and not
        // the icons themselves.
        var grid = Ui.Grid(4, Vector2.One, 0).WithAll(icons.Select(icon => new Node(icon.Name, icon)));
        var title = new SoundSource { Clip = Voices.Get("Joyhall_VO", "Title") };
        var house = Buttons.Of("HouseButton", $"{Sheet}#house", JoyhallHomeScreen.HouseButtonClicked).Scaled(0.88f);
        // The order of these entries matters. The canvas declares main and coins as out variables,
        // which the screen below takes, and the back button in turn needs screen. Main starts at
        // alpha 0, so it stays invisible until something raises it; the screen receives it as
        // mainParent.
        return
        [
            new Node("JoyhallHomeScreenController", new JoyhallHomeScreenController()),
            new Node("Canvas", new Canvas(), Backdrops.Hall(), new Node("Main",
                new UiGroup { Alpha = 0 }.As(out var main),
                Marquee().Anchored(Anchor.Top).At(0, -112),
                grid.Scaled(GridScale).At(0, -100),
                RoundButton.Back(JoyhallHomeScreen.GoBackToHomeScreen).Silent().InCorner(Anchor.TopLeft),
                house.Silent().Anchored(Anchor.TopRight).At(-470, -112),
                CoinCounter.Create(out var coins).Anchored(Anchor.TopRight).At(-185, -105)).Stretched()),
            new Node("JoyhallHomeScreen",
                title,
                new JoyhallHomeScreen
                {
                    thumbnailList = icons,
                    coins = coins,
                    mainParent = main,
                    titleVOSource = title,
                    gridlLayout = grid.Get<GridLayout>(),
                }.As(out var screen),
                new DeviceBackButtonEvent { onBack = screen.OnAndroidBackButtonPressed }),
        ];
    }

    /// <summary>
    /// These games name the scene to enter and the pack to download. LetterWalls lists all locale
    /// codes except English as unsupported, and its sound source has no clip.
    /// </summary>
    static Node[] InAppIcons() =>
    [
        Icon("LetterWalls", Face("LetterWalls", Ramp.Fur), new JoyhallAppletInfo
        {
            titleVoSource = new SoundSource(),
            gameName = Rooms.LetterWallScene,
            odrTag = Rooms.LetterWallPack,
            isDownloadable = true,
            orientation = Orientation.Portrait,
            language_not_supported = [.. Locale.Codes.Except([Locale.English])],
            NewStickerID = "LetterWalls",
        }),
        Icon("GloopBurst", Face("GloopBurst", Ramp.Teal), new JoyhallAppletInfo
        {
            titleVoSource = Voice("GloopBurst"),
            gameName = Rooms.GloopBurstScene,
            odrTag = Rooms.GloopBurstPack,
            isDownloadable = true,
            orientation = Orientation.Portrait,
            NewStickerID = "GloopBurst",
        }),
        Icon("SweetZip",
            Face("SweetZip", Ramp.Pink).With(CaptainZeph.Create("run").At(-50, -34).Scaled(0.31f), Tiles.NewTag().At(160, -40).Scaled(0.7f)),
            new JoyhallAppletInfo
            {
                titleVoSource = Voice("SweetZip"),
                gameName = Rooms.SweetZipScene,
                odrTag = Rooms.SweetZipPack,
                isDownloadable = true,
                NewStickerID = "SweetZip",
            }),
    ];

    static Node ExternalIcon(string name, Template soon)
    {
        // Asked once, while the scene is built, so a game that becomes available later keeps its
        // promise face until the next Build. The one answer sets both the face and showComingSoon,
        // which therefore agree.
        var isInstalled = Platform.Host.Activity.hasExternalGame(name);
        return Icon(name, isInstalled ? Face(name, Ramp.Cloud) : Promise(name), new JoyhallAppletInfo
        {
            titleVoSource = Voice(name),
            gameType = AllGameType.hosted,
            NewStickerID = name,
            showComingSoon = !isInstalled,
            comingSoonTemplate = soon,
            comingSoonSprite = Tiles.HeroOf(Sheet, name),
        });
    }

    static Node Icon(string name, Node face, JoyhallAppletInfo script) =>
        Tiles.Touchable(name, new Node("Squashed", face), 400, 330).Scaled(1 / GridScale).With(
            script.titleVoSource,
            script,
            new ClipPlayer(new Clip(JoyhallHomeScreen.IconAnimation, 3).Looping().Bob(0, 3.5).Sway(1.2, lag: 0.25)));

    static Node Face(string name, Ramp colour) =>
        new("Face", Tiles.Card(Sheet, name), Tiles.Hero(Sheet, name), Tiles.Caption(name, colour, 46, width: 330).At(0, -119));

    // Small, still and in shadow, so that the eye goes to the games that play.
    static Node Promise(string name)
    {
        var face = new Node("Face", Tiles.Card(Sheet, name), SpriteView.Of(Tiles.HeroOf(Sheet, name)));
        // Tinted before the caption and the clock are added, so those two keep their own colours.
        // They do share the face's scale: the 46 of the caption comes out at about 36.
        foreach (var picture in face.FindAll<Visual>()) picture.Color = "#C6BAEE";
        return face.Scaled(0.78f).With(
            Tiles.Caption("Soon", Ramp.Cloud, 46, width: 240).At(0, -119),
            SpriteView.Of("hub/home/tiles#clock").At(166, -124).Turned(-10));
    }

    static SoundSource Voice(string name) => new() { Clip = Voices.Find("Joyhall_VO", name) };

    /// <summary>
    /// The bulbs take turns in a loop of 1.2 seconds: the even ones are lit from 0 to 0.6 and the
    /// odd ones from 0.6 to the end, so one set is always on.
    /// </summary>
    static Node Marquee() => new("Marquee",
        Backdrops.Thing("marquee"),
        Backdrops.Thing("bulbs-even"),
        Backdrops.Thing("bulbs-odd"),
        Tiles.Caption("Arcade", Ramp.Red, 78, width: 540).At(0, 4),
        new ClipPlayer(new Clip("Chase", 1.2).Looping()
            .On("bulbs-even").Active((0, true), (0.6, false))
            .On("bulbs-odd").Active((0, false), (0.6, true))));
}
