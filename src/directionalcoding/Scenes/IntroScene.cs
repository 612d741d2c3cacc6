/*
 * Puts together the opening scene: the story with its skip button, the splash in front of it, and
 * a curtain that starts open. The splash runs on a single clip, whose events start the sound and
 * voice, hand over to the story after SplashSeconds, and hide the splash once it has faded.
 * Skipping and the back action both go through the skip button's click.
 */
namespace DirectionalCoding;

/// <summary>The title, and behind it the story, waiting for its turn.</summary>
static class IntroScene
{
    const double SplashSeconds = 3;

    public static IEnumerable<Node> Build()
    {
        var curtain = Curtain.Waiting(out var clouds);
        var handler = new IntroVideoHandler
        {
            introVideo = new Cutscene(IntroStory.Create()),
            loading_screen = clouds,
            skipBtn = RoundButton.Skip(null).InCorner(Anchor.TopRight).With(new PopIn()).Hidden(),
        };
        // Set after the handler exists, because the button is itself one of the handler's fields.
        // Delegates run in the order they are added, so the analytics call comes before the
        // finish.
        handler.skipBtn.Get<Button>().Clicked = (Action)handler.SkipBtnAnalytics + handler.OnIntroVideoFinish;
        return
        [
            MenuSound_Controller_LogicTrek.Create(),
            Cutscene.FullScreen("Intro", handler.introVideo, handler.skipBtn, handler).OnBack(handler.skipBtn.Get<Button>()),
            Splash(),
            curtain,
        ];
    }

    static Node Splash()
    {
        var events = new SplashScreenHandler
        {
            splashSFX = Speaker("directionalcoding/splash"),
            splashVO = Speaker(Lines.Get("Title")),
        };
        var title = SpriteView.Of(Art.Title).At(0, 250).Swaying(1.2f, 3);
        var show = new Clip("Splash", SplashSeconds + 0.4)
            .Fade((SplashSeconds, 1), (SplashSeconds + 0.4, 0))
            .Event(0.35, events.EnableSplashSFXandVO).Event(SplashSeconds, events.StartIntroVideo)
            .On(title).Scale((0.2, 0), (0.9, 1, Ease.OutBack));

        int[] codes = [BlockCode.WalkRight, BlockCode.JumpRight, BlockCode.MoveUp, BlockCode.WalkLeft];
        // The index staggers the arrows: x is -190, 25, 240, 455, the odd ones sit 26 higher and
        // lean the other way, and they pop in at 0.8, 0.95, 1.1 and 1.25 seconds.
        var arrows = codes.Select((code, i) => SpriteView.Of(Art.Arrow(code)).At(-190 + 215 * i, -300 + 26 * (i % 2))
            .Turned(6 - 11 * (i % 2)).With(new PopIn { Delay = 0.8f + 0.15f * i }).Bobbing(8, 1.6f + 0.2f * i));

        var splash = new Node("Splash", new Canvas(), Landscape.Whole(Place.Orchard),
            CaptainZeph.Create("wave").At(-520, -440).Scaled(0.68f), title, events, events.splashSFX, events.splashVO).WithAll(arrows);
        // The hiding event is added only here because it needs the finished node.
        return splash.With(new ClipPlayer(show.Event(show.Length, splash.Hide)));
    }

    static Node Speaker(Sound? clip) => new Node("Sound", new SoundSource { Clip = clip, PlayOnEnable = true }).Hidden();
}
