using System.Text.Json;

namespace rooftoprunner;

/// <summary>For each level, the stretches over which the camera zooms out: x is where one begins, y where it ends.</summary>
public sealed record CameraPlayerXPositions(Vector2[][] invividualLevel)
{
    const string File = "rooftoprunner/GAMEDATA/CameraRanges.json";

    public static CameraPlayerXPositions Shipped()
    {
        var levels = JsonSerializer.Deserialize(Assets.ReadText(File) ?? "[]", LevelJson.Default.CameraRanges) ?? [];
        return new([.. levels.Select(ranges => ranges.Select(range => new Vector2(range)).ToArray())]);
    }

    public Vector2[] Of(int level) => invividualLevel.ElementAtOrDefault(level - 1) ?? [];
}
