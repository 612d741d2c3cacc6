/*
 * Joins the buttons of the map and the run to panels, popups, sounds and scene loads. Panel
 * changes go through OnPanelSwitch, which hides both panels, shows the wanted one, closes the
 * popups and then raises AfterPanelSwitched. Popups are delegated to the PopUpController, while
 * IsPause is kept here and flipped by the pause button. The controller registers itself as
 * Instance when created and gives that up when destroyed, so other components can use it in
 * between.
 */
namespace rooftoprunner;

/// <summary>Switches between the map and the run, and is what the buttons of both call.</summary>
public sealed class UIController : Component
{
    static UIController? _instance;

    public enum AllPanels { mainMenuPanel, inGamePanel }

    public event Action<AllPanels>? AfterPanelSwitched;

    /// <summary>
    /// Set in OnCreated and cleared in OnDestroyed; a call outside that span throws instead of
    /// returning null.
    /// </summary>
    public static UIController Instance => _instance ?? throw new InvalidOperationException("The runner's main scene is not open.");

    public required Node _mainMenuPanel { get; init; }
    public required Node _inGamePanel { get; init; }
    public required Node _debugPanel { get; init; }
    public required Node overlayImage { get; init; }
    public required Node environment { get; init; }
    public required Node WhiteFlashImg { get; init; }
    public required Button PauseBtn { get; init; }
    public required PopUpController _popupControllerRef { get; init; }

    /// <summary>While the pause popup is open, and during a countdown.</summary>
    public bool IsPause { get; set; }

    public AllPanels currentPanel { get; private set; }

    static AudioController Audio => AudioController.Instance;

    /// <summary>The map is destroyed by the first run. Whoever hears of a switch back to it loads the scene again.</summary>
    public void OnPanelSwitch(AllPanels panel)
    {
        // Hiding both panels first means that a switch to the map leaves neither showing; showing
        // it again is left to the listeners of the event.
        SwitchOffAllPanels();
        currentPanel = panel;
        if (panel == AllPanels.inGamePanel)
        {
            _inGamePanel.Show();
            // OrNull lets this run again for the next level, when the map is already gone.
            _mainMenuPanel.OrNull()?.Destroy();
            _popupControllerRef.RemoveMainMenuPopUps();
        }
        CloseAllPopUp();
        // Raised last, so that listeners find currentPanel set and the popups closed.
        AfterPanelSwitched?.Invoke(currentPanel);
    }

    public void HideGamePlay()
    {
        _mainMenuPanel.Show();
        _inGamePanel.Hide();
    }

    public void SwitchOffAllPanels()
    {
        _mainMenuPanel.OrNull()?.Hide();
        _inGamePanel.Hide();
    }

    public void GameStartButtonClick()
    {
        StopRoutines();
        Audio.PlaySFX(InfoAudioClip.ButtonClick);
        OnPanelSwitch(AllPanels.inGamePanel);
    }

    public void OnGameWin() => _popupControllerRef.OnShowPopup(PopUpController.AllPopups.win, true);

    public void OnNextButtonClick()
    {
        Audio.StopSpecialMusic();
        Audio.PlaySFX(InfoAudioClip.GameLoadButtonClick);
        _popupControllerRef.OnShowPopup(PopUpController.AllPopups.win, false);
        WhiteFlashImg.Show();
        // The run's panel is current already, yet the switch is made again: it raises
        // AfterPanelSwitched, which is how listeners learn that the next run is wanted.
        OnPanelSwitch(AllPanels.inGamePanel);
    }

    public void OnGameLoose() => _popupControllerRef.OnShowPopup(PopUpController.AllPopups.loose, true);

    public void OnGameResumed()
    {
        Audio.PlaySFX(InfoAudioClip.ButtonClick);
        _popupControllerRef.OnShowPopup(PopUpController.AllPopups.loose, false);
    }

    public void OnGamePauseUnPause()
    {
        // IsPause still has its old value here, so the sound belongs to opening the popup and not
        // to closing it.
        if (!IsPause) Audio.PlaySFX(InfoAudioClip.PopupOpen);
        OnUnPauseGame();
    }

    public void OnUnPauseGame()
    {
        // Flipped before it is passed on: from false it becomes true and the popup opens, from
        // true it becomes false and the popup closes and the countdown starts.
        IsPause = !IsPause;
        _popupControllerRef.OnShowPopup(PopUpController.AllPopups.pause, IsPause);
    }

    public void OnHomeButtonClick()
    {
        Audio.StopSpecialMusic();
        Audio.StopVO();
        Audio.PlaySFX(InfoAudioClip.ButtonClick);
        MainMenuLoad();
    }

    public void MainMenuLoad() => OnPanelSwitch(AllPanels.mainMenuPanel);

    public void OnDebugButtonClick() => _debugPanel.OrNull()?.Show();

    public void OnExitButtonClick()
    {
        Audio.PlaySFX(InfoAudioClip.ButtonClick);
        Run(Exit());
    }

    public void OnLevelLockPoup(bool value)
    {
        if (!value)
        {
            Audio.PlaySFX(InfoAudioClip.ButtonClick);
            Audio.StopVO();
        }
        // Stops the map from moving behind the popup. ScrollSnap reads the Enabled of the collider
        // on its node before it turns a page, so switching off only the scroll view would still
        // let a swipe through.
        if (_mainMenuPanel.FindBelow<ScrollView>() is { } map)
        {
            map.Enabled = !value;
            map.Node.FindBelow<BoxCollider>()?.Enabled = !value;
        }
        _popupControllerRef.OnShowPopup(PopUpController.AllPopups.levelLock, value);
    }

    public void PlayEndCinematic()
    {
        CloseAllPopUp();
        Audio.StopMusic();
        // Additive loading keeps this scene open under the end story, so its music and popups have
        // to be stopped first.
        Stage.Load(Constants.Scene_outro, additive: true);
    }

    public void CloseAllPopUp() => _popupControllerRef.CloseAllPopUps();

    public void OnWelldoneScreenOpen() => _popupControllerRef.OnShowPopup(PopUpController.AllPopups.welldone, true);

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        // A newer controller may have registered before this one is destroyed, and its
        // registration must stay.
        if (_instance == this) _instance = null;
    }

    protected override void OnStarted()
    {
        Audio.PlayMusic(InfoAudioClip.InGame_Music, loop: true);
        // A flag for one showing: it is set back to 0 before the popup opens, so the next start of
        // the scene does not greet again.
        if (TWPlayerPrefs.GetInt(Constants.Prefs_welldonePopup, 0) != 1) return;
        TWPlayerPrefs.SetInt(Constants.Prefs_welldonePopup, 0);
        OnWelldoneScreenOpen();
    }

    IEnumerable<Wait> Exit()
    {
        overlayImage.Show();
        environment.Hide();
        // Leaves the click time to be heard before the scene is replaced. Without a clip the wait
        // is 0.
        yield return Helpers.GetWait(Audio.GetAudioClip(InfoAudioClip.ButtonClick)?.Length ?? 0);
        Stage.Load(Constants.Scene_exit);
    }
}
