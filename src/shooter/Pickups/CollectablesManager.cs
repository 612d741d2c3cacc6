namespace CometBlaster;

/// <summary>The way to what invaders drop.</summary>
public sealed class CollectablesManager : Singleton<CollectablesManager>
{
    public required CoinHandler CoinsHandler { get; init; }
    public required PowerupsHandler PowerupMnager { get; init; }
}
