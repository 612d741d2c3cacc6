using CodingGame;
using CodingGame.Tests;

namespace Quillora.Bench;

/// <summary>The shape-block game's first level open on its map: the hero's path filled gap by gap, back to the map.</summary>
static class ShapeRoad
{
    public static void Play(App app, string icon)
    {
        var version = icon == "Rocket" ? GameVersion.Rocket : GameVersion.Car;
        app.OpenFromHome("STEM", icon);
        app.SkipToMap(version);
        var next = Math.Min(Store.GetInt(version.levels_key) + 1, GameVersion.Levels);
        app.Tap($"{next}");
        app.WaitForTray(next + version.SceneOffset);
        app.Win();
    }
}
