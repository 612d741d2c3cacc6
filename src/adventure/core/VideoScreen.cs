namespace OttoAndOla;

/// <summary>The screen over a story: its pause button is the only way to the pause screen.</summary>
public sealed class VideoScreen : RunnerScreen
{
    public void PauseButtonClicked()
    {
        var ui = UIManager.Instance;
        if (ui is null) return;
        ui.RaisePause();
        ui.ShowScreen(ScreenName.PauseScreen);
    }
}
