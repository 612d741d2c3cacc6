/*
 * Walks the game through its menu, its popups and nine of its levels, and takes a named snapshot
 * at each stop. The first test is one unbroken session per language, so each step relies on the
 * screen that the step before it left open. The second plays its levels one after another in a
 * single app, and has to leave each level before it can start the next.
 */
using static CometBlaster.Tests.Pilot;

namespace CometBlaster.Tests;

/// <summary>Every screen is drawn, with all its words in their places.</summary>
public class ScreenTests
{
    /// <summary>Once the new ship has flown to its button, this light would only veil the card.</summary>
    const string PresentLight = "WinPopup/Unlock/Middle/glow";

    [Theory, InlineData("en"), InlineData("de"), InlineData("ja")]
    public void TheMenuAndThePopups(string language) => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        Look("menu", after: 3);
        app.Tap("Ships/3/Locked");
        Look("locked");
        Assert.Contains("shooter/gameError", app.Sounds);
        app.Tap("LockedPopup/CloseButton");
        app.Tap("MainMenu/HomeButton");
        Look("exit");
        app.Tap("ExitPopup/PlayButton");

        app.Tap("MainMenu/PlayButton");
        Look("go", after: 2.6f);
        app.WaitForTheGo();
        app.Tap("PauseButton");
        Look("pause");
        app.Tap("PausePopup/PlayButton");
        app.WaitUntil(() => HasLost, within: 40);
        Look("lose");

        app.Tap("ReplayButton");
        app.WaitForTheGo();
        app.Fly();
        app.WaitFor("WinPopup/NextButton");
        // The waits add up from the moment the button shows: the three pictures are taken about
        // 1.3, 3.3 and 6.4 seconds after it.
        Look("present", after: 1.3f);
        Assert.True(app.Sees(PresentLight));
        Look("new-ship", after: 2);
        Look("win", after: 3.1f);
        Assert.False(app.Sees(PresentLight));

        void Look(string screen, float after = 0.6f)
        {
            app.Wait(after);
            app.Snapshot($"shooter/{language}/{screen}");
        }
    }, language);

    [Fact]
    public void TheWavesAndTheBosses() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        foreach (var level in (int[])[1, 7, 23, 4, 8, 12, 16, 20, 24])
        {
            app.StartLevel(level);
            // Levels that divide by four count as boss levels here, so 4 and 24 are pictured after
            // 2.2 seconds, but 7 and 23 after 6.3.
            var (start, isBoss) = (Clock.Time, level % 4 == 0);
            if (level == 1) app.Wait(8.3f);
            else app.Fly(until: () => Clock.Time > start + (isBoss ? 2.2f : 6.3f));
            app.Snapshot($"shooter/levels/{level:00}");
            if (level is 8 or 24)
            {
                // Without a boss or its panel the pattern is simply false, so the flight goes on
                // until the panel is active and has grown past 0.017.
                app.Fly(until: () => Formation.Boss?.healthPanel is { IsActive: true, LocalScale.X: > 0.017f });
                app.Snapshot($"shooter/levels/{level:00}-open");
            }
            if (HasLost) app.Choose("LosePopup/HomeButton");
            else app.GiveUp();
        }
    });
}
