/*
 * Showing it flags the start popup as active on the controller, shows the word, and starts
 * Announce, which speaks and then reveals the buttons. On a level's first visit it may also change
 * the background and the ball's sprite. Play runs Close, which dismisses the popup and sets the
 * controller's state for the launch.
 */
namespace BrickBreaker;

/// <summary>Before each level: shows and says the word to collect.</summary>
public sealed class GameStartPopup : PopupBase
{
    const float VoiceDelay = 0.25f;
    const int Backgrounds = 3;

    public required WordCard Word { get; init; }

    public override void OnPlayBtnClicked()
    {
        playBtn.Answers = homeBtn.Answers = false;
        Run(Close());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Controller.isStartPopupActive = true;
        Word.Show(Manager.wordHolder.Word);
        Run(Announce());

        var level = Manager.currentLevel;
        // IsFirstVisit runs first, so the visit is recorded even when the level brings no change,
        // and a replay does not move the background on.
        if (IsFirstVisit(Keys.VisitedForBackground(level)) && GameManager.IsEvery(Manager.bgReplacementCounter, level)) NextBackground();
        if (IsFirstVisit(Keys.VisitedForBall(level)) && GameManager.IsEvery(Manager.ballSpriteReplacementCounter, level))
            Controller.ball.ChangeBallSprite();
    }

    static bool IsFirstVisit(string key)
    {
        if (Store.GetInt(key) != 0) return false;
        Store.SetInt(key, 1);
        return true;
    }

    static void NextBackground()
    {
        var shown = Store.GetInt(Keys.Background, 1);
        // Goes round 1, 2, 3, 1; with nothing stored, 1 counts as shown and the first change
        // brings 2.
        var next = shown >= Backgrounds ? 1 : shown + 1;
        Store.SetInt(Keys.Background, next);
        Controller.changeBG.ChangeBGScreen(next);
    }

    IEnumerable<Wait> Announce()
    {
        yield return Wait.Seconds(VoiceDelay);
        yield return Wait.Seconds(Audio.PlaySFX(gameAudioClip.CollectTheLetter));
        playBtn.Reveal().Then(AnnounceButtons);
        homeBtn.Reveal();
        Speak(Manager.levelSelection.Level, Word.wordText.Node);
    }

    IEnumerable<Wait> Close()
    {
        yield return Wait.Seconds(Audio.PlaySFX(gameAudioClip.PlayAgainBtnSFX));
        popUpAnim.OnExitPopup();
        Controller.isStartPopupActive = Controller.isReadyForLaunch = false;
        Controller.isGameStartPopupActive = true;
        Controller.gameState = GamePlay.GameState.PreStart;
    }
}
