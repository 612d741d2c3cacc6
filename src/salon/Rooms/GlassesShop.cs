/*
 * Hands its glasses records and the word "Glass" to the base shop, and forwards a toggle's flag
 * and id there.
 */
namespace GlamTowne;

/// <summary>The plain list of glasses.</summary>
public sealed class GlassesShop : AccessoryShop<GlassData>
{
    public IReadOnlyList<GlassData> glassData { get; init; } = [];
    protected override IReadOnlyList<GlassData> Records => glassData;
    protected override string Word => "Glass";

    public void OnGlassValueChanged(bool flag, int id) => OnValueChanged(flag, id);
}
