/*
 * Turns level text into LevelDataInfo and back. Parse drops blank and comment lines, cuts the rest
 * into one chunk per level, and lets FaultOf check each chunk before Read builds its record. Read
 * relies on that check and tests nothing itself. Format writes the same layout, so its output can
 * be parsed again. Both directions walk the board through Cells, which ties each character to its
 * cell.
 */
using System.Text;
using static DirectionalCoding.LevelDataInfo;

namespace DirectionalCoding;

/// <summary>The levels as text: each a line with its solution, then a picture of its board.</summary>
public static class LevelFile
{
    /// <summary>
    /// BoardPieces.Figure divides by this, so the hero keeps his height on the board if it changes.
    /// </summary>
    public const float HeroScale = 0.5f;

    const string Heading = "solution ";
    const int Columns = 2 * Cell.LastColumn + 1;
    const char Air = '.', Block = '#', Goal = 'o', HeroRight = '>', HeroLeft = '<';

    /// <exception cref="InvalidDataException">Names the file, the level and the fault.</exception>
    public static LevelDataInfo Parse(string fileName, string text)
    {
        // Trimming also removes the carriage return of Windows line ends. It cannot shorten a row,
        // because an empty cell is a dot and not a space.
        var lines = text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith("//", StringComparison.Ordinal));
        // Levels are found by counting lines alone, so a missing or extra row shifts all that
        // follows. The check runs level by level, and the first fault ends the parse.
        return new([.. lines.Chunk(1 + Cell.Rows).Select((level, index) => FaultOf(level, index) is { } fault
            ? throw new InvalidDataException($"{fileName}, level {index + 1}: {fault}.")
            : Read(level))]);
    }

    public static string Format(LevelDataInfo levels)
    {
        var text = new StringBuilder();
        foreach (var (index, level) in levels.levelsData.Index())
        {
            text.Append($"// {index + 1}\n{Heading}{level.solution}\n");
            foreach (var row in Cells().Chunk(Columns)) text.Append([.. row.Select(cell => SignOf(cell, level)), '\n']);
            text.Append('\n');
        }
        return text.ToString();
    }

    static puzzleData Read(string[] lines)
    {
        var signs = SignsOf(lines);
        List<Vector3> Centres(char sign) => [.. Cells().Where(cell => signs[cell] == sign).Select(cell => cell.Centre)];

        var (start, facing) = signs.Single(sign => sign.Value is HeroRight or HeroLeft);
        var scale = new Vector3(facing == HeroRight ? -HeroScale : HeroScale, HeroScale, 1);
        return new(Centres(Block), Centres(Goal), start.HeroPosition, scale, lines[0][Heading.Length..]);
    }

    static string? FaultOf(string[] lines, int index)
    {
        // Trimming cuts the heading's last space when no solution follows it, so an empty solution
        // is caught here too.
        if (!lines[0].StartsWith(Heading, StringComparison.Ordinal)) return "it does not begin with its solution";
        if (lines.Length <= Cell.Rows || lines.Skip(1).Any(row => row.Length != Columns))
            return $"the board is not {Cell.Rows} rows of {Columns} cells";

        // At index 0, with 3 slots and 2 palette groups, "0#1#1" passes, "0#1#1#1" is too long,
        // and "0#2" fails because codes stop at 1. "0##1" fails as well, since an empty code is no
        // number.
        var codes = lines[0][Heading.Length..].Split('#');
        if (codes.Length > LevelRules.Slots(index)) return $"the solution is longer than its {LevelRules.Slots(index)} slots";
        if (codes.Any(code => !uint.TryParse(code, out var number) || number >= LevelRules.PaletteGroups(index)))
            return "the solution has a code that is not in its palette";

        // The row lengths must be checked before this: Zip stops at the shorter side, so missing
        // cells would go unnoticed.
        var signs = SignsOf(lines);
        if (signs.Values.Any(sign => sign is not (Air or Block or Goal or HeroRight or HeroLeft))) return "a cell has an unknown sign";
        if (signs.Values.Count(sign => sign is HeroRight or HeroLeft) != 1) return "it needs exactly one hero";
        if (!signs.ContainsValue(Goal)) return "there is nothing to gather";

        // A hop off a block is never bumped back, so from the last column it would carry the hero off the board.
        return signs.Any(sign => sign.Value == Block && Math.Abs(sign.Key.Column) == Cell.LastColumn)
            ? "a block stands in an outermost column"
            : null;
    }

    static Dictionary<Cell, char> SignsOf(string[] lines) => Cells().Zip(string.Concat(lines.Skip(1))).ToDictionary();

    static char SignOf(Cell cell, puzzleData level)
    {
        bool IsHere(Vector3 position) => Cell.At(position.XY) == cell;

        // A cell has room for one sign, so the hero hides a block or goal on his cell, and a block
        // hides a goal.
        if (IsHere(level.cZPos)) return level.cZScale.X < 0 ? HeroRight : HeroLeft;
        return level.blockPos.Any(IsHere) ? Block : level.targetPos.Any(IsHere) ? Goal : Air;
    }

    /// <summary>In reading order.</summary>
    static IEnumerable<Cell> Cells() =>
        from row in Enumerable.Range(0, Cell.Rows).Reverse()
        from column in Enumerable.Range(-Cell.LastColumn, Columns)
        select new Cell(column, row);
}
