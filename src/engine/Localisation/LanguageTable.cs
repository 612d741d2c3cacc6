using System.Collections.Immutable;

namespace Quillora.Engine;

/// <summary>
/// The file format of texts and of voice lines: a header such as "key | en | de", then a row of cells for each key.
/// A line that begins with "|" continues the row above it, and a later header changes the languages from there on.
/// </summary>
public sealed class LanguageTable
{
    readonly OrderedDictionary<string, LanguageRow> rows = [];

    public IEnumerable<LanguageRow> Rows => rows.Values;

    public LanguageRow? Find(string key) => rows.GetValueOrDefault(key);

    /// <exception cref="InvalidDataException">The message names the file, the line and the fault.</exception>
    public static LanguageTable Parse(string source, string fileName)
    {
        var table = new LanguageTable();
        var settings = ImmutableDictionary<string, string>.Empty;
        string[]? languages = null;

        foreach (var (number, line) in JoinContinuations(source))
        {
            InvalidDataException Fault(string what) => new($"{fileName}:{number}: {what}");

            if (line.StartsWith('@'))
            {
                var words = line[1..].Split(' ', 2, StringSplitOptions.TrimEntries);
                settings = words is [var name, var value] ? settings.SetItem(name, value) : settings.Remove(words[0]);
                continue;
            }

            var cells = line.Split('|', StringSplitOptions.TrimEntries);
            var (key, texts) = (cells[0], cells[1..]);
            if (key == "key" && texts.FirstOrDefault() == Locale.English)
            {
                languages = texts;
                if (languages.Except(Locale.Codes).FirstOrDefault() is { } unknown) throw Fault($"unknown language '{unknown}'");
                if (languages.Distinct().Count() < languages.Length) throw Fault("a language is named twice");
                continue;
            }

            if (languages is null) throw Fault("the header, such as 'key | en | de', must come first");
            if (texts.Length != languages.Length) throw Fault($"'{key}' has {texts.Length} texts for {languages.Length} languages");
            if (cells.Contains("")) throw Fault($"'{key}' has an empty cell");

            var byLanguage = languages.Zip(texts).ToDictionary(cell => cell.First, cell => Unescape(cell.Second));
            if (!table.rows.TryAdd(key, new LanguageRow(key, byLanguage, settings))) throw Fault($"'{key}' is there twice");
        }
        return table;
    }

    static List<(int Number, string Text)> JoinContinuations(string source)
    {
        var lines = new List<(int Number, string Text)>();
        foreach (var (index, line) in source.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (line.StartsWith('|') && lines.Count > 0) lines[^1] = (lines[^1].Number, lines[^1].Text + line);
            else lines.Add((index + 1, line));
        }
        return lines;
    }

    // Cells are trimmed, so a space that matters at either end is written \s.
    static string Unescape(string cell) => cell.Replace(@"\n", "\n").Replace(@"\s", " ");
}
