/*
 * Carries out the launch request that an icon left in the scene manager's gameInfoWrapper.
 * LaunchGame runs on start: an in-app game replaces this scene, while an external one is started
 * through the host and this scene keeps its place in the stack. WithPack stands before both and
 * runs the start action once the pack is available. When the host reports that an external game
 * has ended, Return pops this scene or replaces it with a fresh launch of the arcade.
 */
namespace quillora;

/// <summary>The door to every game: reads the launch request, fetches the pack if need be, and opens or starts the game.</summary>
public sealed class LauncherScene : Component
{
    const string BackToArcade = "joyhall";
    const float TurningSeconds = 0.5f;

    public required ODRLoadingScreen loadingScreen { get; init; }

    /// <summary>The stack entry that leads here.</summary>
    public static SceneInfoWrapper Entry { get; } = new(QConstants.kLauncherScreen, IsPortrait: false);

    /// <summary>
    /// Read anew at each use, so a change to the shared request shows in the steps that follow.
    /// </summary>
    static GameInfoWrapper Request => TWSceneManager.Instance.gameInfoWrapper;

    /// <summary>Asks something of the host. If it fails, the child is taken back, since this scene has no other way out.</summary>
    public static bool TryHost(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception failure)
        {
            TWLogger.log("[LauncherScene::LaunchGame] error : " + failure);
            TWSceneManager.Instance.PopSceneWithTransition();
            return false;
        }
    }

    public void ExitExternalGame(string? data) => Run(Return(data));

    protected override void OnEnabled() => Platform.Host.Activity.ExitExternalGame += ExitExternalGame;

    protected override void OnDisabled()
    {
        // Without a host the event can't be reached, so unsubscribing is skipped.
        if (Platform.HasHost) Platform.Host.Activity.ExitExternalGame -= ExitExternalGame;
    }

    protected override void OnStarted() => Run(LaunchGame());

    static void Note(string step) => TWLogger.log("[LauncherScene::LaunchGame]" + step);

    /// <summary>
    /// Replacing, not pushing, means that leaving the game doesn't land on the launcher again.
    /// </summary>
    static void ReplaceWithGame() =>
        TWSceneManager.Instance.ReplaceSceneWithTransition(new SceneInfoWrapper(Request.GameName, Request.IsPortrait));

    /// <summary>
    /// The host gets the enum's name as text, and false for isDownloadable whatever the request
    /// says, since WithPack has dealt with the pack by then.
    /// </summary>
    static void LaunchExternalGame() => TryHost(() => Platform.Host.Activity.launchExternalGame(
        $"{Request.GameType}", Request.GameName, Request.IsPortrait, Request.IsApplet, isDownloadable: false));

    static void ResumeExternalGame() => TryHost(Platform.Host.Activity.resumeHosted);

    static IEnumerable<Wait> EnsureLandscapeOrientation()
    {
        // Waits a fixed half second if the screen is still portrait; it neither turns the screen
        // nor checks again.
        if (!Screen.IsPortrait) yield break;
        TWLogger.log("[LauncherScene::EnsureLandscapeOrientation] waiting for landscape orientation");
        yield return Wait.RealSeconds(TurningSeconds);
    }

    static IEnumerable<Wait> Return(string? data)
    {
        TWLogger.log("[LauncherScene::ExitExternalGame] data : " + data);
        yield return Wait.For(EnsureLandscapeOrientation());
        if (string.IsNullOrEmpty(data)) TWSceneManager.Instance.PopSceneWithTransition();
        else if (data == BackToArcade)
        {
            // Rewrites the request as an in-app launch without a download, so the new launcher
            // scene goes straight to the arcade.
            Request.Set(AllGameType.inapp, JoyhallHomeScreen.SceneName, isPortrait: false, "", isApplet: false, isDownloadable: false, "");
            TWSceneManager.Instance.ReplaceScene(Entry);
        }
    }

    IEnumerable<Wait> LaunchGame()
    {
        Note("");
        yield return Assets.ReleaseUnused();
        if (Request.GameType == AllGameType.inapp)
        {
            Note(" start inapp game : " + Request.GameName);
            WithPack(ReplaceWithGame);
        }
        else if (Request.GameLaunched)
        {
            Note(" resumeGame : " + Request.GameName);
            yield return Wait.For(EnsureLandscapeOrientation());
            ResumeExternalGame();
        }
        else
        {
            Note(" startScene : " + Request.GameName);
            // If this scene starts again with the same request, the branch above resumes the
            // hosted game instead of launching it a second time.
            Request.GameLaunched = true;
            WithPack(LaunchExternalGame);
        }
    }

    void WithPack(Action start)
    {
        if (!Request.IsDownloadable)
        {
            // With nothing to download, Answer is called directly, so both routes reach the start
            // action through the same code.
            Answer(Request.ODRTag, isAvailable: true);
            return;
        }
        Note(" CheckIfResourcesAvailable : " + Request.ODRTag);
        // An exception from the check takes the child back through TryHost; a pack that is merely
        // absent goes to the loading screen, which is handed the start action.
        TryHost(() => TWODRManager.Instance.CheckIfResourcesAvailable(Request.ODRTag, Request.FolderName, Answer));

        void Answer(string tag, bool isAvailable)
        {
            Note(isAvailable ? " : " + Request.GameName : " Start download : " + tag);
            if (isAvailable) start();
            else loadingScreen.Download(tag, Request.FolderName, start);
        }
    }
}
