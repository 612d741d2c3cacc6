namespace GlamTowne;

/// <summary>The plain list of caps, shown without their pictures.</summary>
public sealed class HatsShop : AccessoryShop<CapData>
{
    public IReadOnlyList<CapData> hatData { get; init; } = [];
    protected override IReadOnlyList<CapData> Records => hatData;
    protected override string Word => "Hat";
    protected override bool ClearsIcon => true;

    public void OnHatValueChanged(bool flag, int id) => OnValueChanged(flag, id);
}
