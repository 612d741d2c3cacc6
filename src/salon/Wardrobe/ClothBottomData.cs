namespace GlamTowne;

/// <summary>Trousers or shorts, and their four leg pieces.</summary>
public sealed class ClothBottomData
{
    public int cbID { get; init; }
    public required string cbName { get; init; }
    public string cbUpperLeftName { get; init; } = "";
    public string cbLowerLeftName { get; init; } = "";
    public string cbUpperRightName { get; init; } = "";
    public string cbLowerRightName { get; init; } = "";
    public required Sprite cbIcon { get; init; }

    /// <summary>No season has Christmas bottoms: a bottom marked so is a regular one, and shows no tag.</summary>
    public bool isChristmas { get; init; }

    public bool isCandy { get; init; }
    public bool isEaster { get; init; }
}
