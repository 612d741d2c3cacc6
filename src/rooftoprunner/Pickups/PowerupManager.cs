namespace rooftoprunner;

/// <summary>The three timed power-ups. Only one runs at a time, and each ends them all when its own time is up.</summary>
public sealed class PowerupManager : StaticInstance<PowerupManager>
{
    const float StartDelay = 0.1f;
    const int MagnetLogo = 0, FlyLogo = 1, InvincibleLogo = 2;

    float _powerUpTime;
    Routine? countDown;

    public required PowerupTimer _powerupTimer { get; init; }

    /// <summary>The area around the hero that pulls candies in.</summary>
    public required Node _magnet { get; init; }

    public required Sprite[] _powerupLogo { get; init; }

    public bool IsMagnetModeOn { get; private set; }
    public bool IsFlyModeOn { get; private set; }
    public bool IsInvisibleModeOn { get; private set; }

    /// <summary>From the start of a flight until he has a roof under his feet again.</summary>
    public bool WasFlyPowerupRunning { get; set; }

    static PlayerController Hero => PlayerController.Current;

    public void SetPowerUpTimer(float seconds) => _powerupTimer.TotalTimerValue = _powerUpTime = seconds;

    public IEnumerable<Wait> OnMagnetModeOn()
    {
        OnAllPowerUpOff();
        yield return Helpers.GetWait(StartDelay);
        _magnet.Show();
        IsMagnetModeOn = true;
        yield return StartClock(InfoAudioClip.PowerUp_Magnet, MagnetLogo);
        OnAllPowerUpOff();
    }

    public IEnumerable<Wait> OnFlyModeOn()
    {
        OnAllPowerUpOff();
        yield return Helpers.GetWait(StartDelay);
        Hero.PlayerFlyOn();
        IsFlyModeOn = WasFlyPowerupRunning = true;
        Hero.OnPlayerSpeedSet();
        yield return StartClock(InfoAudioClip.PowerUp_Fly, FlyLogo);
        Hero.OnDoubleJumpStart();
        OnAllPowerUpOff();
    }

    public IEnumerable<Wait> OnInvinsibleModeOn()
    {
        OnAllPowerUpOff();
        GameController.Current.ObstacleTriggerOn(true);
        yield return Helpers.GetWait(StartDelay);
        IsInvisibleModeOn = true;
        Hero.PlayerSpeedEffectOnOff(true);
        Hero.OnPlayerSpeedSet();
        yield return StartClock(InfoAudioClip.PowerUp_Invincible, InvincibleLogo);
        OnAllPowerUpOff();
    }

    public void OnAllPowerUpOff()
    {
        IsMagnetModeOn = IsFlyModeOn = IsInvisibleModeOn = false;
        _magnet.Hide();
        Hero.PlayerSpeedEffectOnOff(false);
        Hero.PlayerFlyEffectOnOff(false);
        Hero.ResetPlayerValues();
        Hero.OnPlayerSpeedSet();
        GameController.Current.ObstacleTriggerOn(false);
        AudioController.Instance.StopSpecialMusic();
        _powerupTimer.OnTimerDisable();
        countDown?.Stop();
    }

    /// <summary>Starts the power-up's tune and its bar, and gives the wait until its time is up.</summary>
    Wait StartClock(InfoAudioClip tune, int logo)
    {
        AudioController.Instance.PlaySpecialMusic(tune, loop: true);
        countDown?.Stop();
        countDown = Run(_powerupTimer.OnTimerStart(_powerUpTime, _powerupLogo[logo]));
        return Helpers.GetWait(_powerUpTime);
    }
}
