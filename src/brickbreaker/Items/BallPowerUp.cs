namespace BrickBreaker;

/// <summary>Brings the balls in play up to three.</summary>
public sealed class BallPowerUp : PowerUpBase
{
    protected override void Collect() => Controller.On3XBallPowerUp();
}
