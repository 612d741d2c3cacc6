/*
 * Lays out the icons, greets the child and takes a choice through to the launcher or back to the
 * hub. An icon's ButtonClickHandler calls GameButtonClicked, which closes the menu to taps, lets
 * the click sound finish and then runs OpenGameScene and LoadScene. HomeButtonClicked waits in the
 * same way before GoToExitScene unloads the section's bundle. The static fromMainScreen outlives
 * the scene and tells the next visit where the child came from.
 */
using quillora;

namespace stem;

/// <summary>The STEM section's menu: a grid of games, the child's coins, and the way home.</summary>
public sealed partial class StemHomeScreenController : Component
{
    public const string NewTagKey = "STEMNewTag_V3";

    /// <summary>The analytics name of the shape-block game's first version, the one with the rocket.</summary>
    public const string FirstCodingGame = "OrbitSaviour";

    public const string Uncovered = "UnloadPanel_Idle";
    public const string Covered = "UnloadPanel_opaque";

    const float NewTagDelay = 1;
    const float TopMargin = -50;
    const float TabletScale = 0.9f;

    /// <summary>False on the way back from a game, when the title is not spoken again.</summary>
    static bool fromMainScreen = true;

    public static StemHomeScreenController? instance { get => field.OrNull(); private set; }

    /// <summary>A game has been chosen, and the icons answer no more.</summary>
    public bool blockClicks { get; private set; }

    public required CoinCounter coinText { get; init; }

    /// <summary>The icons are its children, and its parent is the area that they are seen in.</summary>
    public required GridLayout iconParent { get; init; }

    public required Image homeBtn { get; init; }
    public required Sprite homeBtnEnglish { get; init; }
    public required Sprite homeBtnOther { get; init; }
    public required Node clickDisablePanel { get; init; }
    public required ClipPlayer unloadPanel { get; init; }
    public required Sound uiClick { get; init; }
    public required Sound BGM_STEM { get; init; }
    public required SoundManager voice { get; init; }
    public required SoundSource audioSouceSfx { get; init; }

    IEnumerable<IconData> Icons => iconParent.Node.FindAll<IconData>();

    public void GameButtonClicked(IconData icon)
    {
        ToggleClickDisable(true);
        audioSouceSfx.PlayOneShot(uiClick);
        // Nothing sets this back to false: the scene is about to be left, and a return builds a
        // new controller.
        blockClicks = true;
        voice.StopVO();
        After(uiClick.Length, () => OpenGameScene(icon));
        if (icon.showNewTag) icon.IncrementClickCount();
    }

    public void HomeButtonClicked()
    {
        // A second tap within the click's length would leave twice.
        ToggleClickDisable(true);
        // Leaving for the hub makes the next visit a fresh one, so the title will be spoken again.
        fromMainScreen = true;
        voice.StopVO();
        audioSouceSfx.PlayOneShot(uiClick);
        unloadPanel.Play(Covered);
        iconParent.Node.Parent?.Hide();
        After(uiClick.Length, GoToExitScene);
    }

    public void ToggleClickDisable(bool status) => clickDisablePanel.SetActive(status);

    protected override void OnStarted()
    {
        instance = this;
        // Comes before CheckForRemoteConfig, so the layout is chosen from the icons active before
        // that check hides any.
        setIcons();
        homeBtn.Sprite = Locale.Code == Locale.English ? homeBtnEnglish : homeBtnOther;
        Touches.AllowsSeveral = true;
        CheckForRemoteConfig();
        comingSoon.Hide();
        coinText.Value = Wallet.Coins;
        if (fromMainScreen) voice.PlayVO("titleVO");
        ToggleClickDisable(false);
        TWAudioManager.Instance.PlayBGMusic(BGM_STEM);
        // The icons clear showNewTag in their own OnStarted, so the flags are read only after a
        // delay.
        After(NewTagDelay, CheckForNewTag);
    }

    static void GoToExitScene()
    {
        // The loader has to go first, as it holds the bundle and persists across scenes. There may
        // be none, and then the exit goes on without it.
        AssetBundle_Loader.instance?.UnloadBundle();
        GameExit.ToHub();
    }

    static void LoadScene(IconData icon)
    {
        TWAudioManager.Instance.StopBGMusic();
        Assets.ReleaseUnused();
        var scenes = TWSceneManager.Instance;
        // Set before the push: the launcher's entry is the same for every game, so the choice
        // travels in this wrapper.
        scenes.gameInfoWrapper.Set(AllGameType.inapp, icon.gameName, isPortrait: false, icon.odrTag, isApplet: false, icon.isDownloadable, "");
        scenes.PushSceneWithTransition(LauncherScene.Entry);
    }

    void setIcons()
    {
        // Phones, and tablets with exactly three active icons, get full size, no fixed column
        // count and the top margin. Four icons on a tablet give two columns at 0.9, so two rows of
        // two.
        var fitsInARow = DeviceInfo.IsPhone || Icons.Count(icon => icon.Node.IsActiveSelf) == 3;
        iconParent.Node.SetScale(fitsInARow ? 1 : TabletScale);
        iconParent.Columns = fitsInARow ? 0 : 2;
        if (fitsInARow) iconParent.Padding = iconParent.Padding with { Top = TopMargin };
    }

    void CheckForRemoteConfig()
    {
        // Without a configured value the answer is true, and no icon is hidden here.
        if (TWAppConfig.Instance.BoolValueForKeyWithDefault("ShowComingSoon", true)) return;
        foreach (var icon in Icons.Where(icon => icon.showComingSoon)) icon.Node.Hide();
    }

    void CheckForNewTag() => TWPlayerPrefs.SetBool(NewTagKey, Icons.Any(icon => icon.showNewTag));

    void OpenGameScene(IconData icon)
    {
        TWLogger.log("[StemHomeScreenController::OpenGameScene] " + icon.Node.Name);
        unloadPanel.Play(Uncovered);
        // The Rocket and Car icons open the same scene, so this text tells them apart: "0" for
        // Rocket, "1" for Car and for the other games.
        TWPlayerPrefs.SetString("CODING_GAME_LAUNCH", icon.analyticsScreenName == FirstCodingGame ? "0" : "1");
        TWAnalytics.Instance.TrackScreen(icon.analyticsScreenName);
        TWLogger.log("Screen Launched : " + icon.analyticsScreenName);
        fromMainScreen = false;
        LoadScene(icon);
    }
}
