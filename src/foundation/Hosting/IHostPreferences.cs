namespace Quillora.Foundation;

/// <summary>Values that outlast the run. Reading a key as a type it does not hold throws.</summary>
public interface IHostPreferences
{
    int getIntForKey(string key, int defaultValue);
    bool getBoolForKey(string key, bool defaultValue);
    string getStringForKey(string key, string defaultValue);
    float getFloatForKey(string key, float defaultValue);

    void setIntForKey(string key, int value);
    void setBoolForKey(string key, bool value);
    void setStringForKey(string key, string value);
    void setFloatForKey(string key, float value);
}
