/*
 * Reports level starts and button clicks alike as one InGame event, told apart by the
 * ButtonClicked text.
 */
namespace DirectionalCoding;

/// <summary>The game's one analytics event.</summary>
static class InGameEvent
{
    public static void Send(string buttonClicked) =>
        TWAnalytics.Instance.TrackEventWithProps("InGame", new Dictionary<string, string> { ["ButtonClicked"] = buttonClicked });
}
