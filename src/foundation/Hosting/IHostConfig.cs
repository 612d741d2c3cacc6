namespace Quillora.Foundation;

/// <summary>Configuration values that the app reads and never writes.</summary>
public interface IHostConfig
{
    string stringValueForKey(string key, string defaultValue);
    int intValueForKey(string key, int defaultValue);
    bool boolValueForKey(string key, bool defaultValue);
    float floatValueForKey(string key, float defaultValue);
}
