namespace BrickBreaker;

/// <summary>A coin. It counts even if the ball has just been lost.</summary>
public sealed class CoinPowerUp : PowerUpBase
{
    protected override bool CanBeCaught => true;

    protected override void Collect()
    {
        Manager.currentCoinCointer++;
        Controller.OnCoinPowerUp();
    }
}
