using BrickBreaker;
using CometBlaster;
using rooftoprunner;

namespace Quillora.Bench;

/// <summary>A game's map of levels, or the first screen that stands for one, watched while the child chooses.</summary>
abstract class GameMap : Scenario
{
    public override double? MostIdleCores => 0.05;

    public override void Play(App app) => app.Wait(5);
}

/// <summary>The tangram game's grid of animals, opened from a puzzle.</summary>
sealed class TangramMap : GameMap
{
    public override long MostMegabytes => 165;

    public override void Reach(App app)
    {
        app.Preferences.Set("Tangrams_TutorialProgress", "Null");
        app.Preferences.Set("Tangrams_Animals", 9);
        app.Launch("Tangrams_LoadingScene");
        app.WaitForScene("tangrams");
        app.WaitFor("Silhouette/Shape");
        app.Tap("LevelsButton");
        app.Wait(3);
    }
}

/// <summary>The runner's map of roofs, opened from the pause popup halfway through the levels.</summary>
sealed class RooftopRunnerMap : GameMap
{
    public override long MostMegabytes => 230;

    public override void Reach(App app)
    {
        app.Preferences.Set(Constants.Prefs_totalUnlockedLevels, 12);
        app.Preferences.Set(Constants.Prefs_tutorial, 1);
        app.Launch(Constants.Scene_loading);
        app.Tap("SkipButton");
        app.WaitFor("Countdown");
        app.WaitUntil(() => Clock.TimeScale == 1);
        app.Tap("PauseButton");
        app.WaitFor("PausePopup/MapButton");
        app.Wait(0.4f);
        app.Tap("PausePopup/MapButton");
        app.WaitFor("Level1");
        app.Wait(2);
    }
}

/// <summary>The shooter's menu, upright, with its trail of levels halfway along.</summary>
sealed class ShooterMap : GameMap
{
    public override long MostMegabytes => 145;

    public override void Reach(App app)
    {
        app.Launch(ShooterModule.LoaderScene, portrait: true);
        app.WaitFor("MainMenu/PlayButton");
        CometBlaster.GameController.Current.SaveLevel(11);
        app.Wait(3);
    }
}

/// <summary>The brick breaker's first screen, upright: its coins, paddles and the way into the next wall.</summary>
sealed class LetterWallsMap : GameMap
{
    public override long MostMegabytes => 130;

    public override void Reach(App app)
    {
        Store.SetInt(Keys.CurrentLevel, 12);
        app.Launch(BrickBreakerModule.EntrySceneName, portrait: true);
        app.WaitFor("MainMenu/PlayButton");
        app.Wait(3);
    }
}
