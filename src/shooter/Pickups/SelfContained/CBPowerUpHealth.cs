/*
 * Adds one heart on collection, which CBPlayerManager clamps to FullHealth.
 */
namespace CometBlaster;

/// <summary>One more heart.</summary>
public sealed class CBPowerUpHealth : CBPowerUp
{
    protected override void PowerUpPayload()
    {
        base.PowerUpPayload();
        CBPlayerManager.Current.GainHealth();
    }
}
