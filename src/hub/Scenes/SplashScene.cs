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
            Effects.Twinkles(1500, 700, perSecond: 8).At(0, 120),
            new Node("TitleParent").At(0, 130).As(out var titleParent),
            Label.Lettered("Tagline", new Label().As(out var tagline), 76, Ramp.Violet).Sized(1500, 130).At(0, -150)).As(out var bg),
        new Node("SplashScreenHandler",
            new SoundSource().As(out var voice),
            new SoundSource { Clip = "hub/title-jingle" }.As(out var jingle),
            new SplashScreenHandler { bgObject = bg, titleParent = titleParent, titleSubHeading = tagline, titleVO = voice, introSFX = jingle }),
    ];

    public static Node[] Services() =>
    [
        FoundationServices.Build(new TWAudioManagerImpl { defaultButtonClick = "kit/click", default_UIClick = "kit/tap" }),
        new Node("GameManager", new TWGameManager(), Loader.Build()),
    ];

    public static Node Title(string languageFolder) =>
        new Node("Title", Logo.Rig(languageFolder, ThemeManager.kDefaultTheme)).Scaled(1.7f);
}
