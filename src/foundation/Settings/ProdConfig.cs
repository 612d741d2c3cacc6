/*
 * Reads typed configuration values from the host's config. The four overrides differ only in the
 * host method they name; each hands it to Ask, which makes the call and settles what a failure
 * gives back.
 */
namespace Quillora.Foundation;

/// <summary>The production configuration: the host's values, and the caller's default when the host fails.</summary>
public sealed class ProdConfig : AppConfig
{
    public override string StringValueForKeyWithDefault(string key, string defaultValue) =>
        Ask(key, defaultValue, static (host, key, value) => host.stringValueForKey(key, value));

    public override int IntValueForKeyWithDefault(string key, int defaultValue) =>
        Ask(key, defaultValue, static (host, key, value) => host.intValueForKey(key, value));

    public override bool BoolValueForKeyWithDefault(string key, bool defaultValue) =>
        Ask(key, defaultValue, static (host, key, value) => host.boolValueForKey(key, value));

    public override float FloatValueForKeyWithDefault(string key, float defaultValue) =>
        Ask(key, defaultValue, static (host, key, value) => host.floatValueForKey(key, value));

    static T Ask<T>(string key, T defaultValue, Func<IHostConfig, string, T, T> read)
    {
        try
        {
            // Platform.Host.Config is looked up inside the try, so a lookup that throws also ends
            // in the caller's default.
            return read(Platform.Host.Config, key, defaultValue);
        }
        catch (Exception)
        {
            return defaultValue;
        }
    }
}
