/*
 * Opens on the paddle whose index PaddleInfo stored. Once it has appeared, it raises the manager's
 * ready event, to which it subscribed when enabled, and that starts a rattle which repeats every 5
 * seconds until okay or hiding cancels it.
 */
namespace BrickBreaker;

/// <summary>Shows a paddle that has not been won yet, behind a lock that rattles now and then.</summary>
public sealed class PaddleLockPopup : Component
{
    public const string RattleClip = "PaddleLockAnim";
    const float interpolationPeriod = 5;

    public required PopupAnimation popUpAnim { get; init; }
    public required PaddleImageContainer paddles { get; init; }
    public required Image paddleImage { get; init; }
    public required ClipPlayer lockAnim { get; init; }
    public required PopupButton okayButton { get; init; }

    public void PlayLockAnimation()
    {
        Audio.PlaySFX(gameAudioClip.PaddleLock);
        lockAnim.Play(RattleClip, from: 0);
        After(interpolationPeriod, PlayLockAnimation);
    }

    public void OnOkayBtnClicked()
    {
        okayButton.Answers = false;
        Cancel(PlayLockAnimation);
        // PlaySFX returns the seconds to wait, so the popup leaves after the click has sounded.
        After(Audio.PlaySFX(gameAudioClip.PlayAgainBtnSFX), popUpAnim.OnExitPopup);
    }

    public void OnBackKey()
    {
        if (okayButton.IsLive) OnOkayBtnClicked();
    }

    protected override void OnCreated() => popUpAnim.Appeared += () =>
    {
        okayButton.Answers = true;
        Manager.RaiseLockAnimationReady();
    };

    protected override void OnEnabled()
    {
        paddleImage.Sprite = paddles.PictureAt(Keys.TappedLockedPaddle);
        okayButton.Answers = false;
        Manager.lockAnimationReadyToPlay += PlayLockAnimation;
    }

    protected override void OnDisabled()
    {
        CancelAllCalls();
        // The manager may already be gone at teardown, hence the null check. A subscription left
        // behind would start two rattles at the next opening.
        GameManager.Instance?.lockAnimationReadyToPlay -= PlayLockAnimation;
    }
}
