namespace GlamTowne;

/// <summary>A cap; its loose picture, pulled off the boy, is "cap" and the id + 1.</summary>
public sealed class CapData
{
    public int hatID { get; init; }
    public required string hatName { get; init; }
    public required Sprite hatIcon { get; init; }
    public bool isChristmas { get; init; }
    public bool isCandy { get; init; }
    public bool isEaster { get; init; }
}
