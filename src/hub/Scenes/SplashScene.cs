/*
 * Builds the opening scene: the shared services, then a cloudy backdrop whose parts are captured
 * on the way and handed to SplashScreenHandler. The title's parent and the tagline start empty, as
 * the lettering depends on a language folder that Title takes later.
 */
namespace quillora;

/// <summary>The first scene: the services that live for the whole run, and the title in the clouds.</summary>
static class SplashScene
{
    public static IEnumerable<Node> Build() =>
    [
        .. Services(),
        new Node("Splash",
            new Canvas(),
            Backdrops.Clouds(),
            Effects.Rays(Color.White.WithAlpha(0.6f)).At(0, 110).Scaled(2.2f),
            Backdrops.Sky("island").At(-790, 330).Scaled(0.9f).Bobbing(10, 4),
            Backdrops.Sky("island").At(800, -110).Scaled(-0.75f, 0.75f).Bobbing(8, 3),
            Backdrops.Sky("cloud").At(660, 420).Scaled(0.8f).Drifting(-24, -1200, 1200),
            Backdrops.Sky("cloud").At(-760, -90).Scaled(0.7f).Drifting(18, -1200, 1200),
            Backdrops.Sky("birds").At(-420, 420).Drifting(40, -1200, 1200).Bobbing(8, 1.5f),
            Effects.Twinkles(1500, 700, perSecond: 8).At(0, 120),
            new Node("TitleParent").At(0, 130).As(out var titleParent),
            Label.Lettered("Tagline", new Label().As(out var tagline), 76, Ramp.Violet).Sized(1500, 130).At(0, -170)).As(out var bg),
        new Node("SplashScreenHandler",
            new SoundSource().As(out var voice),
            new SoundSource { Clip = "hub/title-jingle" }.As(out var jingle),
            new SplashScreenHandler { bgObject = bg, titleParent = titleParent, titleSubHeading = tagline, titleVO = voice, introSFX = jingle }),
    ];

    /// <summary>
    /// Also used by TestScene, so that a run started there has the same managers. Each call makes
    /// new ones.
    /// </summary>
    public static Node[] Services() =>
    [
        FoundationServices.Build(new TWAudioManagerImpl { defaultButtonClick = "kit/click", default_UIClick = "kit/tap" }),
        new Node("GameManager", new TWGameManager(), Loader.Build()),
    ];

    /// <summary>
    /// Without a starting animation, unlike the home screen's logo, the letters wait until the rig
    /// is told to play; their entrance goes by the name SplashScreenHandler.TitleAnimation.
    /// </summary>
    public static Node Title(string languageFolder) =>
        new Node("Title", Logo.Rig(languageFolder, ThemeManager.kDefaultTheme)).Scaled(1.7f);
}
