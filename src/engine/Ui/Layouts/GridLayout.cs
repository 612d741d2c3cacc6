namespace Quillora.Engine;

/// <summary>Puts the children into equal cells, row by row, and gives each the cell's size.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 Cell { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns. Without it, as many as the width holds.</summary>
    public int Columns { get; set; }

    private protected override int Settings => HashCode.Combine(Spacing, Columns);

    (int Columns, int Rows) Shape
    {
        get
        {
            int columns = Math.Max(Columns > 0 ? Columns : (int)((Inner.Width + Spacing.X + 0.01f) / (Cell.X + Spacing.X)), 1);
            return (columns, (Items.Count + columns - 1) / columns);
        }
    }

    private protected override void Resize(Node child) => child.Rect.Size = Cell;

    private protected override Vector2 Measure() =>
        Items.Count == 0 ? Vector2.Zero : new Vector2(Shape.Columns, Shape.Rows) * (Cell + Spacing) - Spacing;

    private protected override void Place(Vector2 topLeft, Vector2 content)
    {
        var columns = Shape.Columns;
        for (int i = 0; i < Items.Count; i++) Put(Items[i], topLeft + new Vector2(i % columns, -(i / columns)) * (Cell + Spacing));
    }
}
