using DirectionalCoding;
using DirectionalCoding.Tests;

namespace Quillora.Bench;

/// <summary>The directional game: a newcomer lands in its first level, later the map leads to it; solved, back to the map.</summary>
static class TrekRoad
{
    public static void Play(App app)
    {
        app.OpenFromHome("STEM", "LogicTrek");
        app.WaitUntil(() => app.Scene == "GameScene" && GameManager.instance.IsPaletteInPlace || app.Scene == "LevelSelectionScreen" && !app.Sees("Clouds"),
            within: 40, what: "the first level or the map");
        if (app.Scene == "LevelSelectionScreen") app.ChooseLevel(1);
        app.Solve();
    }
}
