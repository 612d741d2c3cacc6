namespace OttoAndOla;

/// <summary>The pause screen: back to the story, to the menu, or to any part of the episode.</summary>
public sealed class PauseScreen : RunnerScreen
{
    /// <summary>Each episode's row of jump buttons, by episode id. The first two are always there.</summary>
    public required Node TreasureHuntScroll { get; init; }
    public required Node PenguinPranksterScroll { get; init; }
    public Node? LibraryVandalScroll { get; init; }
    public Node? DogShowThiefScroll { get; init; }
    public Node? MissingReindeer { get; init; }
    public Node? BigFootHunt { get; init; }

    // The screen that the close button goes back to: the story, or the play that the back key paused.
    ScreenName under = ScreenName.VideoScreen;

    // A jump waits for its template; closing the screen meanwhile, or leaving for the menu, ends it.
    bool isJumping;

    public override void ShowScreen()
    {
        isJumping = false;
        Node.Show();
        UpdateBottomScroll();
    }

    public override void HideScreen()
    {
        isJumping = false;
        Node.Hide();
        under = ScreenName.VideoScreen;
    }

    /// <summary>The back key pauses play too, and the close button then gives the play back.</summary>
    public void OpenOverPlay()
    {
        var ui = UIManager.Instance;
        if (ui is null) return;
        ui.RaisePause();
        ui.ShowScreen(ScreenName.PauseScreen);
        under = ScreenName.GameScreen;
    }

    /// <summary>
    /// The episode's template stays under the parent until the next load replaces it, but what it had yet to do is called
    /// off: its lines and pictures go with the bundle.
    /// </summary>
    public void MenuButtonClicked()
    {
        foreach (var part in GameManager.Instance?.currentMiniGame.FindAll<Component>() ?? [])
        {
            part.CancelAllCalls();
            part.StopRoutines();
        }
        AssetBundleManager.Instance?.UnloadAssetBundle(GameManager.Instance?.selectedEpisode ?? "");
        Node.Hide();
        under = ScreenName.VideoScreen;
        UIManager.Instance?.ShowScreen(ScreenName.MainScreen);
    }

    public void CloseButtonClicked()
    {
        var ui = UIManager.Instance;
        if (ui is null) return;
        ui.RaisePause();
        ui.ShowScreen(under);
    }

    /// <summary>
    /// Jumps once the template's pictures are made, while the pause screen stays and answers no other jump: shown sooner,
    /// its first film would show its pictures as they arrive, and its first frames would wait for them.
    /// </summary>
    public void GoToScene(string sceneName)
    {
        if (GameManager.Instance is not { } game || isJumping) return;
        TWLogger.log("PauseScreen - SelectedEpisode: " + game.selectedEpisode + ", SelectedChapter: " + sceneName);
        isJumping = true;
        Run(JumpWhenReady(game, sceneName));
    }

    IEnumerable<Wait> JumpWhenReady(GameManager game, string sceneName)
    {
        if (AssetBundleManager.Instance?.LoadAsset(game.selectedEpisode, sceneName) is Template template) yield return template.Prepare();
        Node.Hide();
        under = ScreenName.VideoScreen;
        game.LoadMiniGame(game.selectedEpisode, sceneName);
    }

    void UpdateBottomScroll()
    {
        HideScroll();
        Row(GameManager.Instance?.selectedEpisode)?.Show();
    }

    void HideScroll()
    {
        foreach (var row in Rows()) row?.Hide();
    }

    IEnumerable<Node?> Rows() =>
        [TreasureHuntScroll, PenguinPranksterScroll, LibraryVandalScroll, DogShowThiefScroll, MissingReindeer, BigFootHunt];

    Node? Row(string? episode) => episode switch
    {
        "TreasureHunt" => TreasureHuntScroll,
        "PenguinPrankster" => PenguinPranksterScroll,
        "LibraryVandal" => LibraryVandalScroll,
        "DogShowThief" => DogShowThiefScroll,
        "MissingReindeer" => MissingReindeer,
        "BigFootHunt" => BigFootHunt,
        _ => null,
    };
}
