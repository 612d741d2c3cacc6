/*
 * Builds the intro as a cutscene of five shots, together with the canvases, skip button and
 * narration source that IntroVideoScene controls. Each shot method first lays out its picture,
 * capturing the moving parts with As, and then chains movements, gestures and sounds onto them.
 * Times within a shot count from its own start. The video and the skip button begin hidden, behind
 * and on a canvas with a black cover.
 */
namespace quillora;

/// <summary>The intro: Captain Zeph flies in and shows what there is to do. The narration has one sentence for each shot.</summary>
static class IntroScene
{
    /// <summary>
    /// Five shots of this length make 19 seconds. Closing keyframes use the constant and stretch
    /// with it, but cues such as 2.3 are fixed and have to be moved by hand, as does the
    /// narration's pace.
    /// </summary>
    const double ShotSeconds = 3.8;

    public static IEnumerable<Node> Build()
    {
        var video = new Node("VideoCanvas",
            new Canvas { SortingOrder = 1 }.As(out var canvas),
            new Node("Viewport", new Cutscene(Story()).As(out var player)).As(out var viewport)).Hidden();
        // Sorting order 2 puts the black cover and the skip button in front of the video, which
        // has order 1.
        var controls = new Node("Controls", new Canvas { SortingOrder = 2 }, Ui.Cover(Color.Black).As(out var bg));
        // Has no action yet, since the scene it calls takes this button as a property.
        var skip = RoundButton.Skip(null).InCorner(Anchor.BottomRight).With(new PopIn()).Hidden();
        var narration = new SoundSource();
        var scene = new IntroVideoScene
        {
            introVideoPlayer = player,
            videoPlayerCanvas = canvas,
            videoPlayerViewport = viewport,
            skipButton = skip,
            introVid_AudioSrc = narration,
            bg = bg,
        };
        skip.Get<Button>().Clicked = scene.OnSkipButtonPressed;
        // The skip button joins the controls after the cover, so it is drawn over the black.
        return [video, controls.With(skip), new Node("IntroVideoScene", narration, scene)];
    }

    /// <summary>
    /// The order here is the playing order and has to match the order of the narration's sentences.
    /// </summary>
    static Story Story() => new(Flight(), Workshop(), Bakery(), Party(), Welcome()) { Music = "hub/intro/music" };

    /// <summary>
    /// The balloon covers 560 sideways in the first 2.2 seconds and only 140 in the rest, so it
    /// sweeps in and then hovers. The Clipper cuts the rider off at the edge of his box, and the
    /// basket comes after him to hide the cut. Birds and cloud cross in opposite directions at an
    /// even pace.
    /// </summary>
    static Shot Flight() => new Shot(ShotSeconds,
            Backdrops.Clouds(Backdrops.Sky("rainbow").At(470, -150).Scaled(1.25f)).Anchored(Anchor.Centre).Sized(1920, 1080),
            new Node("Sun", Effects.Rays(Color.White.WithAlpha(0.5f)).Scaled(1.3f), Backdrops.Sky("sun")).At(-620, 300),
            SpriteView.Of("hub/intro/island").At(470, 20).Scaled(0.95f).Bobbing(10),
            Backdrops.Sky("birds").As(out var birds),
            new Node("Balloon",
                Backdrops.Sky("balloon"),
                new Node("Rider", new Clipper(), CaptainZeph.Create("wave").At(0, -165).Scaled(0.36f)).Sized(400, 260).At(0, -160),
                Backdrops.Sky("basket").At(0, -280)).As(out var balloon),
            Backdrops.Sky("cloud").Scaled(1.5f).As(out var cloud))
        .Animate(balloon, clip => clip.Move((0, -900, -300), (2.2, -340, 0), (ShotSeconds, -200, 20)).Sway(4, cycles: 1.5))
        .Move(birds, (0, 100, 300), (ShotSeconds, 330, 370, Ease.Linear))
        .Move(cloud, (0, 300, -260), (ShotSeconds, -760, -260, Ease.Linear))
        .Zoom((0.8, 1), (ShotSeconds, 1.2)).Pan((0.8, 0, 0), (ShotSeconds, 140, 30))
        .Play(0.1, "kit/whoosh", 0.5f);

