/*
 * Plays all twenty levels of a category in one session and checks each figure before solving it.
 * CheckGeometry works on the corners of the seven targets and of the seven pieces in their trays,
 * and Gap measures the clearance between any two of them. The level is then solved by slightly
 * wrong drops in a shuffled order, and its reward leads on to the next board.
 */
using static tangram.Tests.Playing;

namespace tangram.Tests;

/// <summary>All forty figures: that each is a true tangram, and that a child's hand can solve it.</summary>
public class FigureTests
{
    /// <summary>
    /// Rounding leaves touching edges a hair apart or overlapping, so gaps this close to zero count
    /// as contact.
    /// </summary>
    const float Tolerance = 0.005f;

    [Theory, InlineData(0), InlineData(1)]
    public void EveryFigureIsSoundAndCanBeSolvedWithInexactDropsInAnyOrder(int category) => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 1, shapes: 1, (Category)category);
        // Seeded by the category, so a failing order and its drop directions come back on the next
        // run.
        var dice = new Random(category);
        var figures = new HashSet<string?>();
        for (var level = 1; level <= 20; level++)
        {
            app.WaitForBoard();
            Assert.True(figures.Add(Figure));
            Assert.Equal($"Level {level}", app.TextOf("LevelNumber"));
            CheckGeometry();

            foreach (var part in Enumerable.Range(1, 7).OrderBy(_ => dice.Next()))
            {
                // Each drop misses by 0.28 in a random direction, which must still be near enough
                // to snap.
                app.Drop(part, Place(part).Node.XY + Maths.Direction(dice.Next(360)) * 0.28f);
                Assert.True(Piece(part).isOccupied, $"{Figure}: part{part} did not snap");
            }
            app.WaitForReward();
            app.WaitUntil(() => app.TimesHeard($"object_{Figure}") == 1);
            Assert.Equal(Figure, Path.GetFileName(UIPanelManager.instance.gameEndOriginalImg.Sprite?.Name));
            // The figure's name has just been heard, so the sound before it is the article, which
            // is "an" for the three names that start with a vowel.
            Assert.EndsWith(Figure is "elephant" or "arrow" or "umbrella" ? "initial_AN" : "initial_A", app.Sounds[^2]);
            app.GoOn();
        }

        // After the twentieth level play goes over to the first open figure of the other category.
        app.WaitForBoard();
        Assert.Equal(category == 0 ? "house" : "cat", Figure);
        Assert.Equal(21, app.Preferences.Int(category == 0 ? Animals : Shapes));
        Assert.Equal(100, app.Preferences.Int(Wallet.Key));
    });

    static void CheckGeometry()
    {
        Vector2[][] figure = [.. Game.targets.Select(target => Corners(target.Node))];
        Vector2[][] trays = [.. Game.options.Select(piece => Corners(piece.Node))];
        for (var i = 0; i < 7; i++)
        {
            // Each pair is measured once. Pieces that share an edge have a gap of 0; unit squares
            // pushed 0.2 into each other have -0.2 and fail.
            Assert.All(figure.Skip(i + 1),
                other => Assert.True(Gap(figure[i], other) > -Tolerance, $"{Figure}: part{i + 1} overlaps"));
            Assert.All(figure.Concat(trays.Skip(i + 1)),
                other => Assert.True(Gap(trays[i], other) > 0.1f, $"{Figure}: part{i + 1} is crowded"));
            Assert.All(trays[i],
                corner => Assert.True(MathF.Abs(corner.X) is > 4.7f and < 8.5f && corner.Y is > -4.6f and < 3.2f, $"{Figure}: off the tray"));
        }

        var joined = new List<Vector2[]> { figure[0] };
        // The list grows while it is walked: each piece adds the neighbours it touches, until no
        // new one turns up. All seven are reached only if the figure hangs together. The matches
        // are gathered into an array first, as the query reads the very list that is being
        // extended.
        for (var i = 0; i < joined.Count; i++)
            joined.AddRange([.. figure.Except(joined).Where(other => Gap(joined[i], other) < Tolerance)]);
        Assert.True(joined.Count == 7, $"{Figure} falls apart");

        // The drawn silhouette is the figure's own, but for its rim.
        Vector2[] points = [.. figure.SelectMany(corners => corners)];
        var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var drawn = Game.Silhouette.WorldBounds;
        Assert.True(Vector2.Distance(drawn.Centre, (low + high) / 2) < 0.05f && (drawn.Size - (high - low)).Length() < 1,
            $"{Figure}: wrong silhouette");
    }

    /// <summary>
    /// The outline is chosen by the node's place among its siblings, so reordering the pieces or
    /// targets in the scene would give them wrong shapes.
    /// </summary>
    static Vector2[] Corners(Node piece) => [.. PieceShapes.Outline(piece.SiblingIndex).Select(corner => piece.ToWorld(corner))];

    /// <summary>The widest clearance between two pieces across any side that they can have; negative if they overlap.</summary>
    static float Gap(Vector2[] a, Vector2[] b) => Enumerable.Range(0, 8).Select(step => Maths.Direction(step * 45))
        .Max(axis => a.Min(corner => Vector2.Dot(corner, axis)) - b.Max(corner => Vector2.Dot(corner, axis)));
}
