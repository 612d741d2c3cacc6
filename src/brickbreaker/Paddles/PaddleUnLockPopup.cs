namespace BrickBreaker;

/// <summary>The ceremony for a new paddle: its lock bursts, and it flies into the home button.</summary>
public sealed class PaddleUnLockPopup : Component
{
    const float movePaddleAnimTime = 0.65f;
    const float paddleScaleDownTime = 0.85f;
    // Twenty steps of a twentieth each, and a step can be no shorter than a frame at 60 a second.
    const float GlowFadeSeconds = 0.33f;

    public required PopupAnimation popUpAnim { get; init; }
    public required PaddleImageContainer paddles { get; init; }
    public required Image paddleImage { get; init; }
    public required Node initPosOfPaddle { get; init; }
    public required IReadOnlyList<Node> wayPoints { get; init; }
    /// <summary>The rays and the soft light behind the paddle, which come and go together.</summary>
    public required UiGroup glowObject { get; init; }

    /// <summary>The still lock, which the rig replaces when it bursts.</summary>
    public required Node lockImage { get; init; }
    public required PlayRigAnimation playLockAnim { get; init; }
    public required Particles starParticle { get; init; }
    public required Particles confettiBlast { get; init; }

    /// <summary>A stand-in for the win popup's home button, over the veil.</summary>
    public required Node homeBtn { get; init; }
    public required Node notificationMark { get; init; }
    public required Node homeBtn_Main { get; init; }

    Node paddleObj => paddleImage.Node;

    Node lockObj => playLockAnim.Node;

    protected override void OnEnabled()
    {
        paddleImage.Sprite = paddles.PictureAt(Keys.LastOpenedPaddle);
        paddleObj.LocalXY = initPosOfPaddle.LocalXY;
        foreach (var small in (ReadOnlySpan<Node>)[paddleObj, homeBtn, notificationMark]) small.SetScale(0);
        glowObject.Alpha = 0;
        lockObj.Hide();
        lockImage.Show();
        Run(Ceremony());
    }

    IEnumerable<Wait> Ceremony()
    {
        Audio.PlaySFX(gameAudioClip.PaddleUp);
        yield return paddleObj.ScaleTo(1, 0.4f).Ended;
        SetAlpha();
        yield return lockImage.ScaleTo(1.5f, 0.25f).Ended;
        yield return lockImage.ScaleTo(1, 0.25f).Ended;
        BreakLock();

        yield return Wait.Seconds(0.5f);
        starParticle.Play();
        yield return Wait.Seconds(starParticle.Duration / 4);
        confettiBlast.Play();
        yield return Wait.Seconds(confettiBlast.Duration / 10);

        homeBtn.ScaleTo(1, 0.15f).Then(() => homeBtn_Main.SetScale(1));
        SetAlpha();
        Audio.PlaySFX(gameAudioClip.PaddleMoveHomeSfx);
        paddleObj.MoveThrough([.. wayPoints.Select(point => point.Position)], movePaddleAnimTime);
        yield return paddleObj.ScaleTo(0, paddleScaleDownTime).Ended;

        yield return notificationMark.ScaleTo(1.25f, 0.15f).Ended;
        yield return notificationMark.ScaleTo(1, 0.5f).Ended;
        yield return Wait.Frame;
        popUpAnim.OnExitUnlockPaddlePopup();
    }

    void BreakLock()
    {
        lockImage.Hide();
        lockObj.Show();
        playLockAnim.AnimationPlay("unlock", isSetToDefault: true, then: () => playLockAnim.AnimationPlay("default"));
        Audio.PlaySFX(gameAudioClip.LockShakeSFX);
        Manager.unlockPaddleCounter++;
        Manager.RaisePaddleUnlock();
    }

    /// <summary>Fades the glow in, or out if it is fully there.</summary>
    void SetAlpha() => glowObject.FadeTo(glowObject.Alpha < 1 ? 1 : 0, GlowFadeSeconds).Linear();
}
