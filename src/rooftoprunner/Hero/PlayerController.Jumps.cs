namespace rooftoprunner;

public sealed partial class PlayerController
{
    const int FirstDoubleJumpLevel = 3;
    const int JumpsAfterLanding = 2;
    const int NoJumps = -1;
    const float RescueBoost = 2;
    const float TutorialReach = 0.1f;
    const float PauseDelay = 1;

    // The ground still refills the counter in the step in which he leaves it, so a value of 1 gives one more jump in the air.
    int _extraJumpValue, _extraJump;
    bool _checkVelocityLock, _doubleJumpStarted;

    /// <summary>These heights hold for a gravity scale of 1: he rises by them over his body's own.</summary>
    public float singleJumpHeight { get; init; } = 16;

    public float doubleJumpHeight { get; init; } = 11;

    /// <summary>Counts down from each landing, to tell the first jump from the second.</summary>
    public int JumpLooper { get; set; }

    static TutorialHandler Tutorial => TutorialHandler.Current;

    public void OnDoubleJumpEnabledDisabled()
    {
        _extraJump = _extraJumpValue = Game.CurrentLevel < FirstDoubleJumpLevel ? 0 : 1;
        Logger.Log(this, _extraJumpValue == 0 ? "Single Jump Activated! " : "Double Jump Activated! ", Game.CurrentLevel);
    }

    public void OnManualyJump(int jumps)
    {
        _extraJump = _extraJumpValue = jumps;
        Logger.Log(this, "Set Manually Jump");
    }

    void JumpIfAsked(bool tap)
    {
        var asked = tap || Keyboard.WasPressed(Key.Up);
        if ((asked && _extraJump > 0) || (tap && Tutorial.IsDoubleJump))
        {
            _doubleJumpStarted = --JumpLooper != 1;
            if (_doubleJumpStarted) Somersault();
            else TakeOff();
            _extraJump--;
            Tutorial.IsDoubleJump = false;
        }
        else if ((asked && _extraJump == 0 && _isGrounded) || (tap && Tutorial.IsSingleJump))
        {
            TakeOff();
            Tutorial.IsSingleJump = false;
        }
    }

    void TakeOff()
    {
        OnSingleJump?.Invoke();
        ParticlePlayer.Current.OnPlayParticle(ParticlePlayer.AllParticles.singleJumpEffect, new Vector2(Node.X, _groundCheck.Y));
        Jump(singleJumpHeight, InfoAudioClip.SingleJump);
    }

    void Somersault()
    {
        OnDoubleJump?.Invoke();
        ParticlePlayer.Current.OnPlayParticle(ParticlePlayer.AllParticles.doubleJumpEffect, Node.XY);
        Jump(doubleJumpHeight, InfoAudioClip.DoubleJump);
    }

    void Jump(float jumpHeight, InfoAudioClip sound)
    {
        SetOffNormalTrailParticle();
        AudioController.Instance.PlayOneShot(sound);
        Rb.Velocity = new Vector2(0, MathF.Sqrt(-2 * Physics.Gravity.Y * jumpHeight));
        _checkVelocityLock = false;
    }

    // A pile of boxes takes all his speed. At the top of a double jump he gets it back, and a little more to clear the pile.
    void RescueFromPack()
    {
        if (Rb.Velocity.Y >= 0.01f || _checkVelocityLock || !Game.isPlayerStuckOnPackObstacle || !_doubleJumpStarted) return;
        Game.isPlayerStuckOnPackObstacle = false;
        _checkVelocityLock = true;
        CurrentSpeed = _playerBackUpSpeed + RescueBoost;
        Logger.LogError(this, "velocity is zero");
    }

    /// <summary>Starts the armed step once he has come to its place. True when the child has just answered one.</summary>
    bool FollowTutorial()
    {
        var isDue = (Game.CurrentLevel, Tutorial.StepCount) switch
        {
            (TutorialHandler.JumpLevel, 0) => Game.IsTutorial1Running,
            (TutorialHandler.DoubleJumpLevel, 1 or 2) => Game.IsTutorial2Running,
            _ => false,
        };
        if (isDue && !Tutorial.LockStep && Node.X >= Tutorial.TutPlayerPosition.X - TutorialReach) Tutorial.OnExecuteStep();

        if (!Tutorial.hasTutTouched) return false;
        Tutorial.hasTutTouched = false;
        Run(EnablePause());
        return true;
    }

    static IEnumerable<Wait> EnablePause()
    {
        yield return Helpers.GetWait(PauseDelay);
        UIController.Instance.PauseBtn.Enabled = true;
    }
}
