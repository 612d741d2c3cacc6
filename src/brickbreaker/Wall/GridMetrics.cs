namespace BrickBreaker;

/// <summary>The size and spacing of bricks across a camera's view.</summary>
/// <param name="Left">The x of the first column.</param>
/// <param name="Gap">What is taken off the pitch of the columns to give a brick's width.</param>
public readonly record struct GridMetrics(float Left, float Gap, float Width)
{
    public float Height => Width / 2;

    public float ColumnStep => Width - Gap / 6;

    public static GridMetrics Across(Camera camera)
    {
        const int spans = GridBuilder.gridWidth - 1;
        var view = camera.ViewAt();
        var pitch = view.Width / spans;
        var gap = pitch / 50 * spans;
        return new GridMetrics(view.Left, gap, pitch - gap);
    }

    /// <summary>Makes the brick of a cell. Cells count from the bottom left, row by row.</summary>
    public BrickProp Lay(Template template, int cell, float firstRow, Sprite look, Node parent)
    {
        var (row, column) = Math.DivRem(cell, GridBuilder.gridWidth);
        var place = new Vector3(Left + column * ColumnStep, firstRow + row * Height, 0);
        var brick = template.Instantiate(place, parent).Scaled(Width, Height).Get<BrickProp>();
        (brick.currentIndex, brick.brickMainSprite.Sprite) = (cell, look);
        return brick;
    }
}
