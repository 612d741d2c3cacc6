namespace OttoAndOla;

/// <summary>The shadow under a lifted item and the overlay over it, which the activities re-layer around the item.</summary>
public sealed class DropShadow : Component
{
    public required SpriteView shadowSprite { get; init; }
    public required SpriteView overlaySprite { get; init; }

    /// <summary>Puts the item at an order, its shadow one below and its overlay one above.</summary>
    public void Layer(Visual item, int order)
    {
        shadowSprite.SortingOrder = order - 1;
        item.SortingOrder = order;
        overlaySprite.SortingOrder = order + 1;
    }
}
