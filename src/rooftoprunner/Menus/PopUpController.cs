/*
 * Opens and closes the popups of the map and of the run, through one entry point. OnShowPopup
 * first hides all five panels and then lets the handler of the named popup set its panel, so a new
 * popup replaces the old one. Losing goes through a delayed routine, and pausing also stops the
 * clock. The level-lock and well-done panels can be destroyed by RemoveMainMenuPopUps, which is
 * why they are reached through OrNull.
 */
namespace rooftoprunner;

/// <summary>Shows one popup at a time, with its sound.</summary>
public sealed class PopUpController : Component
{
    const float LosePopupDelay = 0.75f;

    public enum AllPopups { none, pause, win, loose, levelLock, welldone }

    public required Node _pausePanel { get; init; }
    public required Node _winPanel { get; init; }
    public required Node _loosePanel { get; init; }
    public required Node _levelLockPanel { get; init; }
    public required Node _welldonePanel { get; init; }

    public AllPopups CurrentPopup { get; private set; }

    static AudioController Audio => AudioController.Instance;

    public void OnShowPopup(AllPopups popup, bool value)
    {
        // Holds the popup last asked for, even when the request was to close it, so it does not
        // tell whether a panel is open.
        CurrentPopup = popup;
        CloseAllPopUps();
        // The loose popup is left out here because Lose plays this sound itself, when its panel
        // appears 0.75 seconds later.
        if (popup is AllPopups.win or AllPopups.welldone) Audio.PlayOneShot(InfoAudioClip.PopupOpen);
        switch (popup)
        {
            case AllPopups.pause: OnGamePause(value); break;
            case AllPopups.win: OnGameWin(value); break;
            case AllPopups.levelLock: OnLevelLock(value); break;
            case AllPopups.welldone: OnWellDone(value); break;
            case AllPopups.loose:
                Audio.StopMusic();
                OnGameLoose(value);
                break;
        }
    }

    public void CloseAllPopUps()
    {
        foreach (var panel in (ReadOnlySpan<Node>)[_pausePanel, _winPanel, _loosePanel, _levelLockPanel, _welldonePanel])
            panel.OrNull()?.Hide();
    }

    public void RemoveMainMenuPopUps()
    {
        _levelLockPanel.OrNull()?.Destroy();
        _welldonePanel.OrNull()?.Destroy();
    }

    /// <summary>Play goes on only after a new countdown.</summary>
    public void OnGamePause(bool value)
    {
        // Must go back to 1 on closing, or everything that runs on the scaled clock stays frozen.
        Clock.TimeScale = value ? 0 : 1;
        _pausePanel.SetActive(value);
        if (value) Audio.PauseSpecialAudioSource(true);
        else GameController.Current.OnCountDownStart();
    }

    public void OnGameWin(bool value) => _winPanel.SetActive(value);

    public void OnLevelLock(bool value) => _levelLockPanel.OrNull()?.SetActive(value);

    public void OnWellDone(bool value) => _welldonePanel.OrNull()?.SetActive(value);

    public void OnGameLoose(bool value) => Run(Lose(value));

    IEnumerable<Wait> Lose(bool shown)
    {
        Audio.PlaySFX(InfoAudioClip.GameOver);
        yield return Helpers.GetWait(LosePopupDelay);
        Audio.PlayOneShot(InfoAudioClip.PopupOpen);
        _loosePanel.SetActive(shown);
    }
}
