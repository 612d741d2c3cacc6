namespace BrickBreaker;

// How a rally ends: with the word, with a life, or with the last life.
public sealed partial class GamePlay
{
    const float slideDuration = 0.5f;
    const float WinPopupDelay = 0.5f;

    /// <summary>The ending that has been set going, so that each runs once.</summary>
    GameState? endedAs;

    /// <summary>The glow along the bottom when a ball is lost.</summary>
    public required ClipPlayer lifeDeductionAnim { get; init; }

    /// <summary>Takes the balls off the field: nothing is left to hit.</summary>
    public void WinState() => HideBalls();

    void PreWin()
    {
        // The last letter may land just after its ball was lost. The word still wins, so that serve is called off.
        StopRoutines();
        paddle.Node.KillTweens();
        HideTutorial();
        AllowPause(false);
        WinState();
        gameState = GameState.PostWin;
        grid.SelfDestructionOfBricks();
    }

    void EndRally()
    {
        AllowPause(false);
        if (isBallInPauseState || endedAs == gameState) return;
        endedAs = gameState;
        isReadyForLaunch = false;
        HideBalls();
        ball.circle.Enabled = false;
        paddle.ResetPaddleSize();
        PowerUpTimerFinished();

        if (gameState == GameState.LifeDeduct)
        {
            Run(BringPaddleBack());
            return;
        }
        paddle.box.Enabled = false;
        HideTutorial();
        if (gameState == GameState.GameOver) Audio.PlaySFX(gameAudioClip.CZ_Fly_Out);
        Run(FlyOut());
    }

    IEnumerable<Wait> BringPaddleBack()
    {
        yield return Wait.Seconds(Audio.PlaySFX(gameAudioClip.LifeLost));
        yield return paddle.Node.MoveTo(paddleInitPos.XY, slideDuration).Ended;
        ResetBallAppearence();
    }

    IEnumerable<Wait> FlyOut()
    {
        yield return paddle.Node.MoveYTo(paddleAnimInitPos.Y, flyDuration).Ended;
        if (gameState == GameState.GameOver)
        {
            lifeDeductionAnim.Node.Hide();
            Manager.popupManager.Open(PopupManager.PopupType.GameOver);
        }
        else if (gameState == GameState.Win)
        {
            yield return Wait.Seconds(WinPopupDelay);
            Manager.popupManager.Open(PopupManager.PopupType.LevelWin);
        }
    }

    void HideBalls()
    {
        foreach (var each in Balls)
        {
            each.ballBody.Velocity = Vector2.Zero;
            each.Node.Hide();
        }
    }
}
