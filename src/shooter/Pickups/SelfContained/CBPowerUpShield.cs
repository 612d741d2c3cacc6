/*
 * Uses the switching and timing of SwitchedPowerUp for the shield, and logs its expiry.
 */
namespace CometBlaster;

/// <summary>The shield for a while.</summary>
public sealed class CBPowerUpShield() : SwitchedPowerUp(CBPlayerManager.Player_PowerUp.PU_Shield, seconds: 10)
{
    protected override void PowerUpHasExpired()
    {
        Log.Info("powerup expired");
        base.PowerUpHasExpired();
    }
}
