/*
 * Reads and writes typed settings by key in Store. The readers are virtual, so a subclass can
 * answer from elsewhere, but the setters are not and write to Store.
 */
namespace Quillora.Foundation;

/// <summary>The development configuration: values in the engine's store, which a developer can set.</summary>
public class AppConfig
{
    public virtual string StringValueForKeyWithDefault(string key, string defaultValue) => Store.GetString(key, defaultValue);

    public virtual int IntValueForKeyWithDefault(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    /// <summary>
    /// A bool shares its entry with the int of the same key: 1 reads as true, any other stored
    /// number, such as 2, as false.
    /// </summary>
    public virtual bool BoolValueForKeyWithDefault(string key, bool defaultValue) => Store.GetInt(key, defaultValue ? 1 : 0) == 1;

    public virtual float FloatValueForKeyWithDefault(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    public void SetStringForKeyWithDefault(string key, string value) => Store.SetString(key, value);

    public void SetIntForKeyWithDefault(string key, int value) => Store.SetInt(key, value);

    public void SetBoolForKeyWithDefault(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    public void SetFloatForKeyWithDefaut(string key, float value) => Store.SetFloat(key, value);
}
