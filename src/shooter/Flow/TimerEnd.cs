namespace CometBlaster;

/// <summary>Hears the events of a countdown's animation. The game stands still while it runs.</summary>
public sealed class TimerEnd : Component
{
    public void OnTimerStart() => GameController.Current.PauseUnPauseGame(true);

    public void OnCountBeatPlay() => AudioController.Current.OnPlayCountDownSound(SFXAudios.countdownBeat);

    public void OnGoBeatPlay() => AudioController.Current.OnPlayCountDownSound(SFXAudios.goBeat);

    public void OnMyTimerEnd()
    {
        var ui = UIController.Current;
        if (ui.PopUpHandler.currentPopUp == PopupsHandler.AllPopUp.pauseGamePopUp) return;
        ui.StartGameAfterTimerCounterOver();
        Node.Hide();
    }
}
