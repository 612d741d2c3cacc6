namespace Quillora.Engine;

/// <summary>Spoken lines by table and key. They lie in audio/TABLE/LANGUAGE/KEY.ogg of any loaded module.</summary>
public static class Voices
{
    /// <summary>The line in the selected language, else in English. A line that has neither is a fault.</summary>
    public static Sound? Get(string table, string key)
    {
        var line = Find(table, key);
        if (line is null) Log.Fault($"There is no voice \"{key}\" in the table \"{table}\"");
        return line;
    }

    /// <summary>As <see cref="Get"/>, for a key that may rightly have no line.</summary>
    public static Sound? Find(string table, string key) => In(Locale.Code, table, key) ?? In(Locale.English, table, key);

    /// <summary>The line in exactly that language, or null.</summary>
    public static Sound? In(string language, string table, string key)
    {
        var name = $"{table}/{language}/{key}";
        return ModuleEntries.Find($"audio/{name}.ogg") is { } entry ? $"{entry[..entry.IndexOf('/')]}/{name}" : null;
    }
}
