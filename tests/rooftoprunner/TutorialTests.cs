/*
 * Plays the lessons of levels 1 and 3 as a child who has not had them. A lesson stops the clock,
 * speaks its line and shows a hand, and the tap made then is the one that jumps. Winning the level
 * stores that the lesson is done.
 */
namespace rooftoprunner.Tests;

public class TutorialTests
{
    [Fact]
    public void LevelOneTeachesTheJumpUntilItHasBeenCleared()
    {
        using var device = new TestDevice { Language = "de" };
        device.Run(app =>
        {
            app.Enter();
            app.RunTo(6);
            app.Tap(OpenSky);
            // A tap before the lesson does nothing: no jump is heard.
            Assert.Equal((9, 0), (Hud.TotalScore, app.Heard("single-jump")));

            app.WaitUntil(() => app.SeesText("Tippe zum Springen!"));
            // This tap comes before the hand and is refused too, which is why only one jump is
            // counted at the end.
            app.Tap(OpenSky);
            Assert.Equal((0, 1), (Clock.TimeScale, app.Heard("TapToJump")));
            app.WaitFor("TutorialHand");
            app.Snapshot("rooftoprunner/tutorial");
            app.Tap(OpenSky);
            app.RunTo(30);
            Assert.Equal(1, app.Heard("single-jump"));
        });
        // Level 1 was left unfinished, so on the same device the lesson comes again; after a win
        // it does not.
        device.Run(app =>
        {
            app.Enter();
            app.Win();
            Assert.Equal((1, 1), (app.Heard("TapToJump"), app.Preferences.Int("rt_tutorial1")));
            app.TapOnPopup("WinPopup/MapButton");
            app.Tap("Level1");
            app.WaitForStart();
            app.Win();
            Assert.Equal(1, app.Heard("TapToJump"));
        });
    }

    [Fact]
    public void LevelThreeTeachesTheSecondJumpEvenWhenAStepLeapsOverItsPlace() => Play(app =>
    {
        app.Preferences.Set("rt_levelUnlocked", 3);
        app.Enter();
        app.RunTo(19);
        // He is set down beyond the lesson's place, as a long frame would do, so the lesson has to
        // go by having passed an x, not by meeting it.
        Hero.Node.X = 21.2f;
        foreach (var line in new[] { "TapToJump", "TapToDoubleJump" })
        {
            app.WaitFor("TutorialHand");
            Assert.Equal(1, app.Heard(line));
            app.Tap(OpenSky);
        }
        app.RunTo(31);
        Assert.Equal((1, 1, true), (app.Heard("single-jump"), app.Heard("double-jump"), Hero._isGrounded));

        app.Win();
        Assert.Equal((1, 1), (app.Preferences.Int("rt_tutorial"), app.Preferences.Int("rt_tutorial2")));
    });
}
