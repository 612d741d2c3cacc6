namespace rooftoprunner;

/// <summary>What candies are worth: a coin for each full handful, and one more when at least half a handful is left.</summary>
public readonly record struct CandyExchange(int Whole, bool RoundsUp)
{
    public int Coins => Whole + (RoundsUp ? 1 : 0);

    public static CandyExchange Of(int candies, int candiesPerCoin) =>
        candiesPerCoin <= 0 ? default : new(candies / candiesPerCoin, 2 * (candies % candiesPerCoin) >= candiesPerCoin);
}
