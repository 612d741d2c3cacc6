/*
 * Adapts a KeyValues table to typed get and set calls: a getter that finds null hands over to
 * Absent, which decides between the default and an exception, while the setters go straight to the
 * table.
 */
namespace Quillora.Host;

/// <summary>The host's preferences. A value of the wrong type is a failure, so that the caller turns to its mirror.</summary>
sealed class HostPreferences(KeyValues values) : IHostPreferences
{
    public int getIntForKey(string key, int defaultValue) => values.Int(key) ?? Absent(key, defaultValue);

    public bool getBoolForKey(string key, bool defaultValue) => values.Bool(key) ?? Absent(key, defaultValue);

    public string getStringForKey(string key, string defaultValue) => values.String(key) ?? Absent(key, defaultValue);

    public float getFloatForKey(string key, float defaultValue) => values.Float(key) ?? Absent(key, defaultValue);

    public void setIntForKey(string key, int value) => values.Set(key, value);

    public void setBoolForKey(string key, bool value) => values.Set(key, value);

    public void setStringForKey(string key, string value) => values.Set(key, value);

    public void setFloatForKey(string key, float value) => values.Set(key, value);

    /// <summary>
    /// Null can mean no entry or one of another type, and Has tells them apart: asked for 5 as the
    /// default, a missing key gives 5, a mistyped one throws.
    /// </summary>
    T Absent<T>(string key, T defaultValue) =>
        values.Has(key) ? throw new InvalidCastException($"The preference \"{key}\" holds another type.") : defaultValue;
}
