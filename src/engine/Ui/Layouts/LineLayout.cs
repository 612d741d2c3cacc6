/*
 * Sums the children's extents along the line and takes the largest across it. Arrange hands that
 * measure to Place, which walks the items in order and moves the corner on after each.
 */
namespace Quillora.Engine;

/// <summary>Lines the children up from left to right, or from top to bottom.</summary>
public sealed class LineLayout : Layout
{
    public bool IsVertical { get; set; }
    public float Spacing { get; set; }

    private protected override int Settings => HashCode.Combine(IsVertical, Spacing);

    private protected override Vector2 Measure()
    {
        // Spacing counts only between children: three that are 100 wide with a Spacing of 10 make
        // 320, and none make zero.
        Vector2 sum = new(Spacing * Math.Max(Items.Count - 1, 0)), largest = default;
        foreach (var (_, bounds) in Items) (sum, largest) = (sum + bounds.Size, Vector2.Max(largest, bounds.Size));
        return IsVertical ? new Vector2(largest.X, sum.Y) : new Vector2(sum.X, largest.Y);
    }

    private protected override void Place(Vector2 topLeft, Vector2 content)
    {
        foreach (var item in Items)
        {
            // Only the part across the line is used.
            var spare = (content - item.Bounds.Size) * Align.Shares();
            Put(item, topLeft + (IsVertical ? new Vector2(spare.X, 0) : new Vector2(0, -spare.Y)));
            topLeft += IsVertical ? new Vector2(0, -item.Bounds.Height - Spacing) : new Vector2(item.Bounds.Width + Spacing, 0);
        }
    }
}
