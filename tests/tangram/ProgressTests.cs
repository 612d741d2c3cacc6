/*
 * Follows a child's progress through the tangram game: which figure a visit opens, what a solved
 * figure pays, what the level panel does and which language is heard. Most of the tests store
 * preferences, play through the helpers of Playing, and then compare the board, the stored values
 * and the sounds heard. Fixed waits stand where an animation or a load must pass before the next
 * touch or snapshot, so their lengths are part of the tests.
 */
using static tangram.Tests.Playing;

namespace tangram.Tests;

public class ProgressTests
{
    [Fact]
    public void AChildPlaysFromTheHomeScreenAndComesBack() => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome("STEM", "Tangrams");
        app.WaitForScene(TangramModule.PlayScene);
        app.WaitForBoard();
        app.Solve();
        app.GoOn();
        // The grid is touched next without OpenLevels, so going on from this first figure must
        // bring up the level panel by itself.
        app.Wait(1.5f);
        app.Tap("AnimalsGrid/Level_2");
        app.WaitForBoard();
        app.Tap("HintButton");
        app.Tap("Hud/HomeButton");

        app.Tap("Tangrams");
        app.WaitForScene(TangramModule.PlayScene);
        app.WaitForBoard();
        // The figure chosen before leaving is back on the board. The purse holds 5 coins, for the
        // one figure solved; the one left unfinished adds nothing.
        Assert.Equal("fish", Figure);
        app.Back();
        app.WaitFor("Tangrams");
        Assert.Equal(5, app.Preferences.Int(Wallet.Key));
    });

    [Fact]
    public void LeavingJustAsTheFirstFigureHasPoppedUpCallsForNothingOfTheGonePack() => TestDevice.RunOnce(app =>
    {
        // No assertion follows in this test: only an exception, from a step or from a wait that is
        // not met, can fail it.
        app.OpenFromHome("STEM", "Tangrams");
        // The way out is taken in each step around the one in which the figure has fully popped up, a third of a second after its sound.
        for (var steps = 8; steps <= 22; steps++)
        {
            app.WaitForScene(TangramModule.PlayScene);
            // The sounds of earlier visits stay in the count, so each round waits for one more
            // than it found on arrival.
            var pops = app.TimesHeard("silhouette-pop");
            app.WaitUntil(() => app.TimesHeard("silhouette-pop") > pops);
            app.Step(steps);
            app.Tap("Hud/HomeButton");
            app.WaitFor("Tangrams");
            // Opens the game again for the next round, which begins by waiting for its scene.
            app.Tap("Tangrams");
        }
    });

    [Fact]
    public void EachVisitStartsAtTheRightLevel() => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 5);
        (int Animals, int Shapes, string Last, int Played, string Figure)[] visits =
        [
            (5, 3, "Shapes", 0, "sailboat"),
            (21, 0, "Animals", 0, "house"),
            (4, 21, "Shapes", 0, "duck"),
            (21, 21, "Shapes", 3, "heart"),
            (21, 21, "Animals", 99, "dinosaur"),
            (0, 2, "Animals", 0, "cat"),
        ];
        // Each row is stored and the scene loaded anew in the same app. In the second row the last
        // category is Animals, yet with 21 stored for animals and 0 for shapes the house is due,
        // the figure that the first level of the shapes opens.
        foreach (var visit in visits)
        {
            app.Preferences.Set(Animals, visit.Animals);
            app.Preferences.Set(Shapes, visit.Shapes);
            app.Preferences.Set(LastCategory, visit.Last);
            app.Preferences.Set(LastPlayed, visit.Played);
            Stage.Load(TangramModule.PlayScene);
            // WaitForBoard is met by any enabled piece, even one of the board before, so the load
            // first gets half a second to replace it.
            app.Wait(0.5f);
            app.WaitForBoard();
            // The stored count of animals is compared too, because merely opening the scene must
            // not change it.
            Assert.Equal((visit.Figure, visit.Animals), (Figure, app.Preferences.Int(Animals)));
        }
    });

    [Fact]
    public void CoinsArePaidForAReplayTooAndCannotBeLostByLeaving() => TestDevice.RunOnce(app =>
    {
        app.Preferences.Set(Wallet.Key, 37);
        app.StartAt(animals: 6);
        app.OpenLevels();
        app.Tap("AnimalsGrid/Level_3");
        app.Wait(0.5f);
        app.WaitForBoard();
        app.Solve();
        // The two snapshots come 0.6 s and 1.95 s (0.6 + 1.35) after the last piece is dropped;
        // another wait would show another moment of the reward.
        app.Wait(0.6f);
        app.Snapshot("tangram/solved");
        app.Wait(1.35f);
        app.Snapshot("tangram/coins");
        app.WaitForReward();
        // Level 3 lies below the stored progress of 6, so this is a replay: the purse goes from 37
        // to 42, on screen and in store, while the progress stays at 6.
        Assert.Equal(("42", 42, 6), (app.TextOf("CoinCounter"), app.Preferences.Int(Wallet.Key), app.Preferences.Int(Animals)));
        Assert.Equal(1, app.TimesHeard("coin-collect"));

        app.GoOn();
        app.WaitForBoard();
        app.Solve();
        // Leaves as soon as the home button answers, without waiting for the reward to end. The 5
        // coins must be stored all the same: 42 + 5 = 47.
        app.WaitUntil(() => TangramCategoryManager.instance.homeBtn.Interactable);
        app.Tap("Hud/HomeButton");
        app.WaitUntil(() => app.Scene != TangramModule.PlayScene);
        Assert.Equal(47, app.Preferences.Int(Wallet.Key));
    });

    [Fact]
    public void TheLevelPanelResumesRefusesOrStartsALevel() => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 13);
        // One fitted piece marks this board: it is still occupied later only if the level was
        // resumed and not started again.
        app.Fit(1);
        app.OpenLevels();
        app.ScrollTo("AnimalsGrid/Level_13");
        app.Tap("AnimalsGrid/Level_13");
        app.Wait(1);
        Assert.True(Piece(1).isOccupied && app.Sees(Piece(1).Node));

        app.OpenLevels();
        app.Tap("ShapesTab");
        app.Wait(1.1f);
        app.Tap("ShapesGrid/Level_2");
        app.WaitFor("LockedPopup");
        Assert.Equal(("tree", 1), (UIPanelManager.instance.LockedPicture.Sprite?.Name, app.TimesHeard("lockpopupVO")));
        // The first step back closes the popup, the second the level panel beneath it. That piece
        // 2 can then be tapped shows that nothing covers the board any more.
        app.Back();
        app.Back();
        app.Wait(1);
        Assert.True(Piece(1).isOccupied && app.CanTap(Piece(2).Node));

        app.OpenLevels();
        Assert.True(app.Sees("AnimalsGrid/Level_1"), "closing the panel undoes the change of tab");
        app.Tap("ShapesTab");
        app.Wait(1.1f);
        app.Tap("ShapesGrid/Level_1");
        app.Wait(0.5f);
        app.WaitForBoard();
        // A level that is really started shows its own figure, stores its category and has no
        // piece fitted yet.
        Assert.Equal(("house", "Shapes", false), (Figure, app.Preferences.String(LastCategory), Piece(1).isOccupied));
    });

    [Theory, InlineData("en", "Butterfly"), InlineData("de", "Schmetterling"), InlineData("ja", "ちょうちょ")]
    public void EveryScreenSpeaksTheChildsLanguage(string language, string name)
    {
        using var device = new TestDevice { Language = language };
        device.Run(app =>
        {
            // StartAt is not used here, because it waits for the board and would miss the splash
            // screen pictured on the way.
            app.Preferences.Set(Tutorial, "Null");
            app.Preferences.Set(Animals, 6);
            app.Enter();
            app.Wait(2.2f);
            app.Snapshot($"tangram/{language}-splash");
            app.WaitForBoard();
            app.Snapshot($"tangram/{language}-board");
            app.Solve();
            app.WaitForReward();
            app.Wait(4);
            app.Snapshot($"tangram/{language}-reward");
            Assert.True(app.SeesText(name));
            // The last sound after the reward differs by language: English ends with the figure's
            // name, the others with a word of praise from their own folder, such as
            // "de/appreciation_".
            Assert.Contains(language == "en" ? "en/object_butterfly" : $"{language}/appreciation_", app.Sounds[^1]);

            app.GoOn();
            app.WaitForBoard();
            app.OpenLevels();
            app.Snapshot($"tangram/{language}-levels");
            app.Tap("AnimalsGrid/Level_8");
            app.Wait(0.8f);
            app.Snapshot($"tangram/{language}-locked");
        });
    }
}
