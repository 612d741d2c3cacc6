namespace Quillora.Engine;

/// <summary>
/// The persistent key/value store. Reads come from memory, and there is no save call: the host watches the table and puts
/// every change on disk. Without a host the values last for the run.
/// </summary>
public static class Store
{
    static KeyValues values = new();

    /// <summary>Switches to a table that the host keeps in a file.</summary>
    public static void Use(KeyValues table) => values = table;

    public static bool Has(string key) => values.Has(key);

    public static int GetInt(string key, int fallback = 0) => values.Int(key) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.Float(key) ?? fallback;

    public static string GetString(string key, string fallback = "") => values.String(key) ?? fallback;

    public static void SetInt(string key, int value) => values.Set(key, value);

    public static void SetFloat(string key, float value) => values.Set(key, value);

    public static void SetString(string key, string value) => values.Set(key, value);

    public static void Delete(string key) => values.Set(key, null);

    public static void DeleteAll() => values.Clear();
}
