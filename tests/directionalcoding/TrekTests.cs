/*
 * Plays the whole trek in one sitting on a fresh device, from the first launch through thirty
 * levels to the picnic and a reset. A win leads on to the next level by itself, so the loop just
 * waits for each level without choosing it on the map.
 */
namespace DirectionalCoding.Tests;

public class TrekTests
{
    [Fact]
    public void EverySolutionWinsAndTheTrekEndsInAPicnicThatCanBeStartedOver() => TestDevice.RunOnce(app =>
    {
        app.EnterGame();
        for (var level = 1; level <= 30; level++)
        {
            app.WaitForLevel(level);
            Assert.Equal(level is 1 or 6 or 13, GameManager.instance.tutorialLevel);
            foreach (var (slot, code) in Split(GameManager.instance.solutionIndex).Index())
            {
                // Odd levels are filled by dragging and even ones by tapping, which covers both
                // ways of placing a block.
                if (level % 2 == 0) app.TapIn(code);
                else app.DragOnto(app.PaletteBlock(code), slot);
            }
            if (level is 1 or 11 or 18 or 30) app.Snapshot($"directionalcoding/level-{level:00}");
            app.RunAndWin();
            Assert.Equal(level + 1, app.Preferences.Int(Playing.Unlocked));
        }

        app.WaitFor("CongratsPopup");
        Assert.False(app.Sees("ResetButton"));
        app.WaitUntil(() => app.CanTap("NextButton") && app.Find("NextButton").Get<Button>().Interactable);
        app.Snapshot("directionalcoding/congratulation");
        app.Tap("NextButton");
        app.Wait(1);
        app.Snapshot("directionalcoding/map-complete");
        Assert.All(app.Find("Mat").Children, place => Assert.True(place.Children[0].IsActive));

        app.Tap("ResetButton");
        // The map is already on the screen, so without this pause WaitForMap could return before
        // the reset has begun.
        app.Wait(0.1f);
        app.WaitForMap();
        Assert.Equal(1, app.Preferences.Int(Playing.Unlocked));
        Assert.False(app.Sees("ResetButton") || app.Sees("Level2/Open") || app.Sees("Mat/Food") || app.Sees("cooler"));

        app.ChooseLevel(1);
        app.Solve();
        app.Wait(4.5f);
        Assert.False(app.Sees("CongratsPopup"));
    });
}
