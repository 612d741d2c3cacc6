/*
 * Brings a ball into play at the start of a level and after a lost life. Once the paddle has
 * arrived, ResetBallAppearence puts the ball at its start and FadeBallIn makes it visible, then
 * sets the flags that permit a serve and goes to Idle. In Idle, Update calls WaitToServe each
 * frame until those flags and a closed start popup let it serve, at once or after a count. Serve
 * then enters Play.
 */
namespace BrickBreaker;

// From the paddle's arrival to the ball's launch.
public sealed partial class GamePlay
{
    const float flyDuration = 0.75f;
    const float colorFadeVal = 0.75f;
    const float LevelLabelTurn = 0.5f;
    const float BeforeTheBall = 0.75f;
    const float ServeCountTick = 0.5f;

    bool isBallAppeared;

    public required Particles ballReappear { get; init; }
    public required Label counterDisplayText { get; init; }

    /// <summary>The hand that shows a new player where to aim, until the first serve.</summary>
    public required Node handRigTut { get; init; }

    public bool isReadyForLaunch { get; set; }

    public void OnGameStartPlayClicked()
    {
        Audio.PlaySFX(gameAudioClip.CZ_Fly_In);
        paddle.Node.MoveTo(paddleInitPos.XY, flyDuration).Then(ResetBallAppearence);
    }

    /// <summary>Serves the main ball without a change of state.</summary>
    public void ReleaseTheBall()
    {
        trajectory.Hide();
        ball.ServeBall();
        AllowPause(true);
        isReadyForLaunch = false;
    }

    void ResetBallAppearence()
    {
        // In PreStart the fade is skipped and the state goes straight to Idle.
        if (gameState == GameState.PreStart)
        {
            PlayAgain();
            return;
        }
        ball.Node.XY = ballInitPos.XY;
        ball.Node.Show();
        ball.trail.Hide();
        ball.currentSprite.Alpha = 0;
        Run(FadeBallIn());
    }

    IEnumerable<Wait> FadeBallIn()
    {
        // The level label appears only while no life has been lost; later balls get a sound
        // instead.
        if (lives.HasAll) levelContainer.ScaleTo(1, LevelLabelTurn);
        yield return Wait.Seconds(BeforeTheBall);
        levelContainer.ScaleTo(0, LevelLabelTurn);
        if (!lives.HasAll) Audio.PlaySFX(gameAudioClip.BallAppear);
        ballReappear.Node.XY = ballInitPos.XY;

        // From 0 at 0.75 a second, the fade takes about 1.33 seconds. During a pause the loop
        // keeps turning but the alpha stands still.
        for (var look = ball.currentSprite; look.Alpha < 1;)
        {
            if (isBallInPauseState)
            {
                ballReappear.Pause();
            }
            else
            {
                ballReappear.Play();
                look.Alpha = MathF.Min(1, look.Alpha + colorFadeVal * Clock.Delta);
            }
            yield return Wait.Frame;
        }

        ballReappear.Stop();
        ball.trail.Show();
        isBallAppeared = isReadyForLaunch = true;
        PlayAgain();
    }

    void PlayAgain()
    {
        // A child who is on the way to the menu is not served another ball.
        if (gameState == GameState.None) return;
        ball.Node.XY = ballInitPos.XY;
        ball.Node.Show();
        if (Clock.TimeScale == 0) Clock.TimeScale = 1;
        gameState = GameState.Idle;
        if (Manager.currentLevel == 1 && lives.HasAll) isTutorial = true;
    }

    void WaitToServe()
    {
        paddle.box.Enabled = ball.circle.Enabled = true;
        // Forgets the last ending; otherwise EndRally would take a second lost life for one
        // already handled.
        endedAs = null;
        lifeDeductionAnim.Node.Hide();
        if (isStartPopupActive || !isReadyForLaunch || !isBallAppeared) return;

        if (Manager.isDisplayCounterClicked)
        {
            Run(CountThenServe());
            return;
        }
        Audio.PlaySFX(gameAudioClip.CZ_Fly_Out);
        Serve();
    }

    IEnumerable<Wait> CountThenServe()
    {
        AllowPause(false);
        // The state stays Idle during the count, so without this WaitToServe would start another
        // count on the next frame. Three ticks of 0.5 make 1.5 seconds.
        isReadyForLaunch = false;
        counterDisplayText.Node.Show();
        for (var count = 3; count > 0; count--)
        {
            counterDisplayText.Text = $"{count}";
            Audio.PlaySFX(gameAudioClip.PauseCounterSFX);
            yield return Wait.Seconds(ServeCountTick);
        }
        counterDisplayText.Node.Hide();
        Serve();
    }

    void Serve()
    {
        Manager.isWaitingPeriodOver = true;
        handRigTut.Hide();
        gameState = GameState.Play;
        ReleaseTheBall();
    }
}
