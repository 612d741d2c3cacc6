/*
 * Runs the popup for a won level. Enabling it subscribes to the manager's paddle events, dresses
 * the popup, saves the win through SaveProgress and starts Praise. When the praise has been
 * spoken, Praise either opens the paddle popup or goes straight to GoOn, and closing the paddle
 * popup leads to GoOn as well. GoOn reveals the buttons, counts up the coins and speaks the word.
 * Saving comes before the first wait, so what follows is only show and may be cut short by a tap.
 */
namespace BrickBreaker;

/// <summary>Praises the child, saves the progress, pays the coins, and now and then hands over a new paddle.</summary>
public sealed class LevelWin : PopupBase
{
    const int Prize = 5;
    const int LastTutorialLevel = 3;

    public required WordCard displayCollectedLetter { get; init; }
    public required Label coinText { get; init; }
    public required Particles winConfetties { get; init; }
    public required PlayRigAnimation dancingCZRig { get; init; }
    public required IReadOnlyList<Sound> wellDoneAudioList { get; init; }

    /// <summary>On the home button, while a new paddle waits in the menu.</summary>
    public required Node notificationMark { get; init; }

    public override void OnPlayBtnClicked() => OnNextLevelClicked();

    public void OnNextLevelClicked()
    {
        // Both buttons go dead first, so a second tap during the shrinking cannot start the exit
        // twice.
        playBtn.Answers = homeBtn.Answers = false;
        Controller.isLevelCompleted = true;
        Controller.gameState = GamePlay.GameState.PreStart;
        StopRoutines();
        popUpAnim.OnExitGameOverPopup();
    }

    protected override void OnEnabled()
    {
        // The base writes the level's title from currentLevel, so it has to run before
        // SaveProgress raises that number.
        base.OnEnabled();
        Manager.OnPaddleUnlockPopupDisableAction += HandlePaddleUnlockDisableState;
        Manager.OnPaddleUnlockAction += OnPaddleUnlocked;
        Audio.PauseBGMusic();
        Manager.ShowPowerBar(false);
        dancingCZRig.DressForTheme();
        displayCollectedLetter.Show(Manager.wordHolder.Word);
        coinText.Text = $"+{Prize}";
        // The event reports only later unlocks, so the mark is set once by hand to match the
        // present count.
        OnPaddleUnlocked();

        var won = Manager.currentLevel;
        SaveProgress(won);
        Run(Praise(won));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (AudioManager.Instance is { IsRunning: true } audio) audio.FollowMusicSwitch();
        GameManager.Instance?.OnPaddleUnlockPopupDisableAction -= HandlePaddleUnlockDisableState;
        GameManager.Instance?.OnPaddleUnlockAction -= OnPaddleUnlocked;
    }

    // The coins are kept here and not as they are counted up, so that no quick tap or closed window can lose them.
    static void SaveProgress(int won)
    {
        // From here on currentLevel is the next level, which is why the callers pass the won one
        // along as a number.
        Manager.currentLevel = won + 1;
        Manager.SetLevel(won + 1);
        Manager.levelSelection.inputField?.Text = $"{won + 1}";
        Store.SetInt(Keys.HandDragTutCompleted, 1);
        if (won >= LastTutorialLevel) Store.SetInt(Keys.IsTutCompleted, 1);
        // With 20 coins in the store and 3 caught in the level, 20 + 5 + 3 = 28 is stored.
        Store.SetInt(Keys.SaveCoins, Store.GetInt(Keys.SaveCoins) + Prize + Manager.currentCoinCointer);
        Manager.mainMenuScreen.OnLevelCounterClicked(won);
    }

    IEnumerable<Wait> Praise(int won)
    {
        yield return Wait.Seconds(0.1f);
        dancingCZRig.Repeat(HeroMoves.Dance);
        var praise = wellDoneAudioList[Manager.audioIndexCounter];
        // The index wraps round: with four clips, 3 is followed by 0.
        Manager.audioIndexCounter = (Manager.audioIndexCounter + 1) % wellDoneAudioList.Count;
        yield return Wait.Seconds(Audio.PlayVO(praise));

        var lastPaddle = Manager.mainMenuScreen.Paddles.paddleBigSizeList.Count - 1;
        // Both sides are indexes, so with ten paddles the last is 9, and once 9 has been opened no
        // further paddle is offered.
        if (GameManager.IsEvery(Manager.levelToUnlockPaddle, won) && Store.GetInt(Keys.LastOpenedPaddle) < lastPaddle)
        {
            winConfetties.Pause();
            dancingCZRig.PauseAnimation();
            Manager.popupManager.Open(PopupManager.PopupType.PaddleUnlock);
        }
        else
        {
            HandlePaddleUnlockDisableState();
        }
    }

    void HandlePaddleUnlockDisableState() => Run(GoOn());

    IEnumerable<Wait> GoOn()
    {
        yield return Wait.Frame;
        playBtn.Reveal(0.01f).Then(AnnounceButtons);
        homeBtn.Reveal();
        winConfetties.Play();
        dancingCZRig.ResumeAnimation();
        Run(CountCoins());
        yield return Wait.Seconds(Audio.PlaySFX(gameAudioClip.YouCollected));
        Speak(Manager.levelSelection.Level, displayCollectedLetter.wordText.Node);
    }

    IEnumerable<Wait> CountCoins()
    {
        // The upper end is included: 3 caught coins show +5, +6, +7 and +8, and none at all shows
        // +5 once.
        for (var shown = Prize; shown <= Prize + Manager.currentCoinCointer; shown++)
        {
            coinText.Text = $"+{shown}";
            yield return Wait.Frame;
        }
    }

    void OnPaddleUnlocked() => notificationMark.SetActive(Manager.unlockPaddleCounter > 0);
}
