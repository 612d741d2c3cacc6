/*
 * Lays the ground from left to right, one column at a time. ColumnAt works out the height and
 * surface at a column's middle from the plan's gaps, and Build compares the result with the column
 * before to see where a side wall is needed. Pits are added last, for gaps that are not slopes.
 */
namespace CodingGame;

/// <summary>The ground of a level, in columns one unit wide, with the gaps dug out of it.</summary>
static class Terrain
{
    const int HalfWidth = 13;
    const float DepthsTop = -5.15f;

    public static Node Build(LevelPlan plan)
    {
        var sheet = $"places/{plan.Place}-ground";
        var ground = new Node("Ground", Art.Of($"{sheet}#depths", Layers.Depths).At(0, DepthsTop));

        // A path of odd length is centred between two whole units.
        var origin = plan.Gaps[0].Left % 1 - HalfWidth;
        // It starts as the first column itself, so no step is drawn at the left edge.
        var before = ColumnAt(plan, origin + 0.5f);
        // This makes 27 columns. With a first gap at -2 their middles run from -12.5 to 13.5; at
        // -1.5 the remainder is -0.5, and they run from -13 to 13.
        for (var i = 0; i <= 2 * HalfWidth; i++)
        {
            var x = origin + i + 0.5f;
            var column = ColumnAt(plan, x);
            // The formula mixes the three turf pictures without chance, so a level looks the same
            // on each visit: columns 0 to 5 get 1, 2, 2, 2, 1, 3.
            ground.Add(Art.Of(column.HasTurf ? $"{sheet}#turf-{(i * i / 2 + i) % 3 + 1}" : $"{sheet}#floor", Layers.Ground).At(x, column.Top));
            if (column.IsOpen && (i + plan.Scene) % 4 == 0) ground.Add(Art.Of($"{sheet}#tuft", Layers.Tufts).At(x, column.Top).Swaying(4));
            if (column != before) ground.Add(Step(sheet, before, column).At(x - 0.5f, MathF.Max(before.Top, column.Top)));
            before = column;
        }

        return ground.WithAll(plan.Gaps.Where(gap => !gap.Shape.IsSlope).Select(gap => Pit(sheet, gap)));
    }

    static Column ColumnAt(LevelPlan plan, float x)
    {
        // The gaps must be in order from left to right: the first one that ends beyond x either
        // contains x or is the next ahead. Ground before a gap has that gap's entry height, and
        // ground after the last has plan.End.
        var next = plan.Gaps.FirstOrDefault(gap => gap.Right > x);
        return next is not null && next.Left < x
            ? new Column(next.Floor, HasTurf: next.Shape.IsSlope, IsOpen: false)
            : new Column(next?.Entry ?? plan.End, HasTurf: true, IsOpen: true);
    }

    /// <summary>The side of the higher of two columns.</summary>
    static Node Step(string sheet, Column left, Column right)
    {
        // Columns can differ in turf or openness alone; the drop is then 0, and the lip is left
        // out. The side is mirrored when the left column is the higher.
        var drop = MathF.Abs(left.Top - right.Top);
        var higher = left.Top > right.Top ? left : right;
        var side = new SpriteView(Art.Address($"{sheet}#side")) { Size = new Vector2(0.28f, drop), SortingOrder = Layers.Edges };
        return new Node("Step", side, drop > 0 && higher.HasTurf ? Art.Of($"{sheet}#lip", Layers.Lips) : null).Scaled(higher == left ? -1 : 1, 1);
    }

    /// <summary>
    /// The extra 0.08 tucks the pit 0.04 under the ground on either side.
    /// </summary>
    static Node Pit(string sheet, Gap gap) => new Node("Pit",
        new SpriteView(Art.Address($"{sheet}#pit")) { Size = new Vector2(gap.Shape.Width + 0.08f, gap.Shape.Height), SortingOrder = Layers.Pits })
        .At(gap.Centre.X, gap.Entry - 0.06f);

    /// <param name="IsOpen">No block will stand on it.</param>
    readonly record struct Column(float Top, bool HasTurf, bool IsOpen);
}
