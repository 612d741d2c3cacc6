namespace GlamTowne;

/// <summary>A top: the shirt and its sleeves and elbows, as attachments of the boy's default skin.</summary>
public sealed class ClothTopData
{
    public int ctID { get; init; }
    public required string ctName { get; init; }
    public string ctSleeveLeftName { get; init; } = "";
    public string ctElbowLeftName { get; init; } = "";
    public string ctSleeveRightName { get; init; } = "";
    public string ctElbowRightName { get; init; } = "";
    public required Sprite ctIcon { get; init; }
    public bool isChristmas { get; init; }
    public bool isCandy { get; init; }
    public bool isEaster { get; init; }
}
