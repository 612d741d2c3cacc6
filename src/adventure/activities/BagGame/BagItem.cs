namespace OttoAndOla.BagGame;

/// <summary>A thing in the bag; the right one is named "compass".</summary>
public sealed class BagItem
{
    public required SpriteView item { get; init; }
    public required SpriteView itemGlow { get; init; }
    public int currentLayer { get; set; }
}
