/*
 * Follows a level through its interruptions and its end: pause, lost focus, back key, clock, win
 * popup and the return to the menu. The tests steer with taps and keys and read the result from
 * the labels, OpenPopup and the stored coins. Where only the ending matters, they set coins or
 * levels directly instead of flying for them.
 */
using static CometBlaster.PopupsHandler;
using static CometBlaster.Tests.Pilot;

namespace CometBlaster.Tests;

/// <summary>Pausing, the back key, the clock and the win popup.</summary>
public class FlowTests
{
    [Fact]
    public void AHeldBackKeyActsOnceAndNeverSkipsAWin() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(1);
        app.Tap("PauseButton");
        // However long the key is held, it closes the pause popup once, and the level must be
        // running again afterwards.
        app.PressKey(Key.Back, heldSeconds: 4);
        Assert.True(Game.isLevelPlaying && app.Sees("PauseButton"));

        // The second win is the one that the first could leave the key armed for.
        for (var win = 1; win <= 2; win++)
        {
            app.Fly();
            // This press and the one after the popup appears both come too early and must do
            // nothing. Only once winReadyback is set does the key go on to the next level.
            app.Back();
            app.WaitFor("WinPopup/NextButton");
            app.Back();
            Assert.True(HasWon);

            app.WaitUntil(() => UIController.Current.winReadyback);
            app.Wait(1.5f);
            Assert.Equal(("0", $"{app.Preferences.Int(Wallet.Key)}"), (app.TextOf("Earned"), app.TextOf("Total")));
            app.Back();
            app.WaitForTheGo();
        }

        app.Back();
        app.WaitFor("MainMenu/PlayButton");
    });

    [Fact]
    public void EveryInterruptionEndsAtThePausePopupAndCostsNoTime() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Tap("MainMenu/PlayButton");
        Action[] interruptions = [app.LoseFocus, app.LoseFocus, () => app.Tap("PauseButton")];
        foreach (var interrupt in interruptions)
        {
            app.Wait(1);
            interrupt();
            app.RegainFocus();
            app.Wait(5);
            // Time stands still even after five seconds, so regaining focus must not resume the
            // game by itself.
            Assert.Equal((AllPopUp.pauseGamePopUp, 0f), (OpenPopup, Clock.TimeScale));
            app.Tap("PausePopup/PlayButton");
        }
        app.WaitForTheGo();
        // The clock still has its full 31 s, although 15 s went by behind the popup.
        Assert.Equal("0:31", app.TextOf("Clock"));

        app.Wait(2);
        app.LoseFocus();
        Assert.Equal(AllPopUp.pauseGamePopUp, OpenPopup);
    });

    [Fact]
    public void ACountdownThatRanOutBehindThePausePopupRunsAgainForTheNextTry() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.Tap("MainMenu/PlayButton");
        app.Tap("PauseButton");
        // Long enough for the countdown to run out while the popup is open. The replay must still
        // reach its own go at the end.
        app.Wait(5);
        app.Tap("PausePopup/PlayButton");
        app.WaitUntil(() => HasLost);
        app.Choose("ReplayButton");
        app.WaitForTheGo();
    });

    [Fact]
    public void TheClockWarnsOfItsLastFiveSecondsAndThenWins() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(1);
        var start = Clock.Time;
        app.Fly();
        // Fly returns as soon as the win is set, so the time that has passed is the length of the
        // level.
        Assert.Equal(31, Clock.Time - start, tolerance: 0.2);
        Assert.Equal("0:00", app.TextOf("Clock"));
        Assert.InRange(app.Sounds.Count(sound => sound == "shooter/levelTimeEnd"), 5, 6);

        // The button stays away for at least 2.8 s, and the winning voice must have begun by 3.2
        // s.
        app.Wait(2.8f);
        Assert.False(app.Sees("WinPopup/NextButton"));
        app.Wait(0.4f);
        Assert.Contains(app.Sounds, sound => sound.StartsWith("shooter/Shooter_VO/en/Win"));
    });

    [Theory, InlineData(0), InlineData(3), InlineData(40)]
    public void TheCountUpEndsOnTheNewTotalAndAQuickNextPaysNothingTwice(int earned) => TestDevice.RunOnce(app =>
    {
        app.Preferences.Set(Wallet.Key, 100);
        app.OpenMenu();
        Progress.allShipData[0].LockUnlockData.AsSpan().Fill(true);
        app.StartLevel(1);
        WinWith(earned);
        app.WaitUntil(() => UIController.Current.winReadyback, within: 6);
        app.Wait(1.5f);
        Assert.Equal(("0", $"{100 + earned}"), (app.TextOf("Earned"), app.TextOf("Total")));
        Assert.DoesNotContain("shooter/levelUpWinScreen", app.Sounds);

        // These rounds do not wait for the count-up. If the 5 coins were paid again by the quick
        // tap, the total would be 110 + earned and not 105 + earned.
        foreach (var more in (int[])[5, 0])
        {
            app.Tap("NextButton");
            app.WaitForTheGo();
            WinWith(more);
        }
        Assert.Equal(105 + earned, app.Preferences.Int(Wallet.Key));

        // Wins without flying: adds the coins to the level's own total and then reports the level
        // as completed.
        void WinWith(int coins)
        {
            CollectablesManager.Current.CoinsHandler.TotalCoinEarned += coins;
            UIController.Current.OnLevelCompleted();
            app.WaitFor("WinPopup/NextButton");
        }
    });

    [Fact]
    public void AfterTheLastLevelTheMenuAndPlayStartOver() => TestDevice.RunOnce(app =>
    {
        app.Preferences.Set(HubSettings.MusicKey, false);
        app.OpenMenu();
        app.StartLevel(8);
        app.GiveUp();
        app.Wait(1);
        Assert.Equal(("8", 8), (app.TextOf("LevelIndicator/Count"), Store.GetInt("lastLevelPlayed")));
        Assert.Equal(app.Where("Marks/8").X, app.Where("boss-pin").X, tolerance: 5);

        app.StartLevel(24);
        // Takes lastLevel from 23 to 24, past the last level. The menu already shows 1, but the
        // stored 24 goes back to 0 only when play is tapped.
        Game.LevelIncrement();
        app.GiveUp();
        app.Wait(1);
        Assert.Equal((24, "1"), (Progress.lastLevel, app.TextOf("LevelIndicator/Count")));
        app.Tap("MainMenu/PlayButton");
        Assert.Equal((0, "1"), (Progress.lastLevel, app.TextOf("Hud/Level")));
        Assert.DoesNotContain(app.Sounds, sound => sound.EndsWith("BG"));
    });
}
