/*
 * Follows the help a child gets: the tutorial, the hint button with its idle hand, and the
 * cheering hero. The tutorial test runs the app three times on one device, and each run picks up
 * from the preferences that the last one saved. The other two start on a level with the tutorial
 * done, and depend on how the waits add up.
 */
using static tangram.Tests.Playing;

namespace tangram.Tests;

public class HelpTests
{
    [Fact]
    public void TheTutorialCarriesOnAcrossRestarts()
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.Enter();
            app.Wait(2.2f);
            app.Snapshot("tangram/splash");
            app.WaitForBoard();
            app.Wait(0.8f);
            app.Snapshot("tangram/tutorial");
            Assert.Equal(("cat", "Level1"), (Figure, app.Preferences.String(Tutorial)));
            Assert.Equal(1, app.TimesHeard("instructionVO"));
            Assert.False(app.Sees("HintButton"));

            foreach (var part in new[] { 7, 5, 2, 3, 4, 6, 1 })
            {
                // Picking at each piece's own position must find only the one whose turn it is;
                // the other six do not answer.
                Assert.Equal([part], Enumerable.Range(1, 7).Where(other => Picking.At(app.Where(Piece(other))) == Piece(other).Node));
                app.Fit(part);
            }
            // The app is closed here, between the last snap and the unlocking.
            Assert.Equal(("Level2", 0), (app.Preferences.String(Tutorial), app.Preferences.Int(Animals)));
        });
        device.Run(app =>
        {
            app.Enter();
            app.WaitFor("HintHand");
            app.Wait(1.2f);
            app.Snapshot("tangram/tutorial-levels");
            // Going back must not lead out of this step: Level_2 is the one way on, and the other
            // buttons stay dead.
            app.Back();
            Assert.All(["AnimalsGrid/Level_1", "ShapesTab", "LevelPanel/CloseButton"], name => Assert.False(app.CanTap(name), name));
            app.Tap("AnimalsGrid/Level_2");
            app.WaitForBoard();
            Assert.Equal(("fish", "Level3"), (Figure, app.Preferences.String(Tutorial)));
        });
        device.Run(app =>
        {
            app.Enter();
            app.WaitForBoard();
            app.Wait(0.5f);
            app.Snapshot("tangram/tutorial-hint");
            // The pieces are locked until the hint button has been tapped.
            Assert.False(app.CanTap(Piece(1).Node));
            app.Tap("HintButton");
            // The end of the tutorial is stored as the text "Null", not as a missing value.
            Assert.Equal("Null", app.Preferences.String(Tutorial));
            Assert.False(app.Sees("HintHand"));
            app.Solve();
            app.WaitForReward();
        });
    }

    [Fact]
    public void AHintLightsTheNextFreePlaceAndThenCoolsDown() => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 14);
        app.Fit(1);
        // The hand is still away after 19.5 seconds and must come within one more, so it waits for
        // about 20 idle seconds.
        app.Wait(19.5f);
        Assert.False(app.Sees("HintHand"));
        app.WaitFor("HintHand", within: 1);

        app.Tap("HintButton");
        app.Wait(0.8f);
        app.Snapshot("tangram/hint");
        Assert.Equal([Place(2)], Game.targets.Where(target => target.View.Alpha > 0));
        app.Wait(3);
        Assert.Equal(0, Place(2).View.Alpha);
        // Only 3.8 seconds have passed since the first hint, so this tap falls in the cooldown and
        // plays no sound.
        app.Tap(app.Where("HintButton"));
        Assert.Equal(1, app.TimesHeard("hint"));

        // Brings the time since the first hint to 0.8 + 3 + 6.5 = 10.3 seconds, by which the
        // button must work again.
        app.Wait(6.5f);
        app.Tap("HintButton");
        app.Fit(2);
        // Filling the place while it is lit must put its light out at once.
        Assert.Equal((2, true, 0f), (app.TimesHeard("hint"), Piece(2).isOccupied, Place(2).View.Alpha));

        // A hint during the last snap has nothing to show, and leaves the finished figure whole.
        app.Wait(10.5f);
        app.Fit(3, 4, 5, 6);
        var button = app.Where("HintButton");
        // The first finger holds the last piece over its place while a second presses the button.
        // Letting go in this order snaps the piece before the tap is complete.
        app.Carry(7, Place(7).Node.XY);
        app.Press(button, finger: 1);
        app.Release();
        app.Release(finger: 1);
        app.Wait(0.6f);
        Assert.Equal(2, app.TimesHeard("hint"));
        Assert.All(Game.targets, target => Assert.Equal(1, target.View.Alpha));
    });

    [Fact]
    public void TheHeroCheersForNewPlacementsOnly() => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 9);
        // Six drops, but only two different pieces, so the hero stays down at -7. Parts 3 and 4
        // below bring the count of new placements to four, and he rises.
        app.Fit(1, 2, 1, 2, 1, 2);
        app.Wait(0.5f);
        Assert.Equal(-7, Game.czHint.Y);

        app.Fit(3, 4);
        app.Wait(0.7f);
        app.Snapshot("tangram/cheer");
        Assert.Equal((-4.4f, 1), (Game.czHint.Y, app.TimesHeard("midGame_1")));
        app.Wait(3);
        Assert.Equal(-7, Game.czHint.Y);
    });
}
