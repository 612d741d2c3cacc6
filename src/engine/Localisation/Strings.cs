using System.Text;
using System.Text.RegularExpressions;

namespace Quillora.Engine;

/// <summary>Texts in the selected language. The table "Settings" is the file text/Settings.txt of any loaded module.</summary>
public static partial class Strings
{
    /// <summary>The entry with each "{name}" filled from the arguments. A missing entry is a fault, and reads as "".</summary>
    public static string Get(string table, string key, IReadOnlyDictionary<string, string>? arguments = null)
    {
        var text = In(Locale.Code, table, key);
        return arguments is null ? text : Placeholder().Replace(text, match =>
        {
            if (arguments.TryGetValue(match.Groups[1].Value, out var value)) return value;
            Log.Fault($"The text \"{key}\" of \"{table}\" was given nothing for {match.Value}");
            return "";
        });
    }

    /// <summary>The entry in a language other than the selected one, or in English if it has none.</summary>
    public static string In(string language, string table, string key)
    {
        if (Load(table)?.Find(key) is { Texts: var texts }) return texts.GetValueOrDefault(language) ?? texts[Locale.English];

        // A label of a game that has just been left may still be read behind the fade, after its bundle went.
        if (HasDeparted(table)) Log.Info($"The text \"{key}\" of \"{table}\" was read after its bundle was unloaded");
        else Log.Fault($"There is no text \"{key}\" in the table \"{table}\"");
        return "";
    }

    public static bool Has(string table, string key) => Load(table)?.Find(key) is not null;

    /// <summary>Every key of a table, in the order of its file.</summary>
    public static IEnumerable<string> KeysOf(string table) => Load(table)?.Rows.Select(row => row.Key) ?? [];

    /// <summary>The names of the arguments that a text asks for.</summary>
    public static IEnumerable<string> ArgumentsOf(string text) => Placeholder().Matches(text).Select(match => match.Groups[1].Value);

    /// <summary>The tables of bundles that were unloaded, until one of that name is loaded again.</summary>
    static readonly HashSet<string> Departed = [];

    internal static void Unmounted(Bundle bundle)
    {
        lock (Departed) Departed.UnionWith(bundle.Entries.Select(TableOf).OfType<string>());
    }

    internal static void Mounted(Bundle bundle)
    {
        lock (Departed) Departed.ExceptWith(bundle.Entries.Select(TableOf).OfType<string>());
    }

    static bool HasDeparted(string table)
    {
        lock (Departed) return Departed.Contains(table);
    }

    /// <summary>"Tangram" for "tangram/text/Tangram.txt".</summary>
    static string? TableOf(string entry) =>
        entry.Split('/') is [_, "text", var file] && file.EndsWith(".txt", StringComparison.Ordinal) ? file[..^4] : null;

    static LanguageTable? Load(string name)
    {
        if (ModuleEntries.Find($"text/{name}.txt") is not { } entry) return null;
        try
        {
            return Assets.Cached(entry, file => LanguageTable.Parse(Encoding.UTF8.GetString(file), entry));
        }
        catch (InvalidDataException error)
        {
            Log.Fault(error.Message);
            return null;
        }
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();
}
