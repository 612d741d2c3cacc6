/*
 * Plays the brick breaker through whole journeys: all thirty levels in a row, the way in from the
 * arcade and back out, and a restart with coins and a new paddle. Player does the playing, while
 * Manager, Game and Store show the state that the game holds and saves. What is saved matters
 * across steps, since the level, the paddles and the coins of one win shape what comes next.
 */
using static BrickBreaker.Tests.Player;

namespace BrickBreaker.Tests;

/// <summary>The game from end to end.</summary>
public sealed class JourneyTests
{
    static readonly string[] CeremonyLights = ["PaddleUnlockPopup/Glow/rays", "PaddleUnlockPopup/Glow/glow"];

    [Fact]
    public void AllThirtyWordsAreSpelledWithTheBallInsideTheWalls() => TestDevice.RunOnce(app =>
    {
        // CheckBalls is handed to the player as its Watch, to look at the balls while the levels
        // are being played.
        var player = new Player(app) { Watch = CheckBalls };
        player.OpenMenu();
        for (var level = 1; level <= 30; level++)
        {
            player.Serve();
            Assert.Equal((level, level == 1 ? 4.5f : 5), (Manager.currentLevel, Manager.ballSpeed));
            if (level is 6 or 9 or 26) app.Snapshot($"brickbreaker/level-{level}");
            var word = Manager.wordHolder.Word;
            // Cleared before each level, so that the letters and the lock heard below belong to
            // this word alone.
            app.Sounds.Clear();
            player.Win();

            var spoken = app.Sounds.Select(sound => sound.Split('/')[^1]).Where(name => name.Length == 1);
            // Letters may be hit in any order, so both sides are sorted before they are compared.
            // Sounds whose last part is a single character are the spoken letters.
            Assert.Equal(word.Order(), string.Concat(spoken).Order());
            Assert.Equal(word, app.TextOf("WinPopup/Word"));
            // The lock bursts at every third level from 3 to 24, eight times in all.
            Assert.Equal(level % 3 == 0 && level < 27, app.Sounds.Contains("brickbreaker/lock-bursts"));
            // The count of paddles starts at 1 and grows by one every third level: 1 after level
            // 2, 2 after level 3, 10 after level 27. Level 30 would make 11, but the count stops
            // at 10.
            Assert.Equal(Math.Min(10, 1 + level / 3), Store.GetInt("PaddleCounter"));
            app.WaitUntil(() => app.Sounds.Exists(sound => sound.EndsWith($"Word_{word}")));
            app.Tap("WinPopup/NextButton");
        }

        // After the thirtieth win the game starts over with the first level and its word.
        player.Serve();
        Assert.Equal((1, "SUN"), (Manager.currentLevel, Manager.wordHolder.Word));
        Assert.Single(app.Sounds, "brickbreaker/fly-in");
        Assert.Contains("Paddle is not available", app.Logs);
    });

    [Fact]
    public void FromTheArcadeAndBack() => TestDevice.RunOnce(app =>
    {
        var player = new Player(app);
        app.OpenFromHome("Arcade");
        app.ScrollTo("LetterWalls");
        app.Tap("LetterWalls");
        app.WaitFor("MainMenu/PlayButton");
        Assert.True(Screen.IsPortrait);

        player.Serve();
        player.Win();
        app.Tap("WinPopup/NextButton");
        app.Tap("StartPopup/HomeButton");
        app.Tap("MainMenu/BackButton");

        app.WaitForScene("Joyhall");
        Assert.False(Screen.IsPortrait);
        Assert.Equal(2, Store.GetInt("CurrentLevel"));
        // Leaving for the arcade must also unload the game's bundles.
        Assert.DoesNotContain(Assets.Bundles, bundle => bundle.Name.Contains("letterwall"));
    });

    [Fact]
    public void CoinsAndANewPaddleAreThereAfterARestart()
    {
        using var device = new TestDevice();
        // Kept outside both runs, because the second run has to find what the first one won. The
        // two share one device, and so its saved values.
        var prize = 0;
        device.Run(app =>
        {
            app.Preferences.Set("tot_quillora_coins", 100);
            var player = new Player(app);
            player.OpenMenu(level: 3);
            player.Serve();
            player.PlayUntil(() => Manager.isLastLetterHit);
            app.WaitUntil(() => app.Sounds.Contains("brickbreaker/paddle-rises"), within: 20);
            // The snapshots fall 0.8, 1.9 and 2.8 seconds after the paddle begins to rise, and the
            // lights must be seen at the first and gone at the last.
            app.Wait(0.8f);
            app.Snapshot("brickbreaker/ceremony-1");
            Assert.All(CeremonyLights, light => Assert.True(app.Sees(light)));
            app.Wait(1.1f);
            app.Snapshot("brickbreaker/ceremony-2");

            // As the paddle flies home, the rays and the soft light behind them go out together.
            app.Wait(0.9f);
            app.Snapshot("brickbreaker/ceremony-3");
            Assert.All(CeremonyLights, light => Assert.False(app.Sees(light), light));
            app.WaitFor("WinPopup/NextButton");
            app.Wait(0.7f);
            app.Snapshot("brickbreaker/win");

            prize = 5 + Manager.currentCoinCointer;
            Assert.Equal($"+{prize}", app.TextOf("WinPopup/CoinCounter"));
            Assert.True(app.Sees("WinPopup/NewPaddleMark"));
            // The prize waits in SaveCoins and the purse still holds 100. With 7 coins caught the
            // prize is 12, and after the restart the purse holds 112 and SaveCoins 0.
            Assert.Equal((100, prize), (app.Preferences.Int("tot_quillora_coins"), Store.GetInt("SaveCoins")));
        });
        device.Run(app =>
        {
            var player = new Player(app);
            player.OpenMenu();
            app.Wait(1);
            app.Snapshot("brickbreaker/menu");
            Assert.Equal($"{100 + prize}", app.TextOf("MainMenu/CoinCounter"));
            Assert.Equal((100 + prize, 0), (app.Preferences.Int("tot_quillora_coins"), Store.GetInt("SaveCoins")));

            app.Tap("Paddle2");
            app.WaitUntil(() => app.Sounds.Contains("kit/locked"));
            app.Snapshot("brickbreaker/locked-paddle");
            // A tap on a locked paddle records it for the lock screen only, and the equipped
            // paddle stays 0.
            Assert.Equal((2, 0), (Store.GetInt("currentEquippedPaddleLockScreen"), Store.GetInt("currentEquippedPaddle")));
            app.Tap("OkayButton");

            // The star marks a paddle not yet looked at. Tapping the paddle removes the star and
            // sets the counter of new paddles back to 0.
            Assert.True(app.Find("Paddle1").Get<PaddleInfo>().paddleUnlockStar.IsActive);
            app.Tap("Paddle1");
            Assert.False(app.Sees("Paddle1/NewStar"));
            Assert.Equal(0, Store.GetInt("UnlockPaddleCounter"));
            player.Serve();
            Assert.Equal((4, "skateboard"), (Manager.currentLevel, Game.paddle.look.Sprite?.Name));
        });
    }

    static void CheckBalls()
    {
        // A ball must be inside the camera's view and also below the banner, which covers the top
        // of that view. Inactive balls are not in play and are skipped.
        var field = Camera.Main!.ViewAt();
        foreach (var ball in Game.Balls.Where(ball => ball.Node.IsActive))
            Assert.True(field.Contains(ball.Position) && ball.Position.Y < Game.banner.Y, $"A ball escaped to {ball.Position}.");
    }
}
