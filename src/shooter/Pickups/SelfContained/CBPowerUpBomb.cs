namespace CometBlaster;

/// <summary>The bomb, which does not run out.</summary>
public sealed class CBPowerUpBomb() : SwitchedPowerUp(CBPlayerManager.Player_PowerUp.PU_Bomb, float.PositiveInfinity);
