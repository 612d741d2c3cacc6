/*
 * Checks the map screen: rewards and stored progress, the back key, the popup for locked levels
 * and the reset button after the ending. Progress reads the state off the map's nodes, and
 * preferences confirm what was stored. Where a test calls Run twice on one TestDevice, the second
 * run starts the app again with the data the first one left. The other preferences are set before
 * launch, because the screens open according to them.
 */
namespace DirectionalCoding.Tests;

public class MapTests
{
    /// <summary>How many levels are open, how many plates are filled, and how many things are on the stand.</summary>
    static (int, int, int) Progress(App app) => (
        app.Find("Levels").Children.Count(button => button.Child("Open").IsActive),
        app.Find("Mat").Children.Count(place => place.Child("Food").IsActive),
        app.Find("Stand").Children.Count(item => item.IsActive));

    [Fact]
    public void AWinIsRewardedAndRememberedButAReplayEarnsNothing()
    {
        // One device for both runs: what the first stores is what the second has to find.
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.OpenLevel(8, unlocked: 8);
            app.Solve();
            app.Wait(1);
            // A second after the win the map still shows the old state; the reward changes it to
            // (9, 8, 2) within the next three seconds.
            Assert.Equal((8, 7, 1), Progress(app));
            app.Wait(1);
            app.Snapshot("directionalcoding/reward");
            // Neither home nor a level may be entered while the reward is being played, which
            // would cut it short.
            Assert.False(app.CanTap("HomeButton") || app.CanTap("Level1/Open"));
            app.Wait(2);
            Assert.Equal((9, 8, 2), Progress(app));
            app.WaitForLevel(9);
        });
        device.Run(app =>
        {
            app.EnterGame();
            app.WaitForMap();
            // The hero stands at level 8, the one last played, not at the newly opened level 9.
            Assert.Equal(8, CapZ_Map_Walk_LogicTrek.last_pos);
            app.ChooseLevel(3);
            app.Solve();
            app.Step(2);
            // Looked at right after the replay and once more 8 s later: the counts stay, and no
            // next level starts by itself as it did after the first win.
            Assert.Equal((9, 8, 2), Progress(app));
            app.Wait(8);
            Assert.Equal(("LevelSelectionScreen", 9), (app.Scene, app.Preferences.Int(Playing.Unlocked)));
            Assert.True(app.CanTap("HomeButton"));
        });
    }

    [Fact]
    public void EscapeIsEachScreensOwnBackButton() => TestDevice.RunOnce(app =>
    {
        app.Preferences.Set(Playing.Unlocked, 3);
        app.Preferences.Set(Playing.LastPlayed, 2);
        // Without this the app would treat the player as a newcomer and go from the intro to level
        // 1, past the map.
        app.Preferences.Set("DirectionalCoding_FirstLaunch", false);
        app.Launch("LogicTrekLoader");
        app.WaitFor("SkipButton");
        app.Back();
        app.WaitUntil(() => app.Scene == "LevelSelectionScreen", within: 4);
        app.WaitForMap();
        // Only three levels are unlocked, so this tap brings up the popup instead of a level.
        app.Tap("Level4");
        app.WaitFor("LockPopup");
        app.Wait(0.5f);
        app.Back();
        app.WaitUntil(() => !app.Sees("LockPopup"));
        Assert.Equal("LevelSelectionScreen", app.Scene);

        app.ChooseLevel(2);
        app.Back();
        app.WaitFor("PausedPanel");
        // Game time stands still while paused, so the wait below must run on a clock that ignores
        // TimeScale.
        Assert.Equal(0, Clock.TimeScale);
        app.Wait(0.4f);
        app.Back();
        app.WaitUntil(() => !app.Sees("PausedPanel"));
        Assert.Equal(1, Clock.TimeScale);

        app.Back();
        app.WaitFor("PausedPanel");
        app.Wait(0.4f);
        app.Tap("PausedPanel/HomeButton");
        app.WaitForMap();

        // Twice, as a child would: the way out is taken once.
        app.Back();
        app.Back();
        app.WaitUntil(() => app.Scene != "LevelSelectionScreen", within: 5);
        Assert.False(MenuSound_Controller_LogicTrek.Exists);
    });

    [Theory, InlineData("de"), InlineData("ja")]
    public void ALockedLevelExplainsItselfAndTheMapAnswersAgainAfterwards(string language)
    {
        using var device = new TestDevice { Language = language };
        device.Run(app =>
        {
            app.OpenMap(unlocked: 14, lastPlayed: 13);
            // With level 13 last played, the map opens at that end, out of sight of level 1.
            Assert.False(app.Sees("Level1"));
            app.Tap("Level15");
            app.Wait(1);
            app.Snapshot($"directionalcoding/locked-{language}");
            // The popup's texts differ in length by language, so the check for cut-off labels runs
            // in each one given.
            Assert.All(app.Find("LockPopup").FindAll<Label>(), label => Assert.False(label.IsCutOff));
            Assert.EndsWith("bread", app.Find("LevelPicture").Get<Image>().Sprite!.Name);
            app.Tap("CloseButton");
            // Entering a level proves that the closed popup no longer blocks the map.
            app.ChooseLevel(14);
        });
    }

    [Fact]
    public void TheResetButtonSurvivesClosingTheAppDuringTheEnding()
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.OpenLevel(30, unlocked: 30);
            // The run ends as soon as the last level is solved, so the win has to be stored by
            // then and not only once the ending has played.
            app.Solve();
        });
        device.Run(app =>
        {
            app.EnterGame();
            app.WaitForMap();
            Assert.True(app.CanTap("ResetButton"));
        });
    }
}
