namespace Common_Scripts;

/// <summary>The frosting and eating layouts of a cake of one, two and three layers.</summary>
public sealed class CakeData
{
    public CakeFrostingPosition oneLayerCake { get; init; } = new();
    public CakeFrostingPosition twoLayerCake { get; init; } = new();
    public CakeFrostingPosition threeLayerCake { get; init; } = new();
}
