namespace BrickBreaker;

public sealed partial class GamePlay
{
    bool areBallsHeld;

    /// <summary>What a pause goes back to.</summary>
    public GameState currentState { get; private set; }

    /// <summary>From the pause button until the end of the countdown, which runs in the state that was paused.</summary>
    public bool isBallInPauseState { get; set; }

    public void OnPauseBtnClicked()
    {
        if (handRigTut.IsActive || playHandDragAnim.Node.IsActive || !Manager.isWaitingPeriodOver || isBallInPauseState) return;
        Audio.PlayButtonClick();
        HandlePauseState();
    }

    public void HandlePauseState()
    {
        isReadyForLaunch = false;
        currentState = gameState;
        isBallInPauseState = areBallsHeld = true;
        foreach (var each in Balls) each.Hold();
        Manager.bgParticle.Pause();
        playRigAnimation.PauseAnimation();
        gameState = GameState.Pause;
        Manager.RaisePause();
        Manager.popupManager.Open(PopupManager.PopupType.Pause);
    }

    protected override void FixedUpdate()
    {
        if (!areBallsHeld || !IsRunningFreely) return;
        areBallsHeld = false;
        foreach (var each in Balls) each.LetGo();
    }

    void AllowPause(bool allowed) => pauseBtn.Interactable = allowed;
}
