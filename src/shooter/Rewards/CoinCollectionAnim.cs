/*
 * Prepares a capped number of coin nodes, launches them along a path at short intervals and raises
 * the shown total as each one lands. AddCoins starts the run: CountUp fills the queue, winds the
 * total back to what it was before the win, then sends the coins off through Fly. Disabling the
 * component empties the queue and deletes the coin nodes, so that the next run starts afresh.
 */
namespace CometBlaster;

/// <summary>Flies the level's coins into the total, one by one. It only shows them: they have been paid already.</summary>
public sealed class CoinCollectionAnim : Component
{
    const int MostInFlight = 25;
    const float LaunchSeconds = 0.8f;
    const float SecondsPerCoin = 0.1f;

    readonly Queue<Node> coinsQueue = [];

    public event Action<bool>? hasCoinCollectionCompleted;

    public required Label coinUIText { get; init; }
    public required Template Coin { get; init; }
    public required Node FromPos { get; init; }
    public required Node[] AllPathPoints { get; init; }
    public required Ease easy { get; init; }

    /// <summary>The total that is shown.</summary>
    public int Coins
    {
        get;
        set => coinUIText.Text = $"{field = value}";
    }

    public void AddCoins(Label levelCoinsCount, int levelEarned, int amount) => Run(CountUp(levelCoinsCount, levelEarned, amount));

    public void PrepareCoins(int count)
    {
        for (var i = 0; i < Math.Min(count, MostInFlight); i++)
        {
            coinsQueue.Enqueue(Coin.Instantiate(Node).Named($"{i}").Scaled(120).At(109, -152).Hidden());
        }
    }

    public void ResetCurrentCoins() => Coins = 0;

    protected override void OnDisabled()
    {
        ResetCurrentCoins();
        GameController.Instance?.OnBossEnableDisable(true);
        CancelAllCalls();
        coinsQueue.Clear();
        Helpers.DeleteChildren(Node);
    }

    IEnumerable<Wait> CountUp(Label levelCoins, int earned, int total)
    {
        Sfx.Play(SFXAudios.coinAdded);
        Vector3[] path = [.. AllPathPoints.Select(point => point.Position)];
        PrepareCoins(earned);
        // The total passed in already includes the earned coins, so the display starts that much
        // lower: 140 with 40 earned starts at 100 and climbs back.
        Coins = Math.Abs(total - earned);
        After(earned * SecondsPerCoin, () => hasCoinCollectionCompleted?.Invoke(true));

        for (var sent = 1; sent <= earned; sent++)
        {
            levelCoins.Text = $"{earned - sent}";
            // With 40 earned only 25 coins exist. The 25th carries 40 - 25 + 1 = 16, and the
            // passes after it find the queue empty and skip the wait, so the level's count runs
            // down to 0 in one go.
            if (!coinsQueue.TryDequeue(out var coin)) continue;

            // The last coin that flies carries all that are left.
            var carried = sent == MostInFlight ? earned - sent + 1 : 1;
            Fly(coin, path).Then(() => Coins += carried);
            yield return Helpers.GetWait(LaunchSeconds / earned);
        }
    }

    Tween Fly(Node coin, Vector3[] path)
    {
        coin.Position = FromPos.Position;
        coin.Scaled(130).Show();
        coin.ScaleTo(new Vector2(60), 1);
        return coin.MoveThrough(path, 0.5f).Eased(easy).Then(() => coin.Hidden().Destroy());
    }
}
