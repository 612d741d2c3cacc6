namespace rooftoprunner;

/// <summary>The hero. He runs by himself; all that the child does is make him jump, or change lanes while he flies.</summary>
public sealed partial class PlayerController : StaticInstance<PlayerController>
{
    const float SpeedChangeSeconds = 2;
    const float StartBeyondView = 2;
    const float CandyScatterHeadStart = 1.5f;
    const float InputDelay = 1;
    const float DropDelay = 0.2f;

    float _playerBackUpSpeed;
    Tween? speedChange;

    public event Action? OnSingleJump, OnDoubleJump, OnDropAnim, OnFlyMode, OnRun, OnReachFlag, OnCollision, OnDance;
    public event Action? OnPowerupCollect, OnHitRun, OnDead;

    public required float _normalSpeed { get; init; }
    public required float _invinsibleSpeed { get; init; }
    public required float _flySpeed { get; init; }
    public float _slowDownSpeed { get; init; } = 0.4f;

    public required Body Rb { get; init; }
    public required Node _groundCheck { get; init; }
    public required float _checkRadius { get; init; }
    public required string[] _whatIsGround { get; init; }

    public required Particles _playerNormalTrail { get; init; }
    public required Particles PlayerReachFlagTrail { get; init; }
    public required Node _flySpeedTrail { get; init; }
    public required Node _playerShieldEffect { get; init; }
    public required Node _playerDizzyEffect { get; init; }

    /// <summary>How long he blinks after a hit.</summary>
    public required float PlayerHealthBufferTime { get; init; }

    public float CurrentSpeed { get; set; }
    public bool IsPlayerHitSomeWhere { get; set; }
    public bool _isGrounded { get; private set; }

    static GameController Game => GameController.Current;
    static PowerupManager Powerups => PowerupManager.Current;

    public Vector2 GetPlayerPosition() => Node.XY;

    public void StartPlayerRun() => Run(StartPlayerMain());

    public IEnumerable<Wait> StartPlayerMain()
    {
        yield return Helpers.GetWait(Game.CurrentLevel == 1 ? CandyScatterHeadStart : 0);
        Game.LockPlayerMovement = false;
        OnRun?.Invoke();
        Run(UnlockPlayerMnt());
    }

    /// <summary>Eases towards the speed that suits the power-up he has.</summary>
    public void OnPlayerSpeedSet()
    {
        _playerBackUpSpeed = Powerups.IsInvisibleModeOn ? _invinsibleSpeed : Powerups.IsFlyModeOn ? _flySpeed : _normalSpeed;
        speedChange?.Kill();
        speedChange = Tween.Value(this, () => CurrentSpeed, speed => CurrentSpeed = speed, _playerBackUpSpeed, SpeedChangeSeconds);
    }

    public void OnPlayerSpeedReduceLittleBit()
    {
        var before = CurrentSpeed;
        CurrentSpeed -= _slowDownSpeed * before;
        Logger.Log(this, before, CurrentSpeed);
    }

    /// <summary>Starts the slide to the sandwich. In mid-air it waits for the landing.</summary>
    public void OnPlayerReachToFlagMain()
    {
        Logger.Log(this, "Player reached the flag");
        if (!_isGrounded) return;
        AudioController.Instance.PlayOneShot(InfoAudioClip.SlowDown);
        StartSliding();
    }

    public void PlayRunAnimation() => OnRun?.Invoke();

    public void OnDoubleJumpStart() => OnDoubleJump?.Invoke();

    public void OnPowerupCollectStart() => OnPowerupCollect?.Invoke();

    public void PlayHitRunAnimation() => OnHitRun?.Invoke();

    public void PlayDeadAnimation() => OnDead?.Invoke();

    public void PlayerDanceStart() => OnDance?.Invoke();

    public void StartDropAnimation() => After(DropDelay, () => OnDropAnim?.Invoke());

    public void OnPlayerCollideSomeWhere()
    {
        if (!Powerups.IsInvisibleModeOn) OnCollision?.Invoke();
    }

    public void PlayerFlyEffectOnOff(bool on) => _flySpeedTrail.SetActive(on);

    public void PlayerSpeedEffectOnOff(bool on) => _playerShieldEffect.SetActive(on);

    public void SetOffNormalTrailParticle()
    {
        if (_playerNormalTrail.IsEmitting) _playerNormalTrail.Stop();
    }

    protected override void OnEnabled()
    {
        var corner = Helpers.Camera.ViewportToWorld(Vector2.UnitY);
        Node.Position = new Vector3(corner.X - StartBeyondView, Node.Y, 0);
        Logger.Log(this, "Player Set position ", corner);
        Rb.Velocity = Vector2.Zero;
        _playerDizzyEffect.Hide();
        OnPlayerSpeedSet();
        if (Game.IsTutorialLevel) OnManualyJump(NoJumps);
        else OnDoubleJumpEnabledDisabled();
    }

    protected override void OnStarted()
    {
        if (Debugger.Instance is { } panel) Rb.GravityScale = panel.CurrentGravity;
    }

    protected override void FixedUpdate() => _isGrounded = Physics.InCircle(_groundCheck.XY, _checkRadius, _whatIsGround) is not null;

    protected override void Update()
    {
        if (UIController.Instance.IsPause || Game.LockPlayerMovement) return;
        if (!Game.IsPlayerStuckSomewhere) Node.X += CurrentSpeed * Clock.Delta;
        if (Game.LockPlayerControl) return;

        if (_isGrounded) (_extraJump, CurrentSpeed) = (_extraJumpValue, _playerBackUpSpeed);
        var tap = ReadTap();
        if (Game.IsTutorialRunning) tap |= FollowTutorial();

        if (Powerups.IsFlyModeOn)
        {
            SteerFlight(tap);
            return;
        }
        if (!Powerups.WasFlyPowerupRunning && !Game.LockPlayerInput) JumpIfAsked(tap);
        RescueFromPack();
    }

    protected override void OnContactEntered(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Layer == Constants.Layer_platform) Land(other);
        if (other.Name == Constants.Tag_sandwich) OnDance?.Invoke();
    }

    protected override void OnBecameVisible() => Game.IsPlayerStuckSomewhere = Game.CameraLock = false;

    bool ReadTap()
    {
        var tap = false;
        foreach (var touch in Touches.All)
        {
            if (touch.Phase != TouchPhase.Began || Picking.IsOverUi(touch.Position)) continue;
            Logger.Log(this, "Touch began");
            tap = true;
        }
        return tap;
    }

    void Land(Node platform)
    {
        Logger.Log(this, "On Platform Enter! ", platform.Name);
        JumpLooper = JumpsAfterLanding;
        Powerups.WasFlyPowerupRunning = false;
        if (Game.IsPlayerReached) Run(OnPlayerReachToFlag());
        else OnRun?.Invoke();
        _playerNormalTrail.Play();
        PlayerFlyEffectOnOff(false);
    }

    IEnumerable<Wait> OnPlayerReachToFlag()
    {
        while (!_isGrounded) yield return Wait.Frame;
        StartSliding();
    }

    void StartSliding()
    {
        PlayerReachFlagTrail.Play();
        SetOffNormalTrailParticle();
        OnReachFlag?.Invoke();
        Game.IsPlayerReached = false;
    }

    static IEnumerable<Wait> UnlockPlayerMnt()
    {
        yield return Helpers.GetWait(InputDelay);
        Game.LockPlayerInput = false;
    }
}
