namespace BrickBreaker;

// What the falling items do when the paddle catches them.
public sealed partial class GamePlay
{
    const float speedOfCoinAnim = 0.15f;
    const float scaleValOfCoinImage = 1.1f;
    static readonly int[] LaunchSigns = [-1, 1];

    /// <summary>Made at the first three-ball item, and reused after that.</summary>
    readonly List<Ball> extraBalls = [];

    public required Label inGameCoinText { get; init; }
    public required Node coinImageObj { get; init; }

    public bool isUpPowerEnabled { get; private set; }
    public bool isDownPowerEnabled { get; private set; }

    /// <summary>A grow item was caught, even if a shrunk paddle could not use it.</summary>
    public bool isPaddleUpPowerActive { get; set; }

    /// <summary>How many balls are in play, once there have been extra ones.</summary>
    public int activeBallCounter { get; set; }

    public IEnumerable<Ball> Balls => extraBalls.Prepend(ball);

    public void OnInCreasePowerUp()
    {
        if (isDownPowerEnabled) return;
        isUpPowerEnabled = true;
        Cheer(gameAudioClip.PaddleExpand);
        paddle.StepTowardsCentre();
        paddle.SizePowerUp();
    }

    public void OnDownSizePowerUp()
    {
        if (isPaddleUpPowerActive) return;
        isDownPowerEnabled = true;
        Cheer(gameAudioClip.PaddleShrink);
        paddle.DecSizePowerUp();
    }

    public void PowerUpTimerFinished()
    {
        Manager.ShowPowerBar(false);
        isDownPowerEnabled = isUpPowerEnabled = isPaddleUpPowerActive = false;
    }

    public void On3XBallPowerUp()
    {
        var isFirstTime = extraBalls.Count == 0;
        foreach (var (index, sign) in LaunchSigns.Index())
        {
            if (isFirstTime) extraBalls.Add(NewBall(paddle.ballInitPos));
            var extra = extraBalls[index];
            Revive(extra);
            extra.currentSprite.Sprite = ball.currentSprite.Sprite;
            extra.ServePowerUpBalls(sign);
        }
        if (Revive(ball)) ball.ServeBall();
        activeBallCounter = 3;
        Cheer(gameAudioClip.BallPowerCollectionSFX);
    }

    public void OnStarPowerUp() => Log.Info("StartPower up counter increases");

    public void OnCoinPowerUp()
    {
        inGameCoinText.Text = $"{Manager.currentCoinCointer}";
        coinImageObj.ScaleTo(scaleValOfCoinImage, speedOfCoinAnim).Then(() => coinImageObj.ScaleTo(1, speedOfCoinAnim));
        PlayPowerSFX(gameAudioClip.CoinPower);
    }

    public void PlayPowerSFX(gameAudioClip clip) => paddle.audioSource.Play(Audio.GetAudioClip(clip));

    void Cheer(gameAudioClip clip)
    {
        playRigAnimation.Gesture(HeroMoves.ThumbsUp);
        PlayPowerSFX(clip);
    }

    /// <summary>Puts a lost ball back at the start. False if it is still in play.</summary>
    bool Revive(Ball lost)
    {
        if (lost.Node.IsActive) return false;
        lost.Node.XY = ballInitPos.XY;
        lost.Node.Show();
        return true;
    }
}
