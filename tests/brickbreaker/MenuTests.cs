/*
 * Drives the whole game on a test device, by taps, the back key and pauses, and checks what a
 * player would meet outside the rally itself. A Player opens the menu, serves, pauses and wins,
 * while the tests tap the popups in between. Results are read from the static Game and Manager,
 * from the values in Store, and from the sounds and logs that the app collects. Settings and saved
 * values must be written before OpenMenu, because that launches the scene.
 */
using static BrickBreaker.Tests.Player;

namespace BrickBreaker.Tests;

/// <summary>The settings, the seasons and the developer's tools.</summary>
public sealed class MenuTests
{
    [Fact]
    public void MusicThatIsSwitchedOffStaysOff() => TestDevice.RunOnce(app =>
    {
        // The preference is set before the launch, and the steps below then pass the moments at
        // which music could start again: a resume, a return from the background, a win and the
        // next level.
        app.Preferences.Set("TWSetting.MusicOn", false);
        var player = new Player(app);
        player.OpenMenu();
        player.Serve();
        player.Pause();
        app.Tap("PausePopup/PlayButton");
        app.MinimiseAndRestore();
        player.Win();
        app.Tap("WinPopup/NextButton");
        player.Serve();

        Assert.DoesNotContain("brickbreaker/theme", app.Sounds);
        Assert.False(app.Sees("DeveloperButton"));
    });

    [Fact]
    public void TheBackKeyDoesWhatTheButtonOnScreenWould() => TestDevice.RunOnce(app =>
    {
        var player = new Player(app);
        player.OpenMenu();
        app.Tap("Paddle2");
        app.WaitFor("OkayButton");
        app.Wait(0.5f);
        app.Back();
        app.WaitUntil(() => Manager.popupManager.Showing(PopupManager.PopupType.PaddleLock) is null);
        // Closing the lock popup with Back must leave paddle 0 equipped, although Paddle2 was
        // tapped.
        Assert.Equal(0, Store.GetInt("currentEquippedPaddle"));

        player.Serve();
        app.Back();
        app.WaitUntil(() => Clock.TimeScale == 0);
        app.Back();
        // Back on the pause popup resumes the game, but only after the countdown, hence the longer
        // limit.
        app.WaitUntil(() => Game.IsRunningFreely, within: 5);

        app.Back();
        app.WaitUntil(() => Clock.TimeScale == 0);
        app.Tap("PausePopup/HomeButton");
        app.Tap("MainMenu/PlayButton");
        app.Back();
        // By now Home has been tapped and Back pressed right after Play, yet this line may be
        // logged only once. The start popup must still come up afterwards, and only the next Back
        // leaves it for the menu.
        Assert.Single(app.Logs, line => line == "Home Btn Clicked..");
        app.WaitFor("StartPopup/HomeButton");
        app.Wait(0.2f);
        app.Back();
        app.WaitFor("MainMenu/PlayButton");
        app.Back();
        app.WaitUntil(() => app.HasLeftGame);
    });

    [Fact]
    public void TheLastPaddleComesWithoutACeremonyAndIsNotCountedOff() => TestDevice.RunOnce(app =>
    {
        Store.SetInt("PaddleCounter", 10);
        new Player(app).OpenMenu();
        app.Tap("Paddle9");
        app.Wait(1);
        app.Snapshot("brickbreaker/collection");
        Assert.Equal((9, 0), (Store.GetInt("currentEquippedPaddle"), Store.GetInt("UnlockPaddleCounter")));
    });

    [Theory, InlineData("halloween", "spooky-house"), InlineData("christmas", "winter-village"), InlineData("summer", "sky-castle")]
    public void TheSeasonDressesTheGameAndTheBackgroundMovesOnOncePerLevel(string theme, string place) => TestDevice.RunOnce(app =>
    {
        app.Preferences.Set(ThemeManager.kCurrentTheme, theme);
        var player = new Player(app);
        player.OpenMenu(level: 20);
        app.Wait(2);
        app.Snapshot($"brickbreaker/{theme}-menu");
        // Both visits expect the same counters, so going home and serving the same level again
        // must not move the background or the ball sprite on.
        for (var visit = 0; visit < 2; visit++)
        {
            player.Serve();
            Assert.Equal((place, 2, 1), (Game.changeBG.gameBg.Sprite?.Name, Store.GetInt("BGCounter"), Store.GetInt("BallSpriteCounter")));
            // Only summer uses the plain animation name; the other two themes append their own, as
            // in looking_front_halloween.
            Assert.Equal(theme == "summer" ? "looking_front" : $"looking_front_{theme}", Game.playRigAnimation.Node.Get<Rig>().Current()?.Name);
            player.PlayUntil(() => Manager.wordHolder.wordCounter < 4);
            if (visit == 0) app.Snapshot($"brickbreaker/{theme}-level");
            player.Pause();
            app.Tap("PausePopup/HomeButton");
            app.WaitFor("MainMenu/PlayButton");
        }
        // The menu has been shown three times by now, at the launch and after both visits, but the
        // title is spoken once.
        Assert.Single(app.Sounds, sound => sound.EndsWith("GameTitleVO"));
    });

    [Fact]
    public void ADeveloperDesignsAWallAndPlaysTheDebugLevel()
    {
        // This test builds its own device because the developer setting has to be in place before
        // the app runs.
        using var device = new TestDevice { Settings = { [DeveloperControls.Setting] = true } };
        device.Run(app =>
        {
            var player = new Player(app);
            player.OpenMenu();
            app.Tap("DeveloperButton");
            app.Snapshot("brickbreaker/developer");
            app.Tap("Designer");
            app.WaitFor("Set level");
            // The brick is found by its cell and tapped at its place in the world. Cell 8 is the
            // second cell of the second row of seven, and the tap switches it off.
            app.Tap(Target.InWorld(Stage.FindAll<BrickProp>().Single(brick => brick.currentIndex == 8).Node.XY));
            app.Tap("PositionField");
            app.Type("1");
            app.Tap("Set level");
            app.Tap("Preview");
            app.Snapshot("brickbreaker/designer");

            var saved = LevelFile.Parse(File.ReadAllText(Path.Combine(Platform.Device.DataFolder, LevelDesign.SavedFile)));
            // The number typed is an index into levels, so 1 addresses levels[1]. All 49 cells are
            // filled but the one tapped.
            Assert.Equal(Enumerable.Range(0, 49).Select(cell => cell == 8 ? 0 : 1), saved.levels[1].currentCells);

            app.Tap("BackButton");
            app.Tap("DeveloperButton");
            app.Tap("Debug level");
            app.Tap("DeveloperButton");
            player.Serve();
            Assert.Equal(32, Manager.currentLevel);
            // A remainder of 6 picks the last column, cells 6, 13 and so on up to 48.
            Assert.All(Bricks.Where(brick => brick.currentIndex % 7 == 6), brick => Assert.True(brick.powerUpType is PowerType.None or PowerType.Letters));
            player.Win();
            app.Tap("WinPopup/NextButton");
            player.Serve();
            // Winning the debug level leads back to level 1 and ends debug mode.
            Assert.Equal((1, false), (Manager.currentLevel, Manager.isDebug));
        });
    }
}
