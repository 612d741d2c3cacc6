namespace CometBlaster;

/// <summary>Switches one of the player's powers on when it is collected, and off when it expires.</summary>
public abstract class SwitchedPowerUp(CBPlayerManager.Player_PowerUp power, float seconds) : CBPowerUp
{
    float powerupTimeCounter;

    public float powerupTime { get; init; } = seconds;

    protected override void Update()
    {
        if (powerUpState == PowerUpState.IsCollected && powerupTimeCounter.CountTo(powerupTime)) PowerUpHasExpired();
    }

    // On first, so that one which expires immediately does not stay on for ever.
    protected override void PowerUpPayload()
    {
        CBPlayerManager.Current.SetPowerUpActive(power, true);
        base.PowerUpPayload();
    }

    protected override void PowerUpHasExpired()
    {
        CBPlayerManager.Current.SetPowerUpActive(power, false);
        base.PowerUpHasExpired();
    }
}
