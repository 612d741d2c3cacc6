using tangram;
using tangram.Tests;
using static tangram.Tests.Playing;

namespace Quillora.Bench;

/// <summary>
/// The next tangram figure, filled piece by piece, and its reward. The game opens at the figure, or, while its lessons last,
/// at the level grid with the hand on the level to take, or at a figure whose hint button is the lesson.
/// </summary>
static class TangramRoad
{
    public static void Play(App app)
    {
        app.OpenFromHome("STEM", "Tangrams");
        app.WaitForScene(TangramModule.PlayScene);
        app.WaitUntil(() => HasBoard || app.Sees("AnimalsGrid"), what: "a figure or the levels");
        // The levels come over the figure a moment after it, in their lesson.
        app.Wait(1.5f);
        if (app.Sees("AnimalsGrid"))
        {
            app.WaitFor("HintHand");
            var lesson = Store.GetString(Tutorial, "");
            var level = lesson.StartsWith("Level", StringComparison.Ordinal) ? lesson["Level".Length..] : $"{Store.GetInt(Animals) + 1}";
            app.Tap($"AnimalsGrid/Level_{level}");
            app.WaitForBoard();
        }
        if (Store.GetString(Tutorial, "") == "Level3")
        {
            app.Wait(0.5f);
            app.Tap("HintButton");
        }
        app.Solve();
        app.WaitForReward();
    }

    static bool HasBoard => Game.options.Any(piece => piece.Body.Enabled);
}
