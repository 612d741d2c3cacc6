/*
 * Plays the game from end to end with taps and Pilot's Fly, which aims but never dodges. The main
 * journey wins all levels in one run and then starts the app again to see that coins, ships and
 * level were kept. The other two check that an idle player loses, and that the game can be left
 * and entered again from the arcade.
 */
using static CometBlaster.Tests.Pilot;

namespace CometBlaster.Tests;

/// <summary>The whole game, by the pointer alone.</summary>
public class JourneyTests
{
    [Fact]
    public void AChildWhoAimsWinsEveryLevelAndEveryShip()
    {
        using var device = new TestDevice();
        var coins = 7;
        device.Run(app =>
        {
            app.Preferences.Set(Wallet.Key, coins);
            app.OpenMenu();
            app.Tap("MainMenu/PlayButton");
            var losses = 0;
            // The level moves on only after a win, in the body, so a lost one is played again.
            for (var level = 1; level <= 24;)
            {
                app.WaitForTheGo();
                Assert.Equal($"{level}", app.TextOf("Hud/Level"));
                Assert.Equal(level % 4 == 0, Game.isBossLevelPlaying);
                app.Fly();
                if (HasLost)
                {
                    // Losses are counted over the whole journey: three at most, and none in the
                    // first twelve levels.
                    Assert.True(++losses <= 3 && level > 12, $"Level {level} is too hard for a child who does not dodge.");
                    app.Choose("ReplayButton");
                    continue;
                }

                // Boss levels, every fourth one, add nothing to the expected total. The label is
                // read now because the next level replaces it.
                if (level % 4 != 0) coins += int.Parse(app.TextOf("Hud/Coins"));
                // Compares with the level just won and only then moves on, so the checks below
                // already use the next number.
                Assert.Equal(level++, Progress.lastLevel);
                Assert.NotEqual("25", app.TextOf("Hud/Level"));

                // As soon as the button answers, which is before the coins have been counted up.
                app.Choose("NextButton");
                Assert.Equal(coins, app.Preferences.Int(Wallet.Key));
                // One colour is owned at the start and each win adds one: 2 after level 1, and 25
                // after level 24, which is five ships with five colours.
                Assert.Equal(level, Progress.allShipData.Sum(ship => ship.LockUnlockData.Count(owned => owned)));
            }

            app.WaitForTheGo();
            Assert.Equal(("1", 0), (app.TextOf("Hud/Level"), Progress.lastLevel));
            app.Fly();
            coins += int.Parse(app.TextOf("Hud/Coins"));
            app.WaitFor("WinPopup/NextButton");
        });

        Assert.True(coins > 50);
        device.Run(app =>
        {
            app.OpenMenu();
            Assert.Equal($"{coins}", app.TextOf("MainMenu/CoinCounter"));
            for (var ship = 1; ship <= 5; ship++)
            {
                app.Tap($"Ships/{ship}/Owned");
                for (var colour = 2; colour <= 5; colour++)
                {
                    app.Tap($"Colours/{colour}/Owned");
                    var rig = Game.ShipSelectionController.GetPlayer().Get<Rig>();
                    // Rig can hold the name of a skin it does not have, so the chosen name is
                    // looked up.
                    Assert.True(rig.HasSkin(rig.Skin!), $"Ship {ship} has no skin \"{rig.Skin}\".");
                }
                app.Wait(0.6f);
                app.Snapshot($"shooter/ships/{ship}");
            }

            app.Tap("MainMenu/PlayButton");
            app.WaitForTheGo();
            // Level 1 was won once more at the end of the first run, so play goes on at 2, with
            // the ship chosen last.
            Assert.Equal(("2", "ShipType5(Clone)"), (app.TextOf("Hud/Level"), Player.GetPlayerInstance().Name));
        });
    }

    [Fact]
    public void AChildWhoDoesNothingLosesEveryLevel() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        for (var level = 1; level <= 24; level++)
        {
            app.StartLevel(level);
            // A win ends the wait as well, so that a level that wins itself fails with its own
            // message and not by running out of time.
            app.WaitUntil(() => HasLost || HasWon, within: 90, $"level {level} ends");
            Assert.True(HasLost, $"Level {level} wins itself.");
            Assert.Equal(level - 1, Progress.lastLevel);
            app.Choose("LosePopup/HomeButton");
        }
        Assert.Contains("shooter/alienBottomReach", app.Sounds);
    });

    [Fact]
    public void FromTheHomeScreenAndBackTwice() => TestDevice.RunOnce(app =>
    {
        for (var visit = 1; visit <= 2; visit++)
        {
            // The second visit begins in the arcade, where the first one ended.
            if (visit == 1) app.OpenFromHome("Arcade");
            app.ScrollTo("GloopBurst");
            app.Tap("GloopBurst");
            app.WaitFor("MainMenu/PlayButton");
            Assert.True(Screen.IsPortrait);
            app.Tap("MainMenu/PlayButton");
            app.WaitForTheGo();
            Assert.Equal($"{visit}", app.TextOf("Hud/Level"));
            app.Fly();
            app.Choose("ShipsButton");

            app.WaitFor("MainMenu/PlayButton");
            // Tries both ways out: the home button, which asks first, and the back key.
            if (visit == 1)
            {
                app.Tap("MainMenu/HomeButton");
                app.Choose("ExitPopup/HomeButton");
            }
            else
            {
                app.Back();
            }
            app.WaitForScene("Joyhall");
            Assert.False(Screen.IsPortrait);
            Assert.Null(AudioController.Instance);
            Assert.Null(AssetBundle_Loader.instance);
        }
    });
}
