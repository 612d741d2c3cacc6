/*
 * Hands the bag records to the base list, which lays out an item for each whenever it is enabled.
 */
namespace GlamTowne;

/// <summary>The plain list of bags.</summary>
public sealed class BagsShop : AccessoryShop<BagData>
{
    public IReadOnlyList<BagData> bagData { get; init; } = [];
    protected override IReadOnlyList<BagData> Records => bagData;
    protected override string Word => "Bag";

    public void OnBagValueChanged(bool flag, int id) => OnValueChanged(flag, id);
}
