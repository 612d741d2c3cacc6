/*
 * Pops the lock popup in and out over its dimming layer, and routes the back key by screenStatus.
 * The level panel and the game manager also write that status, so a new transition has to set it,
 * or the key acts on the wrong layer.
 */
namespace tangram;

/// <summary>The popups over the board and the level panel, and the back key.</summary>
sealed partial class UIPanelManager : SceneService<UIPanelManager>
{
    const float LockPanelSeconds = 0.25f;

    public ScreenStatus screenStatus { get; set; }

    /// <summary>Dims what is behind a popup.</summary>
    public required Node alphaPanel { get; init; }

    public required Node lockedPanel { get; init; }
    public required Image LockedPicture { get; init; }

    static TangramGameManager Game => TangramGameManager.instance;
    static TangramCategoryManager Categories => TangramCategoryManager.instance;

    public void ShowLockPanel(Sprite? picture)
    {
        screenStatus = ScreenStatus.LockPopup;
        LockedPicture.Sprite = picture;
        PopPanelIn(lockedPanel, LockPanelSeconds);
    }

    /// <summary>
    /// The popup opens from the level panel, so the status goes back to that panel.
    /// GameButtonClicked left blockClicks set, and until it is cleared the category tabs ignore
    /// clicks.
    /// </summary>
    public void HideLockPanel()
    {
        SoundManager.instance.StopVO();
        Categories.blockClicks = false;
        screenStatus = ScreenStatus.LevelPopup;
        Game.PlaySfx("ui");
        lockedPanel.Hide();
        ToggleAlphaPanel(false);
    }

    public static void ToggleTutorialPanel(bool show) => Game.tutorialLevel2Panel.SetActive(show);

    protected override void OnStarted()
    {
        gameCoinPanel.Value = gameCoins = Wallet.Coins;
        ToggleAllPanelsVisibility(false);
    }

    protected override void Update()
    {
        if (!Keyboard.WasPressed(Key.Back)) return;
        // Overwriting the status drops the press, since no branch below matches Idle.
        if (SavedProgress.Tutorial == TutorialStep.Level2) screenStatus = ScreenStatus.Idle;

        // One press closes one layer: HideLockPanel sets LevelPopup, so with separate ifs the
        // level panel would close as well.
        if (screenStatus == ScreenStatus.HomeScene) Game.BackButtonClicked();
        else if (screenStatus == ScreenStatus.LockPopup) HideLockPanel();
        else if (screenStatus == ScreenStatus.LevelPopup) Categories.HideCategoryPanel(playSound: true);
    }

    void PopPanelIn(Node panel, float seconds)
    {
        Game.PlaySfx(panel.Name.Contains("LockedPopup") ? "lockPanel" : "panelPop");
        ToggleAlphaPanel(true);
        panel.Show();
        // The last opening left the scale at 1, so without this reset the popup would not grow
        // again.
        panel.SetScale(0);
        panel.ScaleTo(1, seconds).Eased(Ease.OutBack);
    }

    void ToggleAlphaPanel(bool show) => alphaPanel.SetActive(show);

    void ToggleAllPanelsVisibility(bool show)
    {
        ToggleAlphaPanel(show);
        gameEndPanel.SetActive(show);
        lockedPanel.SetActive(show);
    }
}