    /// <summary>
    /// Blocks pop in from the bottom up, each with its sound at the same moment. The rocket's
    /// second keyframe repeats its first place, which holds it still until 2.3; then it climbs from
    /// -170 to 950, slowly at first. Smoke, shaking and both cheers share that 2.3, so a new launch
    /// time must be changed in all of them, and in the whoosh just after.
    /// </summary>
    static Shot Workshop() => new Shot(ShotSeconds,
            Backdrops.Moon(),
            SpriteView.Of("hub/home/tiles#stem-hero").Scaled(1.7f).Turned(27).As(out var rocket),
            Bixo.Create("repair").At(-250, -390).Scaled(0.95f).As(out var bixo),
            CaptainZeph.Create().At(620, -440).Scaled(-0.8f, 0.8f).As(out var zeph),
            Backdrops.Thing("rectangle").At(-640, -370).As(out var lowest),
            Backdrops.Thing("square").At(-690, -205).As(out var middle),
            Backdrops.Thing("ramp").At(-680, -50).Scaled(0.8f).As(out var top),
            Effects.Poof(16).At(150, -360).Scaled(2).As(out var smoke))
        .PopIn(lowest, 0.3).PopIn(middle, 0.7).PopIn(top, 1.1)
        .Play(0.3, "kit/pop", 0.4f).Play(0.7, "kit/pop", 0.4f).Play(1.1, "kit/pop", 0.4f)
        .Move(rocket, (0, 190, -170), (2.3, 190, -170, Ease.Linear), (ShotSeconds, 190, 950, Ease.InCubic))
        .Show(smoke, from: 2.3).Shake(2.3, pixels: 8).Play(2.4, "kit/whoosh", 0.6f)
        .Act(bixo, (2.3, "cheer")).ActOnce(zeph, (0.3, "point"), (2.3, "cheer"))
        .Zoom((0, 1.1), (ShotSeconds, 1.02));

    /// <summary>
    /// The three dishes appear at 0.4, 0.9 and 1.5. The last one gets a sparkle at 1.6 instead of a
    /// pop, and the chef's thumbs-up follows at 1.9, once the table is full.
    /// </summary>
    static Shot Bakery() => new Shot(ShotSeconds,
            Backdrops.Kitchen(),
            SpriteView.Of(Festive.Art("bunting")).At(-370, 480).Scaled(1.25f),
            CaptainZeph.Create("idle-happy", CaptainZeph.Chef).At(-560, -440).Scaled(0.85f).As(out var chef),
            Backdrops.Thing("pancakes").At(-110, -250).Scaled(1.3f).As(out var pancakes),
            SpriteView.Of("hub/home/tiles#cooking-hero").At(690, -240).Scaled(1.1f).As(out var cupcake),
            Backdrops.Thing("cake").At(300, -220).Scaled(1.9f).As(out var cake),
            Effects.Sparkles(24).At(300, 0).Scaled(2).As(out var sparkles))
        .PopIn(pancakes, 0.4).PopIn(cupcake, 0.9).PopIn(cake, 1.5).Show(sparkles, from: 1.6)
        .Play(0.4, "kit/pop", 0.4f).Play(0.9, "kit/pop", 0.4f).Play(1.6, "kit/sparkle", 0.5f)
        .ActOnce(chef, (1.9, "thumbs-up"))
        .Zoom((0, 1), (ShotSeconds, 1.12)).Pan((0, 0, 0), (ShotSeconds, 20, -56));

    /// <summary>
    /// The saucer comes in from the right, and OutBack carries it a little past 520 before it
    /// settles at 1.2. Animate is used rather than Move because the flight, the bob and the sway
    /// all belong to one clip. Here the camera draws back, from 1.12 to 1.
    /// </summary>
    static Shot Party() => new Shot(ShotSeconds,
            Backdrops.Hall(),
            Backdrops.Thing("cabinet").At(-590, -410).Scaled(1.2f),
            SpriteView.Of("hub/home/tiles#arcade-hero").Scaled(1.25f).As(out var saucer),
            Bixo.Create("cheer").At(500, -470).Scaled(-0.8f, 0.8f),
            Effects.Stars(14).At(-40, 100).Scaled(2).As(out var stars),
            CaptainZeph.Create("dance").At(-40, -460).Scaled(0.9f).As(out var zeph))
        .Animate(saucer, clip => clip.Move((0, 1200, 260), (1.2, 520, 80, Ease.OutBack)).Bob(0, 14, cycles: 3).Sway(7, cycles: 2))
        .ActOnce(zeph, (0.3, "jump")).Act(zeph, (1.5, "disco")).Play(0.5, "kit/boing", 0.4f).Show(stars, from: 0.7)
        .Zoom((0, 1.12), (ShotSeconds, 1));

    /// <summary>
    /// Land and logo use the default theme whatever the current one is. The "wave" passed to the
    /// logo must equal the name of Logo's private Wave animation, which the rig starts with. The
    /// camera comes to rest at 1.5, well before the shot ends.
    /// </summary>
    static Shot Welcome() => new Shot(ShotSeconds,
            Land.Picture(ThemeManager.kDefaultTheme),
            CaptainZeph.Create("wave").At(-520, -470).Scaled(0.9f),
            Bixo.Create("wave").At(560, -420).Scaled(-1, 1),
            new Node("Logo", Logo.Rig(HubTemplates.LanguageFolder, ThemeManager.kDefaultTheme, "wave")).At(150, 290).Scaled(1.3f).As(out var logo),
            Effects.ConfettiRain().At(0, 580))
        .PopIn(logo, 0.4).Play(0.4, "kit/confetti", 0.5f)
        .Zoom((0, 1.1), (1.5, 1));
}
