/*
 * Takes the runner through its screens and saves a snapshot of each under a fixed name in the look
 * folder. Most waits are there to let a popup or a page come to rest before its picture is taken.
 * The pictures are saved for a person to look at, so the assertions mainly make sure that the
 * awaited moments came. The back key test takes no pictures and follows that key from the intro
 * until the game is left.
 */
namespace rooftoprunner.Tests;

/// <summary>Every screen of the runner is drawn, in each of its skies, for the eye to check.</summary>
public class ScreenTests
{
    /// <summary>
    /// The background is (level - 1) / 5 in whole numbers, so 5, 7, 13 and 20 give 0, 1, 2 and 3,
    /// one level for each.
    /// </summary>
    [Theory, InlineData(5), InlineData(7), InlineData(13), InlineData(20)]
    public void EachSkyFromTheCountdownToTheSandwich(int level) => Play(app =>
    {
        // EnterAt would wait until the run has started, past the loading picture and the countdown
        // that are wanted here, so its steps are spelled out.
        app.Preferences.Set("rt_levelUnlocked", level);
        app.Preferences.Set("rt_tutorial", 1);
        app.Launch("RTLoadingScene");
        if (level == 5)
        {
            app.WaitFor("LoadingPicture");
            app.Wait(0.3f);
            Look("loading");
        }
        app.WaitFor("Countdown");
        app.Wait(0.3f);
        Look("countdown");
        app.WaitUntil(() => Clock.TimeScale == 1);
        app.Wait(0.5f);
        Look("start");

        var jumper = new Jumper(app);
        var (sawAlien, sawPowerup) = (false, false);
        // The condition is asked again and again during the run and takes the pictures as it goes;
        // the two flags keep each to one picture and end the run once both are taken.
        jumper.RunUntil(() =>
        {
            if (!sawAlien && Game._enemiesParent.FindAll<Enemy>().Any(alien => alien.Node.X - Hero.Node.X is > 4 and < 9))
            {
                sawAlien = true;
                Look("alien");
            }
            // In flight he must be above 1, so that he is caught in the upper lane at 3 or on his
            // way to it, not in the lower one at 0.8.
            if (!sawPowerup && (Powerups.IsFlyModeOn ? Hero.Node.Y > 1 : Powerups.IsMagnetModeOn || Powerups.IsInvisibleModeOn))
            {
                sawPowerup = true;
                Look("powerup");
            }
            return sawAlien && sawPowerup;
        });
        Assert.True(sawAlien && sawPowerup);
        jumper.RunUntil(() => Game.LockPlayerControl);
        Look("flag");
        app.Wait(1.2f);
        Look("sandwich");
        app.WaitFor("WinPopup");
        // The coins take about 4.3 seconds to count, so the picture shows the final sum.
        app.Wait(4.5f);
        Look("win");
        if (level == 20)
        {
            app.WaitFor("WellDonePopup", within: 15);
            app.Wait(0.8f);
            Look("well-done");
        }

        void Look(string screen) => app.Snapshot($"rooftoprunner/look/{level:00}-{screen}");
    });

    [Fact]
    public void TheMapThePopupsAndTheGym() => Play(app =>
    {
        app.EnterAt(9);
        // Nobody taps, so the hero runs into trouble and the level is lost by itself.
        app.WaitFor("LosePopup");
        app.Wait(0.8f);
        Look("lose");
        app.TapOnPopup("LosePopup/ReplayButton");
        app.WaitForStart();
        app.Tap("PauseButton");
        app.Wait(0.6f);
        Look("pause");
        app.TapOnPopup("PausePopup/MapButton");
        app.WaitFor("Level1");
        app.Wait(0.5f);
        Look("map-1");
        app.Tap("Level10/Lock");
        app.Wait(0.6f);
        Look("locked");
        app.TapOnPopup("CloseButton");
        app.Tap("RightButton");
        app.Wait(0.6f);
        Look("map-2");
        app.Tap("LeftButton");
        app.Wait(0.5f);

        app.Tap("GymButton");
        app.WaitUntil(() => app.SeesText("GYM"));
        app.Wait(0.3f);
        Look("gym-number");
        app.WaitForStart();
        app.Wait(2);
        Look("gym");

        void Look(string screen) => app.Snapshot($"rooftoprunner/look/{screen}");
    });

    [Fact]
    public void EscapeIsEachScreensOwnBackButton() => Play(app =>
    {
        app.Preferences.Set("rt_levelUnlocked", 9);
        app.Preferences.Set("rt_tutorial", 1);
        // English has a SkipButton in the intro, and here the back key has to do its work, so
        // Enter, which taps it, cannot be used.
        app.Launch("RTLoadingScene");
        app.WaitFor("SkipButton");
        app.Back();
        app.WaitUntil(() => app.Scene == Constants.Scene_roofTopRunner, within: 3);
        app.WaitForStart();
        app.Back();
        app.WaitFor("PausePopup");
        Assert.Equal(0, Clock.TimeScale);
        app.Wait(0.4f);
        app.Back();
        app.WaitFor("Countdown");
        Assert.False(app.Sees("PausePopup"));

        // A countdown cannot be paused from its button, nor from the key.
        app.Back();
        app.WaitUntil(() => Clock.TimeScale == 1);
        Assert.False(app.Sees("PausePopup"));

        // The run is left without taps again, to be lost.
        app.WaitFor("LosePopup");
        app.Wait(0.4f);
        app.Back();
        app.WaitFor("Level1");
        app.Tap("Level10/Lock");
        app.WaitFor("LockPopup");
        app.Wait(0.4f);
        app.Back();
        app.WaitUntil(() => !app.Sees("LockPopup"));
        Assert.Equal(Constants.Scene_roofTopRunner, app.Scene);

        app.Back();
        app.Back();
        app.WaitUntil(() => app.HasLeftGame, within: 5);
    }, language: "en");

    [Fact]
    public void BothLessonsOfLevelThree() => Play(app =>
    {
        // The lesson flag is left unset, unlike in EnterAt, or no hand would appear.
        app.Preferences.Set("rt_levelUnlocked", 3);
        app.Enter();
        app.RunTo(19);
        app.WaitFor("TutorialHand");
        app.Wait(0.5f);
        app.Snapshot("rooftoprunner/look/lesson");
        app.Tap(OpenSky);
        app.WaitFor("TutorialHand");
        app.Wait(0.5f);
        app.Snapshot("rooftoprunner/look/lesson-2");
    });
}
