namespace CometBlaster;

/// <summary>The coins of one level. They reach the shared total only if the level is won.</summary>
public sealed class CoinHandler : Component
{
    public required Template coin { get; init; }
    public required Label coinTxt { get; init; }
    public required Node inGameCoin { get; init; }

    public int TotalCoinEarned { get; set; }

    public void CoinSpawn(Node invader)
    {
        coin.Instantiate(invader.Position);
        Logger.Log(this, "Coin spawned!");
    }

    public void CoinEarned()
    {
        coinTxt.Text = $"{++TotalCoinEarned}";
        Logger.Log(this, "Total coins", TotalCoinEarned);
        inGameCoin.Pop(1.2f, 0.2f);
    }
}
