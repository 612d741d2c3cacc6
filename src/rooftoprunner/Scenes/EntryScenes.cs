/*
 * Each method builds the root nodes of one scene and wires its parts by hand. In the two stories a
 * Cutscene plays the film, a video component handles the skip button, and a scene component is
 * told through OnVideoSkip when the film is over. The back key is tied to the skip button in both.
 * Audio is also used by the main scene.
 */
namespace rooftoprunner;

/// <summary>The scenes around the main one: the way in, the two stories and the way out.</summary>
static class EntryScenes
{
    const int AboveMenus = 100;

    public static IEnumerable<Node> Loader() =>
    [
        new Node("LoadingScreen", new Canvas(), BalloonRide.Create().As(out var picture),
            Label.Lettered("Caption", new Label().As(out var caption), 84, Ramp.Violet).Anchored(new Anchor(0.5f, 0.1f))),
        new Node("Loader", new LoadingScene { text = caption, loadingScreen = picture }),
    ];

    public static IEnumerable<Node> Exit() => [LoadingScreen.Create(), new Node("Exit", new RTExitScreen())];

    public static IEnumerable<Node> Intro()
    {
        var scene = new IntroScene();
        var canvas = new Node("VideoCanvas", new Canvas(),
            Ui.Cover(Color.Black).As(out var black),
            new Node("Video", new Cutscene(IntroStory.Build()).As(out var player)).Stretched(),
            Skip(null).As(out var skip),
            new Node("Flash", new Image().As(out var flash)).Stretched().Hidden());
        // Added after the canvas is built, since it needs the canvas and the parts inside it.
        // Ended leads to the same scene method as the skip button, so watching to the end and
        // skipping finish alike.
        var video = canvas.Add(new IntroCinematicVideo
        {
            _videoCanvas = canvas,
            _videoPlayer = player,
            flashImage = flash,
            _blackPanel = black,
            _skipButton = skip,
            Ended = scene.OnVideoSkip,
        });
        // Skip was made without an action because the video did not exist yet. The combined
        // delegate runs in order: the video's handler first, then the scene's.
        skip.Silent().Get<Button>().Clicked = (Action)video.OnVideoSkip + scene.OnVideoSkip;
        return [Audio(), new Node("Intro", scene), canvas.OnBack(skip.Get<Button>())];
    }

    public static IEnumerable<Node> Outro()
    {
        var scene = new OutroScene();
        var player = new Cutscene(OutroStory.Build()) { PlayOnEnable = true };
        player.Ended += _ => scene.OnVideoSkip();
        // The button starts hidden, and pressing it calls only the video component; the scene
        // hears of the end through the player's Ended event.
        var video = new EndCinematicVideo { _skipButton = Skip(null).Hidden().As(out var skip) };
        skip.Get<Button>().Clicked = video.OnVideoSkip;
        return
        [
            new Node("Outro", new Canvas { SortingOrder = AboveMenus }, scene, video,
                Ui.Cover(Color.Black), new Node("Video", player).Stretched(), skip).OnBack(skip.Get<Button>()),
        ];
    }

    public static Node Audio()
    {
        SoundSource music = new(), voice = new(), effects = new(), special = new();
        return new Node("RunnerAudio", music, voice, effects, special, new AudioController
        {
            _musicAudioSource = music,
            _voAudioSource = voice,
            _sfxAudioSource = effects,
            _musicSpecialAudioSource = special,
            AudioClips = AudioClipInfo.All(),
        });
    }

    static Node Skip(Action? clicked) => RoundButton.Skip(clicked).InCorner(Anchor.TopRight);
}
