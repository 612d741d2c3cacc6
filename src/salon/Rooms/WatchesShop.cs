/*
 * Hands its watch records and the word "Watch" to the base shop, and forwards a toggle's flag and
 * id there.
 */
namespace GlamTowne;

/// <summary>The plain list of watches.</summary>
public sealed class WatchesShop : AccessoryShop<WatchData>
{
    public IReadOnlyList<WatchData> watchData { get; init; } = [];
    protected override IReadOnlyList<WatchData> Records => watchData;
    protected override string Word => "Watch";

    public void OnWatchValueChanged(bool flag, int id) => OnValueChanged(flag, id);
}
