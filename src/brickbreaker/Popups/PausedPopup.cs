/*
 * Holds the game while the popup is open and leads back into play. The clock stops only when the
 * popup has finished springing open, and that is also when its buttons begin to answer. Play
 * restarts the clock, restores the controller's state, shrinks the popup and then runs CountDown,
 * which frees the ball and closes the popups at its end.
 */
namespace BrickBreaker;

/// <summary>Stops the clock, and counts three before the ball goes on.</summary>
public sealed class PausedPopup : PopupBase
{
    const float Tick = 0.75f;

    public required PlayRigAnimation czPauseRig { get; init; }
    public required Node unPauseTimer { get; init; }
    public required Label unPauseTimerText { get; init; }

    /// <summary>One goes out with each tick.</summary>
    public required IReadOnlyList<Node> CountdownLights { get; init; }

    public override void OnPlayBtnClicked()
    {
        playBtn.Answers = homeBtn.Answers = false;
        Audio.PlaySFX(gameAudioClip.PlayAgainBtnSFX);
        OnExitPausePopup();
    }

    /// <summary>The back key closes the pause, as it would any other dialog.</summary>
    public override void OnBackKey()
    {
        if (playBtn.IsLive) OnPlayBtnClicked();
    }

    protected override void OnCreated() => popUpAnim.Appeared += () =>
    {
        playBtn.Answers = homeBtn.Answers = true;
        Clock.TimeScale = 0;
    };

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // This must follow the base call, because concealing a button also makes it answer. The
        // buttons then stay dead until Appeared.
        playBtn.Answers = homeBtn.Answers = false;
        playBtn.Reveal();
        homeBtn.Reveal();
        czPauseRig.DressForTheme();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        unPauseTimer.Hide();
    }

    void OnExitPausePopup()
    {
        Clock.TimeScale = 1;
        Controller.gameState = Controller.currentState;
        // Shrinking scales the node to 0 but leaves it active, so this component can still run the
        // countdown.
        popUpAnim.Shrink(() => Run(CountDown()));
    }

    IEnumerable<Wait> CountDown()
    {
        foreach (var light in CountdownLights) light.Show();
        unPauseTimer.Show();
        // The number of lights sets the count. Three lights show 3, 2, 1 and put out indexes 2, 1,
        // 0, which takes 3 × 0.75 = 2.25 seconds.
        for (var counter = CountdownLights.Count; counter > 0; counter--)
        {
            unPauseTimerText.Text = $"{counter}";
            unPauseTimerText.Node.PunchScale(0.3f, 0.3f, vibrato: 4);
            Audio.PlaySFX(gameAudioClip.PauseCounterSFX);
            yield return Wait.Seconds(Tick);
            CountdownLights[counter - 1].Hide();
        }

        Controller.isBallInPauseState = false;
        Controller.playRigAnimation.ResumeAnimation();
        if (Controller.gameState == GamePlay.GameState.Idle) Controller.isReadyForLaunch = true;
        Manager.bgParticle.Play();
        Manager.RaisePlayAfterPause();
        Audio.FollowMusicSwitch();

        // Should the level have ended meanwhile, the controller now opens that ending's popup itself.
        Manager.popupManager.CloseAll();
    }
}
