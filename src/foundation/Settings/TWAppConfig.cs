namespace Quillora.Foundation;

/// <summary>Typed configuration values, each read with the caller's default.</summary>
public sealed class TWAppConfig
{
    static TWAppConfig? tWAppConfig;

    readonly AppConfig config = isDevMode ? new AppConfig() : new ProdConfig();

    TWAppConfig()
    {
    }

    /// <summary>Selects the development backend. It counts only until <see cref="Instance"/> is first used.</summary>
    public static bool isDevMode { get; set; }

    public static TWAppConfig Instance => tWAppConfig ??= new();

    public string StringValueForKeyWithDefault(string key, string defaultValue) =>
        config.StringValueForKeyWithDefault(key, defaultValue);

    public int IntValueForKeyWithDefault(string key, int defaultValue) => config.IntValueForKeyWithDefault(key, defaultValue);

    public bool BoolValueForKeyWithDefault(string key, bool defaultValue) => config.BoolValueForKeyWithDefault(key, defaultValue);

    public float FloatValueForKeyWithDefault(string key, float defaultValue) =>
        config.FloatValueForKeyWithDefault(key, defaultValue);

    /// <summary>Lets a test choose the backend again.</summary>
    internal static void Forget() => tWAppConfig = null;
}
