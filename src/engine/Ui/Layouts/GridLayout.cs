namespace Quillora.Engine;

/// <summary>Puts the children into equal cells, row by row unless told otherwise, and gives each the cell's size.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 Cell { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, as many as the width holds.</summary>
    public int Columns { get; set; }

    /// <summary>A fixed number of rows, for a grid that grows sideways.</summary>
    public int Rows { get; set; }

    public bool FillsColumnsFirst { get; set; }

    private protected override int Settings => HashCode.Combine(Spacing, Columns, Rows, FillsColumnsFirst);

    (int Columns, int Rows) Shape
    {
        get
        {
            int columns = Columns > 0 ? Columns
                : Rows > 0 ? (Items.Count + Rows - 1) / Rows
                : (int)((Inner.Width + Spacing.X + 0.01f) / (Cell.X + Spacing.X));
            columns = Math.Max(columns, 1);
            return (columns, Math.Max((Items.Count + columns - 1) / columns, FillsColumnsFirst ? Rows : 0));
        }
    }

    private protected override void Resize(Node child) => child.Rect.Size = Cell;

    private protected override Vector2 Measure() =>
        Items.Count == 0 ? Vector2.Zero : new Vector2(Shape.Columns, Shape.Rows) * (Cell + Spacing) - Spacing;

    private protected override void Place(Vector2 topLeft, Vector2 content)
    {
        var (columns, rows) = Shape;
        for (int i = 0; i < Items.Count; i++)
        {
            var (column, row) = FillsColumnsFirst ? (i / rows, i % rows) : (i % columns, i / columns);
            Put(Items[i], topLeft + new Vector2(column, -row) * (Cell + Spacing));
        }
    }
}
