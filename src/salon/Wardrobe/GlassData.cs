namespace GlamTowne;

/// <summary>A pair of glasses; its loose picture is "goggle" and the id + 1.</summary>
public sealed class GlassData
{
    public int glassID { get; init; }
    public required string glassName { get; init; }
    public required Sprite glassIcon { get; init; }
    public bool isChristmas { get; init; }
    public bool isCandy { get; init; }
    public bool isEaster { get; init; }
}
