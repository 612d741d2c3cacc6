namespace Common_Scripts;

/// <summary>The cupcake cases: the back and the front half of each, the same index making one case.</summary>
public sealed class Wrapper_Data
{
    public Sprite[] wrapperBackSprites { get; init; } = [];
    public Sprite[] wrapperFrontSprites { get; init; } = [];
}
