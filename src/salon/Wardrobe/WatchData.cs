namespace GlamTowne;

/// <summary>A watch; over a coat's cuff the outfit shows its "_coat" variant.</summary>
public sealed class WatchData
{
    public int watchID { get; init; }
    public required string watchName { get; init; }
    public required Sprite watchIcon { get; init; }
}
