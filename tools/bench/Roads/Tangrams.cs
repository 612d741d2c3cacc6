using tangram;
using tangram.Tests;
using static tangram.Tests.Playing;

namespace Quillora.Bench;

/// <summary>The next tangram figure, from the level grid if that is where the game opens, filled piece by piece, and its reward.</summary>
static class TangramRoad
{
    public static void Play(App app)
    {
        app.OpenFromHome("STEM", "Tangrams");
        app.WaitForScene(TangramModule.PlayScene);
        var next = $"AnimalsGrid/Level_{Store.GetInt(Playing.Animals) + 1}";
        app.WaitUntil(() => Game.options.Any(piece => piece.Body.Enabled) || app.CanTap(next), what: "a figure or the levels");
        if (!Game.options.Any(piece => piece.Body.Enabled))
        {
            app.Tap(next);
            app.WaitForBoard();
        }
        app.Solve();
        app.WaitForReward();
    }
}
