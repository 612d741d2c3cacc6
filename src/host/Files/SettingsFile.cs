/*
 * Answers typed lookups from a table that the constructor fills from a JSON file. Each getter
 * turns a null from the table into the caller's default, so a missing file, key or type never
 * stops the caller.
 */
using System.Text.Json;

namespace Quillora.Host;

/// <summary>The settings that a parent writes. They are read once, at start, and the app never changes the file.</summary>
sealed class SettingsFile : IHostConfig
{
    /// <summary>
    /// Starts empty, so that a missing or unreadable file leaves a table in which no key is found.
    /// </summary>
    readonly KeyValues values = new();

    public SettingsFile(string path, Action<string> log)
    {
        var name = Path.GetFileName(path);
        try
        {
            if (File.Exists(path)) values = FlatJson.Read(path);
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            log($"[SettingsFile] {name} could not be read, so every setting has its default: {failure.Message}");
        }
        // Attached only after the read, which may have put another table in this field.
        values.WrongType += (key, wanted) => log($"[SettingsFile] {name} should hold {wanted} under \"{key}\"; using the default.");
    }

    public string stringValueForKey(string key, string defaultValue) => values.String(key) ?? defaultValue;

    public int intValueForKey(string key, int defaultValue) => values.Int(key) ?? defaultValue;

    public bool boolValueForKey(string key, bool defaultValue) => values.Bool(key) ?? defaultValue;

    public float floatValueForKey(string key, float defaultValue) => values.Float(key) ?? defaultValue;

    /// <summary>A setting that is itself an object.</summary>
    public JsonElement? Section(string key) =>
        values.Find(key) is JsonElement { ValueKind: JsonValueKind.Object } section ? section : null;
}
