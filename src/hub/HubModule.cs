/*
 * Tells the catalogue which builder makes each scene and template of the hub, and which bundle it
 * belongs to. Register names the scenes and passes a bundle's catalogue to the helpers that add
 * templates. Template names come from the same HubTemplates methods that the screens use to
 * instantiate them, so a name must be registered here before a screen can ask for it.
 */
namespace quillora;

/// <summary>The hub's scenes and templates.</summary>
public sealed class HubModule : IModule
{
    public void Register(Catalogue app)
    {
        app.Scene(QConstants.kSplashScreen, SplashScene.Build)
            .Scene(QConstants.kIntroVideoScreen, IntroScene.Build)
            .Scene(QConstants.kLauncherScreen, LauncherScenes.Launcher)
            .Scene(GameExit.SceneName, LauncherScenes.Exit)
            .Scene(WhiskoLauncher.SceneName, CookingScene.Build)
            .Scene(stem.AssetBundle_Loader.SceneName, stem.StemScenes.Loading)
            .Scene(TestScene.Name, TestScene.Build);
        // What is chained after InBundle belongs to that bundle, while the scenes above are
        // registered on the app itself.
        app.InBundle(HubBundle.HomeScreen.Name)
            .Scene(QConstants.kHomeScreen, HomeScene.Build)
            .Scene(JoyhallHomeScreen.SceneName, ArcadeScene.Build);
        app.InBundle(HubBundle.Stem.Name).Scene(stem.AssetBundle_Loader.HomeSceneName, stem.StemScenes.Home);
        RegisterCookingMenu(app.InBundle(HubBundle.CookingMenu.Name));
        RegisterThemes(app.InBundle(HubBundle.Base.Name));
        ParentsCatalogue.Register(app);
    }

    static void RegisterCookingMenu(Catalogue bundle)
    {
        bundle.Template(WhiskoLauncher.MenuTemplate, CookingScene.Menu);
        // Each pass has its own language variable, so each builder keeps the language it was
        // registered with.
        foreach (var language in Locale.Codes) bundle.Template(WhiskoHomeScreen.TitleTemplate(language), () => CookingScene.Title(language));
    }

    static void RegisterThemes(Catalogue bundle)
    {
        foreach (var folder in HubTemplates.LanguageFolders) bundle.Template(HubTemplates.SplashTitle(folder), () => SplashScene.Title(folder));
        // The plain theme is appended because it too needs a background, a foreground and a logo
        // for each language folder.
        foreach (var theme in HubTheme.Festive.Append(ThemeManager.kDefaultTheme))
        {
            bundle.Template(HubTemplates.Background(theme), () => Land.Background(theme));
            bundle.Template(HubTemplates.Foreground(theme), () => Land.Foreground(theme));
            foreach (var folder in HubTemplates.LanguageFolders) bundle.Template(HubTemplates.Logo(theme, folder), () => Logo.Build(theme, folder));
        }
        // The plain theme is left out: the home screen asks for these three only under a festive
        // theme.
        foreach (var theme in HubTheme.Festive)
        {
            bundle.Template(HubTemplates.MiddleGround(theme), () => Festive.MiddleGround(theme));
            bundle.Template(HubTemplates.Sticker(theme), () => Festive.Sticker(theme));
            bundle.Template(HubTemplates.IntroPopup(theme), () => Festive.IntroPopup(theme));
        }
        bundle.Template(HubTemplates.Snowflake, Festive.Snowfall);
        // Halloween is the one theme for which SetUpUI asks for a decoration.
        bundle.Template(HubTemplates.Decoration(ThemeManager.kHalloweenTheme), Festive.HalloweenDecoration);
    }
}
