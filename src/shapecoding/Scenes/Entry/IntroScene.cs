/*
 * Assembles the opening of the game as a list of root nodes: sound, languages, camera, splash,
 * film, skip button and clouds. The splash's clip drives its controller by timed events, the last
 * of which calls PlayVideo at 4.4 seconds. That controller holds the film's node, which starts
 * hidden. The film in turn reports its start and its end to the intro controller. Both controllers
 * share one skip button.
 */
namespace CodingGame;

/// <summary>The splash with the game's title, and then the story of the version that was launched.</summary>
static class IntroScene
{
    public static IEnumerable<Node> Build()
    {
        var version = GameVersion.Launched;
        var clouds = SceneClouds.Create(out var curtain);
        // The button and the intro controller need each other, so the button is made without an
        // action and gets SkipButton once the controller exists.
        var skip = RoundButton.Skip(null).InCorner(Anchor.BottomRight).With(new PopIn()).Hidden();
        var intro = new Intro_Controller { clouds_loading_screen = curtain.Node, skip_button = skip };
        skip.Get<Button>().Clicked = intro.SkipButton;

        // Any version other than Rocket gets the car's story, and Splash draws the same line. The
        // film's node is hidden below, so PlayOnEnable ties its start to the moment that node is
        // shown.
        var film = new Cutscene(version == GameVersion.Rocket ? Stories.Rocket() : Stories.Car()) { PlayOnEnable = true };
        film.Started += _ => intro.PlayAudio();
        film.Ended += _ => intro.IntroComplete();

        var logo = new Node("Logo", new Image().As(out var title), new Logo_ScaleShader().As(out var whirl));
        var splash = new SplashScreen_Controller
        {
            intro_anim = Cutscene.FullScreen("Intro", film, intro).Hidden(),
            skip_button = skip,
            logo = whirl,
            main_camera = Camera.Orthographic(5.4f),
        };
        // One set of clips per language code; a code listed twice would make ToDictionary throw.
        var voices = Locale.Codes.ToDictionary(locale => locale, locale => LanguageClips.Load(locale, version));

        return
        [
            new Node("CodingGame", new DoNotDestroy(), new MenuSound_Controller()),
            new Node("Languages", new Localization_Manager { title_img = title, Clips = voices }),
            splash.main_camera,
            Splash(version, splash, logo),
            splash.intro_anim,
            new Node("Hud", new Canvas { SortingOrder = 10 }, skip),
            .. clouds,
        ];
    }

    static Node Splash(GameVersion version, SplashScreen_Controller splash, Node logo)
    {
        var isRocket = version == GameVersion.Rocket;
        var vehicle = isRocket ? Vehicles.RocketWithZeph().Turned(-24) : Vehicles.CarWithZeph().Turned(8);
        var title = new Node("Title", Effects.Rays().Scaled(1.5f), logo, Effects.Twinkles(1100, 560, 7)).At(370, 110).Bobbing(10);
        var timeline = new Clip("Splash", 4.4)
            .On(vehicle).Move((0.2, -1400, -900), (1.3, -640, -300, Ease.OutBack)).Bob(0, 14, cycles: 2)
            .Event(0.7, splash.StartFishEye)
            .Event(1.2, splash.PlayAudio_SplashScreen)
            .Event(3.8, splash.ReverseSpin)
            .Event(4.4, splash.PlayVideo);
        if (!isRocket) timeline.Shift((0, 110, 130));

        return new Node("Splash", new Canvas(), splash, new ClipPlayer(timeline),
            isRocket ? Art.Of("story/space") : Stories.Scenery("beach"), title, vehicle).WithAll(Shape.All.Select(Jelly));
    }

    /// <summary>
    /// The index staggers the row: block 0 stands at (-100, -340), turned -7, and pops in after 1
    /// second; block 1 stands at (155, -304), turned 7, after 1.12 seconds.
    /// </summary>
    static Node Jelly(Shape shape, int index) => Art.Of($"blocks#{shape.Picture}")
        .At(-60 + index * 215 + (index == 0 ? -40 : 0), -340 + index % 2 * 36).Scaled(0.58f).Turned(index % 2 * 14 - 7)
        .With(new PopIn { Delay = 1 + index * 0.12f }).Bobbing(12, 1.6f + index * 0.2f);
}
