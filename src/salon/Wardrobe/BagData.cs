namespace GlamTowne;

/// <summary>A bag; where it hangs follows from its place in the list.</summary>
public sealed class BagData
{
    public int bagID { get; init; }
    public required string bagName { get; init; }
    public required Sprite bagIcon { get; init; }
}
