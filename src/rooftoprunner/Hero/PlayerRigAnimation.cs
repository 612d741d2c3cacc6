using static rooftoprunner.Constants;

namespace rooftoprunner;

/// <summary>Turns what happens to the hero into his animations, and chains those of a jump.</summary>
public sealed class PlayerRigAnimation : Component
{
    int _rollLooper = 2;

    public required PlayerController _playerControllerRef { get; init; }
    public required Rig _skeletonAnimation { get; init; }

    /// <summary>Makes him blink while it is enabled.</summary>
    public required ClipPlayer _skeletonFadeAnimator { get; init; }

    public string CurrentAnimation { get; private set; } = "";

    static bool IsFlying => PowerupManager.Current.IsFlyModeOn;

    public void SetAnimation(string animation, bool isLoop, float timeScale = 1, int layer = 0)
    {
        if (Refuses(animation))
        {
            Logger.Log(this, "Animation refused: ", animation);
            return;
        }
        _skeletonAnimation.Play(animation, isLoop, layer).Speed = timeScale;
        CurrentAnimation = animation;
    }

    public void ResetPlayerFade()
    {
        _skeletonFadeAnimator.Enabled = false;
        _skeletonAnimation.Alpha = 1;
    }

    protected override void OnEnabled()
    {
        var player = _playerControllerRef;
        player.OnSingleJump += OnSingleJump;
        player.OnDoubleJump += OnDoubleJump;
        player.OnDropAnim += OnTumble;
        player.OnFlyMode += OnTumble;
        player.OnRun += OnRun;
        player.OnReachFlag += OnReachFlag;
        player.OnCollision += OnPlayerCollideAnim;
        player.OnDance += OnDanceStartAnim;
        player.OnPowerupCollect += OnPowerupCollect;
        player.OnHitRun += OnHitRun;
        _skeletonAnimation.Completed += OnCompleted;
        ResetPlayerFade();
    }

    protected override void OnDisabled()
    {
        var player = _playerControllerRef;
        player.OnSingleJump -= OnSingleJump;
        player.OnDoubleJump -= OnDoubleJump;
        player.OnDropAnim -= OnTumble;
        player.OnFlyMode -= OnTumble;
        player.OnRun -= OnRun;
        player.OnReachFlag -= OnReachFlag;
        player.OnCollision -= OnPlayerCollideAnim;
        player.OnDance -= OnDanceStartAnim;
        player.OnPowerupCollect -= OnPowerupCollect;
        player.OnHitRun -= OnHitRun;
        _skeletonAnimation.Completed -= OnCompleted;
    }

    bool Refuses(string animation) =>
        (animation == CurrentAnimation && animation.Contains(Anim_run))
        || (GameController.Current.LockPlayerMovement && !animation.Contains(Anim_slide) && !animation.Contains(Anim_winningDance))
        || (animation == Anim_run && CurrentAnimation.Contains(Anim_slide));

    void OnSingleJump() => SetAnimation(Anim_jumpUp, isLoop: false);

    void OnDoubleJump()
    {
        _rollLooper = 1;
        SetAnimation(Anim_jumpRoll2, isLoop: true);
    }

    void OnTumble() => SetAnimation(Anim_jumpRoll2, isLoop: false);

    void OnRun()
    {
        if (_playerControllerRef.IsPlayerHitSomeWhere) OnHitRun();
        else SetAnimation(IsFlying ? Anim_fly : Anim_run, isLoop: true);
    }

    void OnReachFlag() => SetAnimation(Anim_slide, isLoop: true);

    void OnDanceStartAnim() => SetAnimation(Anim_winningDance, isLoop: true);

    void OnPowerupCollect() => SetAnimation(Anim_runPowerup, isLoop: false);

    void OnHitRun() => SetAnimation(IsFlying ? Anim_flyHurt : Anim_hitRun, isLoop: true);

    void OnPlayerCollideAnim() => Run(Blink());

    void OnCompleted(RigEntry entry)
    {
        if (IsFlying)
        {
            if (CurrentAnimation == Anim_jumpRoll2) SetAnimation(Anim_fly, isLoop: true);
            return;
        }

        switch (CurrentAnimation)
        {
            case Anim_jumpUp: SetAnimation(Anim_airUp, isLoop: false); break;
            case Anim_airUp: SetAnimation(Anim_airDownSingle, isLoop: false); break;
            case Anim_jumpRoll2 when --_rollLooper < 0: SetAnimation(Anim_airDown, isLoop: false); break;
            case Anim_runPowerup: OnRun(); break;
        }
    }

    IEnumerable<Wait> Blink()
    {
        _skeletonFadeAnimator.Enabled = true;
        _playerControllerRef._playerDizzyEffect.Show();
        yield return Helpers.GetWait(_playerControllerRef.PlayerHealthBufferTime);
        _playerControllerRef._playerDizzyEffect.Hide();
        ResetPlayerFade();
    }
}
