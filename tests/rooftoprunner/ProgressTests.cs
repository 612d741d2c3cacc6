/*
 * Checks what a won level leaves behind: coins for candies, the unlocked level and the flags for
 * having cleared everything. The values are read from the preferences, which belong to the device,
 * so two runs on one TestDevice act as a restart. Win stops at the open win popup, and each test
 * goes on from there.
 */
namespace rooftoprunner.Tests;

public class ProgressTests
{
    const string Coins = "tot_quillora_coins";

    /// <summary>
    /// 3 of 6 is exactly half and gives 1, 15 of 6 is 2.5 and gives 3, while 13 of 6 gives 2. A
    /// price of zero pays nothing instead of dividing by it.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 0)]
    [InlineData(2, 6, 0)]
    [InlineData(3, 6, 1)]
    [InlineData(13, 6, 2)]
    [InlineData(15, 6, 3)]
    [InlineData(15, 0, 0)]
    public void HalfAHandfulOfCandiesRoundsUp(int candies, int perCoin, int coins) =>
        Assert.Equal(coins, CandyExchange.Of(candies, perCoin).Coins);

    [Fact]
    public void CandiesBecomeCoinsAndProgressOutlastsARestart()
    {
        using var device = new TestDevice { Language = "ja" };
        device.Run(app =>
        {
            app.Preferences.Set(Coins, 10);
            app.EnterAt(6);
            app.Win();
            // Whole-number division after adding half of 6 rounds as the exchange does: 62 candies
            // give 10 coins and 63 give 11, the least that passes the next check.
            var (opened, coins) = (Clock.Time, (Hud.TotalScore + 3) / 6);
            Assert.True(coins > 10);
            // The coins are stored as soon as the popup is open, some four seconds before its
            // count has run out.
            Assert.Equal(10 + coins, app.Preferences.Int(Coins));

            app.WaitUntil(() => app.Find("NextButton").Get<Button>().Interactable);
            Assert.Equal(4.3f, Clock.Time - opened, 0.15f);
            Assert.Equal(("0", $"{coins}"), (app.TextOf("WinPopup/Candies"), app.TextOf("WinPopup/Coins")));
            app.Snapshot("rooftoprunner/win-ja");

            // The app is closed between the flag and the sandwich.
            app.GoOn();
            new Jumper(app).RunUntil(() => Game.LockPlayerControl);
        });
        device.Run(app =>
        {
            app.Enter();
            // Level 7 was left at its flag, before any win popup, and still unlocked level 8.
            Assert.Equal(8, Game.CurrentLevel);
            app.PauseToMap();
            app.Tap("Level2");
            app.WaitForStart();
            app.Win();
            // Winning an old level moves the last played level on to 3 but does not lower the
            // unlocked one from 8.
            Assert.Equal((8, 3), (app.Preferences.Int("rt_levelUnlocked"), app.Preferences.Int("rt_lastLevelPlayed")));
        });
    }

    [Fact]
    public void TheGymPaysCoinsAndLeavesProgressAlone() => Play(app =>
    {
        app.Preferences.Set("rt_hadAlreadyClearedAllLevel", 1);
        app.EnterAt(2);
        app.PauseToMap();
        app.Tap("GymButton");
        app.WaitUntil(() => app.SeesText("Level GYM"));
        app.WaitForStart();
        app.Win();
        Assert.True(app.Preferences.Int(Coins) > 0);
        Assert.Equal((3, 2), (Game._bgIndex, app.Preferences.Int("rt_levelUnlocked")));

        // Every flag, the gym's too, forgets that all levels had been cleared before.
        Assert.Equal(0, app.Preferences.Int("rt_hadAlreadyClearedAllLevel"));
    });

    [Theory, InlineData("en"), InlineData("fr")]
    public void TheLastLevelLeadsToTheMapWithPraiseOnlyOnce(string language) => Play(app =>
    {
        app.EnterAt(20);
        app.Win();
        // The first time through, the popup offers no way on, as the praise on the map follows by
        // itself.
        Assert.False(app.Sees("WinPopup/MapButton") || app.Sees("NextButton"));
        app.WaitFor("WellDonePopup");
        Assert.Equal(language == "en" ? 1 : 0, app.Heard("Party"));
        app.TapOnPopup("CloseButton");
        Assert.Equal((1, 1), (Game.CurrentLevel, app.Preferences.Int("rt_allLevelsCleared")));

        app.Tap("RightButton");
        app.Wait(0.3f);
        app.Tap("Level20");
        app.WaitForStart();
        app.Win();
        Assert.True(app.Sees("WinPopup/MapButton"));
        if (language == "en") app.Tap("SkipButton");
        app.WaitFor("Level1");
        Assert.False(app.Sees("WellDonePopup"));
    }, language);
}
