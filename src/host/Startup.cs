namespace Quillora.Host;

/// <summary>Starts the app on an installed host. The window and the test harness both begin here.</summary>
public static class Startup
{
    public const string SplashScene = "SplashScene";
    public const string ExitScene = "ExitScreen";

    const int HubStepRate = 120;

    /// <summary>Registers the modules, and mounts the bundles that are there for the whole run.</summary>
    public static void Prepare(IEnumerable<IModule> modules, string programFolder)
    {
        var builtin = Path.Combine(programFolder, "builtin");
        if (Directory.Exists(builtin))
        {
            // Named by their paths: builtin/tangram must not bring the scenes of the pack's bundle "tangram" with it.
            foreach (var file in Directory.GetFiles(builtin, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                Bundle.Load(file, name: Path.GetRelativePath(programFolder, file));
        }
        foreach (var module in modules) Catalogue.Install(module);
    }

    public static void OpenHub() => Stage.Load(SplashScene);

    /// <summary>
    /// Starts a scene as the hub would start a game, but without the hub: the services run, the language is chosen, and
    /// the way out leads to an empty exit scene.
    /// </summary>
    public static void OpenDirectly(string scene, bool portrait)
    {
        Catalogue.App.Scene(ExitScene, () => []);
        Clock.TargetRate = HubStepRate;
        Locale.Select(TWPlayerPrefs.GetString("Localization.LangCode", SystemLocale()));
        TWPlayerPrefs.SetString("AppLanguage", Locale.Code);
        Screen.Orientation = portrait ? Orientation.Portrait : Orientation.LandscapeLeft;

        Stage.Add(FoundationServices.Build(new TWAudioManager { defaultButtonClick = "kit/click", default_UIClick = "kit/tap" }));
        TWSceneManager.manager.Push(new SceneInfoWrapper(ExitScene, IsPortrait: false));
        TWSceneManager.manager.PushScene(new SceneInfoWrapper(scene, portrait));
    }

    static string SystemLocale()
    {
        var language = Platform.Host.Device.SystemLanguage.Split('-')[0];
        return Locale.Codes.FirstOrDefault(code => code.Split('-')[0] == language, Locale.English);
    }
}
