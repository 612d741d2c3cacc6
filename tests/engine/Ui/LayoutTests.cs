/*
 * Checks the arithmetic of columns, rows and grids: tiles of known size are shown, then the
 * resulting sizes and positions are compared with sums done by hand. Y grows upwards and positions
 * are measured from centres.
 */
namespace Quillora.Engine.Tests;

public class LayoutTests : UiTest
{
    static Node Tile(float width, float height) => new Node("Tile").Sized(width, height);

    [Fact]
    public void Nested_lines_fit_their_content_and_close_up_when_a_child_hides()
    {
        ShowUi(Ui.Column(10,
            Tile(100, 50).As(out var title),
            Tile(900, 900).With(new Unarranged()),
            Ui.Row(20, Tile(100, 100).As(out var left), Tile(200, 60).Pivoted(0, 0).As(out var right))).Padded(30).As(out var card));
        // Width is 100 + 20 + 200 plus twice 30 of padding; height is 50 + 10 + 100 plus 60. The
        // 900 tile is unarranged and adds nothing, not even a gap.
        Assert.Equal(new Vector2(380, 220), card.Rect.Size);
        Assert.Equal(new Vector2(0, 55), title.LocalXY);
        Assert.Equal(new Vector2(60, -30), right.Rect.World.Centre - card.XY);

        left.LocalY = 7;
        Steps();
        // A step without a change of layout leaves a hand-moved child alone.
        Assert.Equal(7, left.LocalY);

        left.Hide();
        Steps();
        // Without the left tile its gap goes too: 200 + 60 wide, 50 + 10 + 60 + 60 high.
        Assert.Equal(new Vector2(260, 180), card.Rect.Size);
        Assert.Equal(card.X, right.Rect.World.Centre.X);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void A_grid_of_five_takes_three_columns_and_two_rows(int columns)
    {
        var layout = new GridLayout { Cell = new(100), Spacing = new(20), Columns = columns };
        ShowUi(new Node("Grid", layout).WithAll(Enumerable.Range(0, 5).Select(_ => Tile(1, 1))).Sized(350, 0).As(out var grid));

        // With zero columns the width decides: three cells and two gaps take 340 of 350.
        Assert.Equal(220, grid.Rect.Size.Y);
        Assert.Equal(new Vector2(-120, 60), grid.Children[0].LocalXY);
        Assert.Equal(new Vector2(120, 0), grid.Children[1].LocalXY - grid.Children[0].LocalXY);
        Assert.Equal(new Vector2(-120, -60), grid.Children[3].LocalXY);
    }
}
