using rooftoprunner;
using rooftoprunner.Tests;

namespace Quillora.Bench;

/// <summary>The last level, zoomed out, through its magnet's swarm of candies and its invincible rampage.</summary>
sealed class RooftopRunner : Scenario
{
    public override long MostMegabytes => 245;

    public override void Reach(App app)
    {
        app.Preferences.Set(Constants.Prefs_totalUnlockedLevels, 20);
        app.Launch(Constants.Scene_loading);
        app.Tap("SkipButton");
        app.WaitFor("Countdown");
        app.WaitUntil(() => Clock.TimeScale == 1);
    }

    public override void Play(App app) => new Jumper(app).RunUntil(() => PlayerController.Current.Node.X > 340);
}
