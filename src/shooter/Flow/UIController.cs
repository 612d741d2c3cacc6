/*
 * Turns button presses and the back key into panel switches, popups and level starts. A level
 * starts through StartLevel, which switches the panel, sets the invaders going and shows a
 * countdown; play counts only once StartGameAfterTimerCounterOver runs. GameController listens to
 * AfterPanelSwitched and to the popup event, and does the resetting and pausing there. Going home
 * reloads the scene instead of switching panels, so whatever outlives the scene must be quietened
 * first.
 */
using static CometBlaster.PopupsHandler;

namespace CometBlaster;

/// <summary>Switches between the menu and the level, and answers the buttons and the back key.</summary>
public sealed class UIController : StaticInstance<UIController>
{
    const float QuitSeconds = 0.25f;

    bool isLeaving;

    public enum AllPanels { mainMenuScreen, shipSelectionScreen, levelSelectionScreen, inGameUIScreen, homeScreen }

    public event Action<AllPanels>? AfterPanelSwitched;

    public required Node mainMenuScreen { get; init; }
    public required Node inGameUIScreen { get; init; }
    public required Node StartTimerCounterGameobject { get; init; }
    public required Node ResumeTimerCounterGameobject { get; init; }
    public required Node QuitPanel { get; init; }
    public required Node[] UiBackgroundTypes { get; init; }
    public required Button pauseBtn { get; init; }
    public required Button backBtn { get; init; }
    public required PopupsHandler PopUpHandler { get; init; }

    public AllPanels currentPanel { get; private set; }

    /// <summary>The win has been shown in full, so the back key may move on.</summary>
    public bool winReadyback { get; set; }

    static GameController Game => GameController.Current;

    /// <summary>
    /// Hides everything, then shows what belongs to the panel. A panel with no screen here, such as
    /// shipSelectionScreen, leaves both screens hidden but is still announced.
    /// </summary>
    public void OnPanelSwitch(AllPanels panel)
    {
        PopUpHandler.SwitchOffAllPopUps();
        mainMenuScreen.Hide();
        inGameUIScreen.Hide();
        currentPanel = panel;
        if (panel is AllPanels.mainMenuScreen or AllPanels.homeScreen) mainMenuScreen.Show();
        if (panel is AllPanels.inGameUIScreen)
        {
            UiBackgroundTypes.ShowOnly(Chance.Range(0, UiBackgroundTypes.Length));
            inGameUIScreen.Show();
        }
        // Raised last, so that listeners find currentPanel and the screens already changed.
        AfterPanelSwitched?.Invoke(panel);
    }

    public void ShipSelectionPanel() => OnPanelSwitch(AllPanels.shipSelectionScreen);

    public void OnGameStart()
    {
        Sfx.Play(SFXAudios.gameStartBtn);
        StartLevel();
    }

    /// <summary>Starts the saved level: the next one after a win, the same one after a loss.</summary>
    public void OnNextButtonClick()
    {
        // OnGameOver does nothing while hasGameover is set, so without this the next loss would
        // open no popup.
        Game.hasGameFinished = Game.hasGameover = false;
        PauseButtonEnableDisable(true);
        // Takes up the saved level and refills the clock from its timing.
        Game.INGameHUD.Reset();
        Sfx.Play(SFXAudios.gameStartBtn);
        CBPlayerManager.Current.isPlayerControlAllowed = true;
        StartLevel();
    }

    public void OnHomeButtonClick()
    {
        Game.isGamePaused = false;
        AudioController.Current.StopPortalAudio();
        // The audio outlives the scene, and a paused alarm would otherwise resume over the menu.
        AudioController.Current.StopTimerEndEffects();
        AudioController.Current.TurnOffDangerZoneEffect();
        Sfx.Play(SFXAudios.gamePauseBtn);
        Stage.Load(AssetBundle_Loader.key);
    }

    public void OnShipSelectButtonClick() => OnHomeButtonClick();

    public void OnGamePause()
    {
        Sfx.Play(SFXAudios.gamePauseBtn);
        PopUpHandler.OnPopUpOpen(AllPopUp.pauseGamePopUp);
    }

    public void OnGameUnpause()
    {
        Game.isGamePaused = false;
        Sfx.Play(SFXAudios.gamePauseBtn);
        PopUpHandler.SwitchOffAllPopUps();
        // Play does not resume yet: isLevelPlaying stays false until the countdown ends and calls
        // StartGameAfterTimerCounterOver.
        CountDown(ResumeTimerCounterGameobject);
    }

