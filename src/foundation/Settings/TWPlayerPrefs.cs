/*
 * Pairs each host preference call with a Store call for the same type. Getters go through Read,
 * which turns to Store only when the host throws; setters go through Write, which calls Store
 * whether or not the host threw. A later read can then find the value in Store once the host stops
 * answering.
 */
namespace Quillora.Foundation;

/// <summary>
/// Typed preferences. The host answers every read while it can; each write is mirrored into the engine's
/// <see cref="Store"/>, which answers when the host fails. Nothing here throws.
/// </summary>
public static class TWPlayerPrefs
{
    /// <summary>
    /// Looked up at each use, within the lambdas that Read and Write run in their try, so a throw
    /// here counts as a host failure.
    /// </summary>
    static IHostPreferences Host => Platform.Host.Preferences;

    public static int GetInt(string key, int defaultValue) =>
        Read(key, defaultValue, static (key, value) => Host.getIntForKey(key, value), Store.GetInt);

    public static bool GetBool(string key, bool defaultValue) =>
        Read(key, defaultValue, static (key, value) => Host.getBoolForKey(key, value), StoredBool);

    public static string GetString(string key, string defaultValue) =>
        Read(key, defaultValue, static (key, value) => Host.getStringForKey(key, value), Store.GetString);

    public static float GetFloat(string key, float defaultValue) =>
        Read(key, defaultValue, static (key, value) => Host.getFloatForKey(key, value), Store.GetFloat);

    public static void SetInt(string key, int value) =>
        Write(key, value, static (key, value) => Host.setIntForKey(key, value), Store.SetInt);

    public static void SetBool(string key, bool value) =>
        Write(key, value, static (key, value) => Host.setBoolForKey(key, value), StoreBool);

    public static void SetString(string key, string value) =>
        Write(key, value, static (key, value) => Host.setStringForKey(key, value), Store.SetString);

    public static void SetFloat(string key, float value) =>
        Write(key, value, static (key, value) => Host.setFloatForKey(key, value), Store.SetFloat);

    /// <summary>
    /// Bools are kept in Store as ints, so the default is encoded the same way: true goes in as 1,
    /// and 1 &gt; 0 gives true back.
    /// </summary>
    static bool StoredBool(string key, bool defaultValue) => Store.GetInt(key, defaultValue ? 1 : 0) > 0;

    static void StoreBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    static T Read<T>(string key, T defaultValue, Func<string, T, T> fromHost, Func<string, T, T> fromStore)
    {
        try
        {
            return fromHost(key, defaultValue);
        }
        catch (Exception)
        {
            return fromStore(key, defaultValue);
        }
    }

    static void Write<T>(string key, T value, Action<string, T> toHost, Action<string, T> toStore)
    {
        try
        {
            toHost(key, value);
        }
        catch (Exception)
        {
            // The mirror below keeps the value.
        }
        // Runs after a host success too; otherwise Store would keep an older value for Read to
        // fall back on.
        toStore(key, value);
    }
}
