namespace GlamTowne;

/// <summary>A pair of shoes; the outfit adds "_left" and "_right" to the name.</summary>
public sealed class ClothShoeData
{
    public int csID { get; init; }
    public required string csName { get; init; }
    public required Sprite csIcon { get; init; }
    public bool isChristmas { get; init; }
}