    public void OnLevelCompleted()
    {
        // Makes the back key wait, since levelWinPopUp becomes the current popup well before its
        // node is shown.
        winReadyback = false;
        PauseButtonEnableDisable(false);
        Game.INGameHUD.StopTimerEndsLoopIndicator();
        PopUpHandler.OnPopUpOpen(AllPopUp.levelWinPopUp);
    }

    public void OnGameOver()
    {
        // Lets one loss open the popup once, however often it is reported, and keeps it shut after
        // a boss has been beaten.
        if (Game.hasGameover) return;
        Game.hasGameover = true;
        Game.INGameHUD.StopTimerEndsLoopIndicator();
        Sfx.Play(SFXAudios.loosePopUp);
        PopUpHandler.OnPopUpOpen(AllPopUp.levelLoosePopUp);
    }

    public void OnGameExit() => PopUpHandler.OnPopUpOpen(AllPopUp.exitGamePopup);

    public void OnGameQuit()
    {
        // Pressing back again during the short wait would otherwise start a second exit.
        if (isLeaving) return;
        isLeaving = true;
        Run(SwitchSceneToExitScene());
    }

    public void OnLockPopupClosed()
    {
        Sfx.Play(SFXAudios.gamePauseBtn);
        PopUpHandler.SwitchOffAllPopUps();
    }

    public void PauseButtonEnableDisable(bool value) => pauseBtn.Interactable = value;

    public void StartTimer() => Game.isLevelPlaying = false;

    /// <summary>
    /// Called when a countdown ends, and also by GameController when focus is lost during the start
    /// countdown, just before it opens the pause popup.
    /// </summary>
    public void StartGameAfterTimerCounterOver()
    {
        Game.isLevelPlaying = true;
        Game.PauseUnPauseGame(false);
    }

    public bool isStartTimerActive() => StartTimerCounterGameobject.IsActiveSelf;

    public bool isResumeTimerActive() => ResumeTimerCounterGameobject.IsActiveSelf;

    public void HideCountdowns()
    {
        StartTimerCounterGameobject.Hide();
        ResumeTimerCounterGameobject.Hide();
    }

    /// <summary>
    /// Going home from the pause popup clears isGamePaused but leaves the clock stopped, so the
    /// reloaded scene sets time and music going again here.
    /// </summary>
    protected override void OnStarted() => Game.PauseUnPauseGame(false);

    protected override void Update()
    {
        if (!Keyboard.WasPressed(Key.Back)) return;
        switch (PopUpHandler.currentPopUp)
        {
            case AllPopUp.none when currentPanel == AllPanels.inGameUIScreen:
                OnHomeButtonClick();
                break;
            case AllPopUp.none when currentPanel == AllPanels.mainMenuScreen:
                OnGameQuit();
                break;
            case AllPopUp.pauseGamePopUp:
                OnGameUnpause();
                break;
            // Before winReadyback is set this case does not match and the key does nothing. After
            // that, a win and a loss both lead to OnNextButtonClick.
            case AllPopUp.levelWinPopUp when winReadyback:
            case AllPopUp.levelLoosePopUp:
                OnNextButtonClick();
                break;
            case AllPopUp.lockedItemPopup:
                OnLockPopupClosed();
                break;
        }
    }

    void StartLevel()
    {
        // Must come before the invaders are started: GameController answers the switch by taking
        // up the saved level and resetting the invaders, which would undo a start made earlier.
        OnPanelSwitch(AllPanels.inGameUIScreen);
        if (LevelDataController.Current.HasBossLevel()) Game.StartBossLevel();
        else CBInvadersManager.Current.StartSpawnInvader();
        CountDown(StartTimerCounterGameobject);
    }

    void CountDown(Node countdown)
    {
        // One that ran out behind the pause popup is still shown, and would never start again.
        HideCountdowns();
        countdown.Show();
        StartTimer();
    }

    IEnumerable<Wait> SwitchSceneToExitScene()
    {
        backBtn.Interactable = false;
        QuitPanel.Show();
        yield return Helpers.GetWait(QuitSeconds);
        // The audio survives scene loads, so it has to be destroyed by hand before leaving for the
        // hub.
        AudioController.Current.Node.Destroy();
        AssetBundle_Loader.instance?.UnloadBundle();
        GameExit.ToHub();
    }
}
