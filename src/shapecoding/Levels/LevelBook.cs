/*
 * Turns a row of the levels file into a LevelPlan and refuses one that breaks its rules. Load
 * fetches the row and Parse splits it into place, path and tray. ReadPath then lays the gaps out
 * from left to right while it follows the height of the ground, and CanFill plays the tray against
 * them. A broken rule throws with the number of the scene.
 */
namespace CodingGame;

/// <summary>Reads the levels from their file, whose head explains the notation.</summary>
public static class LevelBook
{
    public const int Count = 2 * GameVersion.Levels;

    const string File = "shapecoding/levels/levels.txt";
    const int LongestPath = 18;

    static readonly string[] Places = ["meadow", "forest", "moon", "beach", "canyon", "snow"];

    public static LevelPlan Load(int scene) => Parse(scene, DataFile.Row(File, scene));

    /// <exception cref="InvalidDataException">The level could not be built, or not be won.</exception>
    public static LevelPlan Parse(int scene, string[] cells)
    {
        if (cells is not [var place, var path, var blocks]) throw Fault(scene, "it needs a place, a path and a tray");
        if (!Places.Contains(place)) throw Fault(scene, $"there is no place called \"{place}\"");

        // A leading ^ puts the start on the high ground, and is trimmed off before the symbols are
        // read.
        var start = path.StartsWith('^') ? LevelPlan.High : LevelPlan.Low;
        var (gaps, end) = ReadPath(scene, path.TrimStart('^'), start);
        Shape[] tray = [.. blocks.Replace(" ", "").Select(symbol => BlockOf(scene, symbol))];
        if (TrayLayout.For(tray.Length) is null) throw Fault(scene, "a tray holds four to six blocks");
        // CanFill takes blocks out of the list it is given, so it gets a copy and the plan keeps
        // the whole tray. For the path xs, the tray ShhR passes: x takes the square, which leaves
        // both halves for s.
        if (!CanFill(gaps, [.. tray])) throw Fault(scene, "the tray cannot fill the path");
        return new LevelPlan(scene, place, gaps, tray, start, end);
    }

    static (List<Gap> Gaps, float End) ReadPath(int scene, string path, float height)
    {
        List<Gap> gaps = [];
        var x = 0f;
        foreach (var symbol in path)
        {
            if (symbol == '_')
            {
                // One unit of plain ground, with no gap in it.
                x++;
                continue;
            }

            // The symbols s, x and r make gaps of two pieces: s a square from two halves, x the
            // same unless a whole square is left, r a rectangle from two squares. Any other symbol
            // is a gap for one block of its own shape.
            var gap = symbol switch
            {
                's' or 'x' => new Gap(Shape.Square, x, height, Shape.Half, TakesEither: symbol == 'x'),
                'r' => new Gap(Shape.Rectangle, x, height, Shape.Square),
                _ => new Gap(BlockOf(scene, symbol), x, height, BlockOf(scene, symbol)),
            };
            if (gap.Shape.IsSlope)
            {
                height = gap.Shape == Shape.Slide ? LevelPlan.Low : LevelPlan.High;
                // A climb from the high ground or a slide from the low would leave the height as
                // it was, which shows that two of a kind came in a row.
                if (height == gap.Entry) throw Fault(scene, "ramps and slides must take turns");
            }

            gaps.Add(gap);
            x = gap.Right;
        }

        if (gaps.Count == 0) throw Fault(scene, "the path has no gap");
        if (x > LongestPath) throw Fault(scene, $"the path is {x} units long, and {LongestPath} fit the screen");
        // Gaps were measured from the path's left end, and the shift centres the path on 0: in a
        // path 10 units long, a gap at 3 moves to -2.
        return ([.. gaps.Select(gap => gap with { Left = gap.Left - x / 2 })], height);
    }

    /// <summary>Tries the blocks in the order in which the hints offer them.</summary>
    static bool CanFill(List<Gap> gaps, List<Shape> tray) => gaps.TrueForAll(gap =>
        (gap.TakesEither && tray.Remove(gap.Shape)) || (tray.Remove(gap.Solution) && (!gap.IsSplit || tray.Remove(gap.Solution))));

    static Shape BlockOf(int scene, char symbol) => symbol switch
    {
        'S' => Shape.Square,
        'R' => Shape.Rectangle,
        'h' => Shape.Half,
        '/' => Shape.Climb,
        '\\' => Shape.Slide,
        _ => throw Fault(scene, $"'{symbol}' is no shape"),
    };

    static InvalidDataException Fault(int scene, string fault) => new($"{File}, level {scene}: {fault}.");
}
