/*
 * Showing it starts Comfort, which plays two voice lines one after the other and only then reveals
 * the buttons. Try again, or the play action that forwards to it, runs TryAgain: the click sound,
 * a fresh board, then the way out.
 */
namespace BrickBreaker;

/// <summary>After the last life: a word of comfort, and another try.</summary>
public sealed class GameOverPopup : PopupBase
{
    const float VoiceDelay = 0.25f;

    public required PlayRigAnimation playCZAnim { get; init; }

    public override void OnPlayBtnClicked() => OnTryAgainBtnClicked();

    public void OnTryAgainBtnClicked()
    {
        // Both go dead at once, so a second tap during the click sound cannot start TryAgain
        // again.
        playBtn.Answers = homeBtn.Answers = false;
        Run(TryAgain());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        playCZAnim.DressForTheme();
        playCZAnim.Repeat(HeroMoves.Sad);
        Manager.ShowPowerBar(false);
        Run(Comfort());
    }

    IEnumerable<Wait> Comfort()
    {
        yield return Wait.Seconds(VoiceDelay);
        playCZAnim.Gesture(HeroMoves.Oops, then: () => playCZAnim.Repeat(HeroMoves.OopsLoop));
        yield return Wait.Seconds(Audio.PlaySFX(gameAudioClip.GameOver_1));
        yield return Wait.Seconds(Audio.PlaySFX(gameAudioClip.GameOver_2));
        playBtn.Reveal();
        homeBtn.Reveal();
    }

    IEnumerable<Wait> TryAgain()
    {
        yield return Wait.Seconds(Audio.PlaySFX(gameAudioClip.PlayAgainBtnSFX));
        Manager.ResetBoard();
        Controller.gameState = GamePlay.GameState.PreStart;
        popUpAnim.OnExitGameOverPopup();
    }
}
