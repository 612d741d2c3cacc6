namespace CodingGame;

static class GameAnalytics
{
    /// <summary>Both versions report under the rocket's name.</summary>
    public static void Track(string button) => TWAnalytics.Instance.TrackEventWithProps(
        "InGame", new Dictionary<string, string> { ["ButtonClicked"] = $"OrbitSaviour_{button}" });
}
