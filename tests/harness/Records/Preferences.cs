namespace Quillora.Harness;

/// <summary>The app's preferences, as the games read and write them. For keys kept in the store alone, use <see cref="Store"/>.</summary>
public sealed class Preferences
{
    public int Int(string key) => TWPlayerPrefs.GetInt(key, 0);

    public bool Bool(string key) => TWPlayerPrefs.GetBool(key, false);

    public float Float(string key) => TWPlayerPrefs.GetFloat(key, 0);

    public string String(string key) => TWPlayerPrefs.GetString(key, "");

    public void Set(string key, int value) => TWPlayerPrefs.SetInt(key, value);

    public void Set(string key, bool value) => TWPlayerPrefs.SetBool(key, value);

    public void Set(string key, float value) => TWPlayerPrefs.SetFloat(key, value);

    public void Set(string key, string value) => TWPlayerPrefs.SetString(key, value);
}
