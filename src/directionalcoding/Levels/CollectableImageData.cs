/*
 * Turns a fixed list of food names into sprites when an instance is created.
 */
namespace DirectionalCoding;

/// <summary>The food of each level.</summary>
public sealed class CollectableImageData
{
    /// <summary>
    /// Order matters: the first name belongs to level index 0, so inserting one shifts the food of
    /// the levels after it.
    /// </summary>
    static readonly string[] Foods =
    [
        "apple", "sandwich", "juice", "banana", "cheese", "cookie", "strawberry", "milk", "orange", "grapes",
        "pear", "cherries", "watermelon", "pineapple", "bread", "carrot", "pizza", "hotdog", "burger", "corn",
        "pretzel", "jam", "doughnut", "cupcake", "icecream", "lollipop", "pie", "icelolly", "lemonade", "cake",
    ];

    /// <summary>By level index.</summary>
    public IReadOnlyList<Sprite> collectables { get; } = [.. Foods.Select(Art.Food)];
}
