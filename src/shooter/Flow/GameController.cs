using static CometBlaster.AudioController;
using static CometBlaster.PopupsHandler;
using static CometBlaster.UIController;

namespace CometBlaster;

/// <summary>The state of the game that everything else reads, and what happens as a level starts, is won or is lost.</summary>
public sealed class GameController : StaticInstance<GameController>
{
    const int FrameRate = 60;
    const float WinWaveSeconds = 1;
    const float FlyOutSeconds = 1;

    public required INGameHUD INGameHUD { get; init; }
    public required ShipSelectionController ShipSelectionController { get; init; }
    public required Label CurrentLevelTxt { get; init; }
    public required Node ingameTimerPanel { get; init; }
    public required Node ingameCoinPanel { get; init; }

    /// <summary>A level has been started and not yet reset.</summary>
    public bool isGamePlaying { get; set; }

    public bool isGamePaused { get; set; }
    public bool isBossLevelPlaying { get; set; }

    /// <summary>Play counts: false during the countdowns and once the level has ended.</summary>
    public bool isLevelPlaying { get; set; }

    /// <summary>The level is lost, or its boss beaten. Either way the lose popup must not open again.</summary>
    public bool hasGameover { get; set; }

    public bool hasPlayerDied { get; set; }

    /// <summary>The clock or the hearts have run out: no more waves, no more fire.</summary>
    public bool hasGameFinished { get; set; }

    public bool isIpad { get; set; }

    /// <summary>The bottom left corner of what the camera sees of the play plane.</summary>
    public Vector2 Boundaries { get; private set; }

    /// <summary>The current level's index. Between winning the last level and starting the first, it is one past the table.</summary>
    public int TotalPlayedLevel
    {
        get;
        set
        {
            field = value;
            if (value < LevelData.LevelCount) CurrentLevelTxt.Text = $"{value + 1}";
        }
    }

    static CBPlayerManager Player => CBPlayerManager.Current;
    static CBInvadersManager Invaders => CBInvadersManager.Current;

    DataManager Saves => ShipSelectionController.dataManager;

    public void PauseUnPauseGame(bool value)
    {
        AudioController.Current.MusicOff(value);
        Clock.TimeScale = value ? 0 : 1;
        isGamePaused = value;
    }

    public void OnGameResume() => PauseUnPauseGame(false);

    public void StartBossLevel()
    {
        AudioController.Current.PlayBackgroundMusic(AllAudioClipBG.bossGameBG, loop: true);
        OnBossEnableDisable(false);
        Invaders.StartBossFight();
    }

    /// <summary>Shows or hides the clock and the coins, which a boss level does without.</summary>
    public void OnBossEnableDisable(bool value)
    {
        if (!ingameCoinPanel.IsAlive()) return;
        ingameCoinPanel.SetActive(value);
        ingameTimerPanel.SetActive(value);
    }

    public void ResetLevel()
    {
        PowerupsHandler.Current.StopAllPowerUps();
        isGamePlaying = false;
        Pool.Current.SwitchOffAllBullets();
        Invaders.Reset();
    }

    /// <summary>Makes the saved level the current one. After the last level, play goes on with the first.</summary>
    public void TakeUpSavedLevel()
    {
        if (Saves.data.lastLevel >= LevelData.LevelCount) SaveLevel(0);
        TotalPlayedLevel = Saves.data.lastLevel;
    }

    public void LevelIncrement() => SaveLevel(TotalPlayedLevel + 1);

    public void SaveLevel(int index)
    {
        Saves.data.lastLevel = TotalPlayedLevel = index;
        Saves.Save();
    }

    public void SaveTotalUnlockedShips()
    {
        Saves.data.totalUnlockedShips = TotalPlayedLevel;
        Saves.Save();
    }

    public void OnLevelLoose()
    {
        AudioLocalizationController.Current.OnPromptPlay(AudioLocalizationController.AudioLocalizationEnum.loosePrompt);
        isLevelPlaying = false;
        Player.PlayerPowerTurnOff();
        ResetLevel();
    }

    public void OnLevelComplete() => Run(CelebrateWin());

    protected override void OnStarted()
    {
        Boundaries = Helpers.Camera.ScreenToWorld(Vector2.Zero);
        Clock.TargetRate = FrameRate;
        UIController.Current.AfterPanelSwitched += TakeActionPanelSwitch;
        UIController.Current.PopUpHandler.AfterPopUpOpen += TakeActionPopUpOpen;
        AudioController.Current.PlayBackgroundMusic(AllAudioClipBG.shipSelectionBG, loop: true);
        Invaders.SetInvaderValues();
    }

    // A child who looks away always comes back to the pause popup.
    protected override void OnFocusChanged(bool focused)
    {
        if (focused) return;
        var ui = UIController.Current;
        var wasStarting = ui.isStartTimerActive();
        if (wasStarting || ui.isResumeTimerActive())
        {
            ui.HideCountdowns();
            AudioController.Current.TurnOffEffectSound();
            if (wasStarting) ui.StartGameAfterTimerCounterOver();
            ui.OnGamePause();
        }
        else if (isLevelPlaying && ui.currentPanel == AllPanels.inGameUIScreen)
        {
            ui.OnGamePause();
        }
    }

    void TakeActionPanelSwitch(AllPanels panel)
    {
        switch (panel)
        {
            case AllPanels.mainMenuScreen:
                Invaders.Reset();
                break;
            case AllPanels.inGameUIScreen:
                AudioController.Current.PlayBackgroundMusic(AllAudioClipBG.inGameBG, loop: true);
                TakeUpSavedLevel();
                isGamePlaying = true;
                Invaders.Reset();
                Player.ShowPlayer();
                break;
            case AllPanels.homeScreen:
                Player.Reset();
                ResetLevel();
                break;
        }
    }

    void TakeActionPopUpOpen(AllPopUp popup)
    {
        if (popup == AllPopUp.pauseGamePopUp) PauseUnPauseGame(true);
        else if (popup == AllPopUp.levelWinPopUp) OnLevelComplete();
        else if (popup == AllPopUp.levelLoosePopUp) OnLevelLoose();
    }

    IEnumerable<Wait> CelebrateWin()
    {
        LevelIncrement();
        isLevelPlaying = false;
        Player.PlayerPowerTurnOff();
        Player.PlayWaveEffectEnableDisable(true);
        yield return Helpers.GetWait(WinWaveSeconds);

        Player.MovePlayerOutOfScreen();
        Player.PlayWaveEffectEnableDisable(false);
        yield return Helpers.GetWait(FlyOutSeconds);

        isBossLevelPlaying = false;
        ResetLevel();
    }
}
