namespace BrickBreaker;

/// <summary>Every popup's home button: back to the game's own menu, by loading its scene afresh.</summary>
public sealed class PopupHome : Component
{
    public required PopupButton homeBtn { get; init; }
    public required PopupButton playBtn { get; init; }

    public void OnHomeBtnClicked()
    {
        Clock.TimeScale = 1;
        Log.Info("Home Btn Clicked..");
        homeBtn.Answers = playBtn.Answers = false;
        if (GamePlay.Instance is { } controller) (controller.gameState, controller.isBallInPauseState) = (GamePlay.GameState.None, false);
        After(Audio.PlaySFX(gameAudioClip.HomeBtnSFX), ReloadGameScene);
    }

    public static void ReloadGameScene() => Stage.Load(BrickBreakerModule.GameSceneName);
}
