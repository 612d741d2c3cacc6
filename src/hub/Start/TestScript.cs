namespace quillora;

/// <summary>A developer's way through the start, one step at a time. No control of the app leads to its scene.</summary>
public sealed class TestScript : Component
{
    static SceneInfoWrapper Splash => new(QConstants.kSplashScreen, IsPortrait: false);

    public void InitializeLocalization() => Run(TWLocalizationManager.Instance.InitializeSettings());

    public void LoadAssetBundles() => Run(HubBundle.LoadStartUpBundles());

    public static void LaunchHomeScreen()
    {
        TWSceneManager.Instance.Push(Splash);
        TWSceneManager.Instance.PushSceneWithTransition(new SceneInfoWrapper(QConstants.kHomeScreen, IsPortrait: false));
    }

    public static void LaunchIntroScreen() => TWSceneManager.Instance.PushSceneWithTransition(Splash);

    protected override void OnStarted() => Assets.ReleaseUnused();
}
