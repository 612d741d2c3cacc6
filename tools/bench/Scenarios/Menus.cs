namespace Quillora.Bench;

/// <summary>A section's menu, opened from the home screen, with its icons bobbing while the child chooses.</summary>
abstract class Menu(string icon) : Scenario
{
    public override double? MostIdleCores => 0.05;

    public override void Reach(App app)
    {
        app.OpenFromHome(icon);
        app.WaitUntil(() => app.Scene != "QuilloraHomeScreen", what: "the menu opens");
        app.Wait(3);
    }

    public override void Play(App app) => app.Wait(5);
}

sealed class DiscoverMenu() : Menu("STEM")
{
    public override long MostMegabytes => 145;
}

sealed class ArcadeMenu() : Menu("Arcade")
{
    public override long MostMegabytes => 145;
}

sealed class CookMenu() : Menu("Cooking")
{
    public override long MostMegabytes => 135;
}

/// <summary>The directional coding game's map of levels, all of them open.</summary>
sealed class LogicTrekMap : Scenario
{
    public override long MostMegabytes => 160;

    public override double? MostIdleCores => 0.05;

    public override void Reach(App app)
    {
        app.Preferences.Set("DirectionalCoding_UnlockedLevel", 31);
        app.Launch("LogicTrekLoader");
        app.Tap("SkipButton");
        app.WaitUntil(() => app.Sees("Level1/Open") || app.Sees("Level30/Open"), what: "the map is open");
        app.Wait(2);
    }

    public override void Play(App app) => app.Wait(5);
}
