/*
 * Blocks later shrink items, even when an already shrunk paddle ignores the growth.
 */
namespace BrickBreaker;

/// <summary>Makes the paddle wider.</summary>
public sealed class PaddlePowerUp : PowerUpBase
{
    protected override void Collect()
    {
        Controller.isPaddleUpPowerActive = true;
        Controller.OnInCreasePowerUp();
    }
}
