namespace CometBlaster;

/// <summary>Dual fire for a while.</summary>
public sealed class CBPowerUpDualFire() : SwitchedPowerUp(CBPlayerManager.Player_PowerUp.PU_DualFire, seconds: 10);
