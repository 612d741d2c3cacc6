namespace quillora;

/// <summary>The arcade's menu: its games on a grid, the child's coins, and the door to the house.</summary>
public sealed class JoyhallHomeScreen : Component
{
    public const string SceneName = "Joyhall";
    public const string HouseGame = "house";
    public const string IconAnimation = "Animate";

    const int Columns = 4;
    const float FadeSeconds = 0.5f;
    const string EnglishOnly = "LetterWalls";

    static readonly string[] IconOrder =
        ["CaptainZephGo", "PuffPopper", "CaptainZephRush", "Zephkart", "RhymeRaptor", EnglishOnly, "GloopBurst", "SweetZip"];

    /// <summary>The icons. Each one's parent is its cell, and bears its name.</summary>
    public required IReadOnlyList<Node> thumbnailList { get; init; }

    public required CoinCounter coins { get; init; }
    public required UiGroup mainParent { get; init; }
    public required SoundSource titleVOSource { get; init; }
    public required GridLayout gridlLayout { get; init; }
    public bool enableBackButton { get; init; } = true;

    /// <summary>The visit goes on, so that the title is not spoken again when the house leads back here.</summary>
    public static void HouseButtonClicked()
    {
        TWAudioManager.Instance.StopBGMusic();
        TWAudioManager.Instance.PlayUIClickSFX();
        var scenes = TWSceneManager.Instance;
        scenes.gameInfoWrapper.Set(AllGameType.hosted, HouseGame, isPortrait: false, "", isApplet: false, isDownloadable: false, "");
        scenes.ReplaceSceneWithTransition(LauncherScene.Entry);
    }

    public static void GoBackToHomeScreen()
    {
        TWAudioManager.Instance.PlayUIClickSFX();
        JoyhallHomeScreenController.Instance.DestroyInstance();
        ExitScreen.ReplaceTopScene();
    }

    public void OnAndroidBackButtonPressed()
    {
        if (enableBackButton) GoBackToHomeScreen();
    }

    protected override void OnCreated()
    {
        gridlLayout.Columns = Columns;
        gridlLayout.Spacing = new Vector2(DeviceInfo.IsPhone ? 130 : 50, 60);
        gridlLayout.Cell = new Vector2(207.2f, 221.9f);
        ShowIcons(new IconOrderData([.. IconOrder.Where(name => name != EnglishOnly || Locale.Code == Locale.English)]));

        var visit = JoyhallHomeScreenController.Instance;
        if (!visit.istitleVOplayed) titleVOSource.Play();
        visit.istitleVOplayed = true;
        TWAudioManager.Instance.PlayBGMusic(null);
    }

    protected override void OnStarted() => Run(FadeIn());

    void ShowIcons(IconOrderData order)
    {
        order.Arrange(gridlLayout.Node.Children);
        foreach (var cell in gridlLayout.Node.Children) cell.SetActive(order.displayOrderList.Contains(cell.Name));

        // Each starts somewhere else in its motion, so that they do not bob in step.
        foreach (var icon in thumbnailList.Where(icon => icon.IsActive))
            icon.Get<ClipPlayer>().Play(IconAnimation, from: Chance.Range(0.1f, 0.9f));
    }

    IEnumerable<Wait> FadeIn()
    {
        yield return Wait.EndOfFrame;
        coins.Value = Wallet.Coins;
        mainParent.FadeTo(1, FadeSeconds);
    }
}
