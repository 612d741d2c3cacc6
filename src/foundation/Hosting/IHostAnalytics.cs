namespace Quillora.Foundation;

/// <summary>Records how the app is used.</summary>
public interface IHostAnalytics
{
    void trackEvent(string name);
    void trackEvent(string name, IReadOnlyDictionary<string, string> properties);
    void trackScreen(string name);
    void trackContentSelection(string name, string type);
    void setUserProperty(string name, string value);
    void setUserId(string? id);

    /// <summary>Counts this launch too: below 2 means the first.</summary>
    int getLaunchCount();

    long getNumberOfSecondsSinceInstall();
}
