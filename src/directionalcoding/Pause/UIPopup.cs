/*
 * Opens and closes the panels over a level and stops the clock during a pause. ShowPausePanel
 * fills in the panel and ends with PauseGame, which sets Clock.TimeScale to 0. The way back is
 * either the panel's closing button, through HidePanel, or the end of the countdown, through
 * OnGameResume. Both reach Resume, which sets the scale to 1, and any new way out of the pause
 * must restore it too.
 */
namespace DirectionalCoding;

/// <summary>The panels over a level. Only the pause is opened in play: a won level goes back to the map.</summary>
public sealed class UIPopup : Sole<UIPopup>
{
    public const string PausedPanelName = "PausedPanel";
    public const string WinPanelName = "WinPanel";

    /// <summary>Holds the dimmer and all the panels.</summary>
    public required Node parentPopup { get; init; }

    public required Node alphaPanel { get; init; }
    public required Node PausePanel { get; init; }
    public required Node counterPanel { get; init; }
    public required Button pauseHomeBtn { get; init; }
    public required Button pauseResumeBtn { get; init; }
    public required Label levelTextPause { get; init; }
    public required Label levelTextWin { get; init; }
    public required Rig CZPause { get; init; }

    static int LevelNumber => GameManager.instance.levelIndex + 1;

    public void ShowPausePanel()
    {
        // Once an option is picked, the tap is dropped before anything changes or sounds.
        if (GameManager.instance.optionPicked) return;
        // OnGameResumeClick starts the timer again.
        HintMechanism.instance.ResetHintTimer();
        MenuSound_Controller_LogicTrek.instance.PauseAudio_CapZ_Walk();
        Sfx.Play("uiClick");
        ShowDimmed();
        PausePanel.Show();
        CZPause.Play(HeroStates.Pause, loop: true);
        levelTextPause.Text = $"Level {LevelNumber}";
        PauseGame();
    }

    /// <summary>What a panel's closing button does depends on the panel's name.</summary>
    public void HidePanel(Node panel)
    {
        Sfx.Play("uiClick");
        // A panel with another name gets the click sound but stays open.
        if (panel.Name is not (PausedPanelName or WinPanelName)) return;
        if (panel.Name == PausedPanelName) OnGameResumeClick();
        else GameManager.instance.PlayNextLevel();
        panel.Hide();
        // For the pause, Resume has already done this; the win panel does not pass through Resume
        // and needs it here.
        parentPopup.Hide();
    }

    /// <summary>The end of the countdown.</summary>
    public void OnGameResume()
    {
        counterPanel.Hide();
        Resume();
    }

    /// <summary>
    /// Locks the resume button as well as the home button.
    /// </summary>
    public void DisableHomeBtn() => pauseHomeBtn.Interactable = pauseResumeBtn.Interactable = false;

    public void ToggleAlphaPanel(bool shown) => alphaPanel.SetActive(shown);

    public void ShowWinPanel()
    {
        ShowDimmed();
        // Pads to two digits: level 3 reads "LEVEL 03 Complete" here, but "Level 3" on the pause
        // panel.
        levelTextWin.Text = $"LEVEL {LevelNumber:00} Complete";
    }

    public void ShowAllLevelsCompletePanel() => ShowDimmed();

    public void ShowResetPanel() => ShowDimmed();

    /// <summary>Another way to open the pause, with its parts popping in.</summary>
    public IEnumerable<Wait> PlayPauseAnim()
    {
        CZPause.Play(HeroStates.Pause, loop: true);
        yield return Wait.Seconds(0.2f);
        foreach (var part in PausePanel.Children.Take(5)) PopPanelIn(part);
        // As long as the parts take to pop in, so they reach full size before PauseGame stops the
        // clock.
        yield return Wait.Seconds(0.25f);
        PauseGame();
    }

    public void Load_Scene() => Stage.LoadAsync("LevelScreen");

    protected override void OnStarted()
    {
        foreach (var panel in new[] { alphaPanel, parentPopup, PausePanel, counterPanel }) panel.Hide();
    }

    void OnGameResumeClick()
    {
        Resume();
        MenuSound_Controller_LogicTrek.instance.PauseAudio_CapZ_Walk();
        HintMechanism.instance.StartHintTimer();
    }

    void Resume()
    {
        parentPopup.Hide();
        ToggleAlphaPanel(false);
        Clock.TimeScale = 1;
    }

    void ShowDimmed()
    {
        ToggleAlphaPanel(true);
        parentPopup.Show();
    }

    static void PauseGame()
    {
        Sfx.Play("pausePanel");
        Clock.TimeScale = 0;
    }

    static void PopPanelIn(Node part)
    {
        // Must be read before the scale is set to 0, or the size to grow back to would be lost.
        var size = part.LocalScale;
        part.SetScale(0);
        part.Show();
        part.ScaleTo(size, 0.25f).Eased(Ease.OutBack);
    }
}
