namespace CodingGame;

/// <summary>The game's tables: numbered rows of cells between bars.</summary>
static class DataFile
{
    /// <summary>The cells that follow a row's number.</summary>
    public static string[] Row(string file, int number)
    {
        var rows = (Assets.ReadText(file) ?? "").Split('\n').Select(line => line.Split('|', StringSplitOptions.TrimEntries));
        return rows.FirstOrDefault(cells => cells[0] == $"{number}")?[1..] ?? throw new InvalidDataException($"{file} has no row {number}.");
    }
}
