/*
 * Passes usage events, user properties and launch figures between the app and the installed host's
 * analytics. What is sent goes through Tell, which catches whatever the call throws, a missing
 * host included. The questions go through Ask, which runs on top of Tell and carries the answer
 * back.
 */
using System.Text.Json.Nodes;

namespace Quillora.Foundation;

/// <summary>Hands events to the host's analytics. A failure is logged and never reaches the caller.</summary>
public sealed class TWAnalytics : Service<TWAnalytics>
{
    public void TrackEventWithProps(string eventName, IReadOnlyDictionary<string, string>? properties = null) => Tell(host =>
    {
        if (properties is null) host.trackEvent(eventName);
        else host.trackEvent(eventName, properties);
    });

    public void TrackButtonClick(string btnName, string screen, string section = "")
    {
        var properties = new Dictionary<string, string> { ["btnName"] = btnName, ["screen"] = screen };
        // An empty section is left out, so the event then carries only btnName and screen.
        if (section != "") properties["section"] = section;
        TrackEventWithProps("ButtonClicked", properties);
    }

    public void TrackScreen(string screenName) => Tell(host => host.trackScreen(screenName));

    public void TrackContentSelection(string contentName, string contentType) =>
        Tell(host => host.trackContentSelection(contentName, contentType));

    public void SetUserProperty(string property, string value) => Tell(host => host.setUserProperty(property, value));

    public void SetUserId(string? userId) => Tell(host => host.setUserId(userId));

    public void SetUserName(string? name) => SetIfGiven("name", name);

    public void SetUserEmail(string? email) => SetIfGiven("email", email);

    public void SetPhoneNumber(string? phoneNumber) => SetIfGiven("phoneNumber", phoneNumber);

    /// <summary>Counts this launch too: below 2 means the first.</summary>
    public ulong GetLaunchCount() => Ask(host => host.getLaunchCount());

    public ulong GetNumSecondsSinceInstall() => Ask(host => host.getNumberOfSecondsSinceInstall());

    public static string ConvertDictionaryToJSONString(IReadOnlyDictionary<string, string>? dictionary)
    {
        var json = new JsonObject();
        // Null is treated as an empty dictionary and gives "{}".
        foreach (var (key, value) in dictionary ?? new Dictionary<string, string>()) json[key] = value;
        return json.ToJsonString();
    }

    void SetIfGiven(string property, string? value)
    {
        // Null or empty sends nothing, so these setters cannot clear a property; SetUserId, by
        // contrast, passes null on.
        if (!string.IsNullOrEmpty(value)) SetUserProperty(property, value);
    }

    static ulong Ask(Func<IHostAnalytics, long> question)
    {
        // Tell runs the question before it returns, so the answer is set by then. If the question
        // throws, the 0 stays: a failed GetLaunchCount gives 0, which is below 2.
        long answer = 0;
        Tell(host => answer = question(host));
        return (ulong)answer;
    }

    static void Tell(Action<IHostAnalytics> call)
    {
        try
        {
            call(Platform.Host.Analytics);
        }
        catch (Exception failure)
        {
            TWLogger.log("error : " + failure);
        }
    }
}
