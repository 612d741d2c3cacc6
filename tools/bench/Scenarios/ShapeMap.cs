/*
 * Opens a coding-game map with its progress already stored, then swipes it to and fro; ShapeLevel
 * reaches its level through the same Open.
 */
namespace Quillora.Bench;

/// <summary>The rocket's map with every stone open, scrolled from end to end.</summary>
sealed class ShapeMap : Scenario
{
    public override long MostMegabytes => 140;

    public static void Open(App app, string launch, string keys, int finished)
    {
        app.Preferences.Set("CODING_GAME_LAUNCH", launch);
        app.Launch("CodingGameLoader");
        // The prefix picks whose progress is set: "CODING_GAME" with 29 writes 29 to
        // CODING_GAME_LEVELS_UNLOCKED and CODING_GAME_LAST_LVL_PLAYED.
        Store.SetInt($"{keys}_LEVELS_UNLOCKED", finished);
        Store.SetInt($"{keys}_LAST_LVL_PLAYED", finished);
        app.Tap("SkipButton");
        app.WaitFor("HomeButton");
    }

    public override double? MostIdleCores => 0.05;

    public override void Reach(App app) => Open(app, launch: "0", "CODING_GAME", finished: 29);

    public override void Play(App app)
    {
        // Even swipes go by +600 and odd ones by -600, four each way.
        for (var i = 0; i < 8; i++) app.Swipe((960, 900), new Vector2(i % 2 == 0 ? 600 : -600, 0), seconds: 1.2f);
    }
}
