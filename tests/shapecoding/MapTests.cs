/*
 * Checks the map as the place where progress is shown, stored and replayed, along with its locked
 * items, its toys and the sorting of screens by shape and size. Most tests write progress at the
 * splash, before the map is loaded, and then compare what the map shows with what the store holds.
 * A win is played for real through Win, which fills each gap and returns to the map.
 */
using static CodingGame.Tests.Playing;

namespace CodingGame.Tests;

public sealed class MapTests
{
    [Fact]
    public void ProgressSurvivesARestartAndAReplayDoesNotLowerIt()
    {
        // The two runs share one device, so the second is a restart that finds what the first has
        // stored.
        using var device = new TestDevice();
        device.Run(app =>
        {
            StoreProgressAtSplash(app, GameVersion.Rocket, finished: 4);
            app.Tap("5");
            app.WaitForTray(5);
            app.Win();
            app.WaitUntil(() => app.Sounds.Contains("shapecoding/hammer"));
            app.Wait(1.5f);
            app.Snapshot("shapecoding/rocket-repair");
            // No level is tapped here: after Back the game goes on to level 6 by itself.
            app.Back();
            app.WaitForTray(6);
            Assert.Contains("Level Started: 6", app.AppLog);
        });
        device.Run(app =>
        {
            app.OpenMap(GameVersion.Rocket);
            // Five levels are finished by now, so 6 is open and 7 is not, and of the two parts
            // just the engine is in place.
            Assert.True(app.Sees("6") && !app.Sees("7") && app.Sees("engine") && !app.Sees("tank"));
            app.Tap("2");
            app.WaitForTray(2);
            app.Win();
            // The long wait gives the map time to start something. After a replay it must stay as
            // it is, with no part flying in.
            app.Wait(6);
            Assert.Equal("0", app.Scene);
            // Replaying level 2 changes the level last played but leaves the progress at 5. The
            // walker stands at 1, as his places count from zero.
            Assert.Equal((5, 2), (Store.GetInt("CODING_GAME_LEVELS_UNLOCKED"), Store.GetInt("CODING_GAME_LAST_LVL_PLAYED")));
            Assert.Equal(1, MapWalker.Current.last_pos);
            Assert.DoesNotContain("shapecoding/part-flies", app.Sounds);

            app.Sounds.Clear();
            app.PressKey(Key.Back, heldSeconds: 0.5f);
            app.Back();
            app.WaitUntil(() => app.HasLeftGame, within: 1);
            // A long press followed by a second one still gives a single click on the way out.
            Assert.Single(app.Sounds, "kit/click");
        });
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void AnEndingThatWasMissedIsPlayedAndAReplaysPartIsStowed(bool rocket) => TestDevice.RunOnce(app =>
    {
        var version = rocket ? GameVersion.Rocket : GameVersion.Car;
        app.LaunchGame(version);
        StoreProgress(version, GameVersion.Levels);
        // This is the state of a child who left during the ending: the vehicle has taken off, but
        // the new one was never stored as spawned. The map has to play the ending again.
        version.StoreVehicle(hasTakenOff: true, isSpawned: false);
        app.SkipToMap(version);
        app.Wait(rocket ? 5 : 3.2f);
        app.Snapshot($"shapecoding/{version.Name}-take-off");

        // A press on the car in the air must not cost the popup, even if it got past the blocker.
        LevelSelectv2_Controller.instance?.Relaunch_Car();
        app.Answer("WellDonePopup/CheckButton");
        app.WaitFor("ResetButton");
        Assert.Equal(0, Store.GetInt(version.spawned));

        app.Tap("28");
        app.WaitForTray(28 + version.SceneOffset);
        app.Win();
        // Level 28 was already finished, so its part is put into the tool box.
        app.WaitUntil(() => app.Find("ToolBox").Get<Rig>().Current()?.Name == "animation1");
    });

    [Fact]
    public void LockedThingsOnlyShowWhatTheyHold() => TestDevice.RunOnce(app =>
    {
        StoreProgressAtSplash(app, GameVersion.Car, finished: 3);
        foreach (var (locked, item) in new[] { ("Lock5", "tyre"), ("Unfinished", "whole") })
        {
            app.Tap(locked);
            Assert.Equal(item, app.Find("Item").Get<Image>().Sprite?.Name);
            Assert.True(Camera_Map_Controller.Current.UI_active);
            app.Answer("CloseButton");
            Assert.False(Camera_Map_Controller.Current.UI_active);
        }

        // Looking at locked things must not unlock any.
        Assert.Equal(3, Store.GetInt("CODING_GAMEV2_LEVELS_UNLOCKED"));
    });

    [Theory]
    [InlineData("easter", "BunnyBush", "bunny-out"), InlineData("easter", "ChickBush", "rustle")]
    [InlineData("halloween", "BatBush", "bats"), InlineData("summer", "Gnome", "giggle")]
    public void AToyPerformsOnceForATapAndThenRests(string theme, string toy, string sound) => TestDevice.RunOnce(app =>
    {
        app.OpenMap(GameVersion.Rocket, theme);
        var area = Stage.AllNodes().Last(node => node.Name == toy && node.IsActive).Child("Touch");
        // The place is taken before the first tap, so the second one lands there even if the toy
        // has moved or hidden by then.
        var spot = app.Where(area);
        app.Tap(spot);
        app.Wait(0.3f);
        app.Tap(spot);
        app.Wait(0.8f);
        Assert.Equal(toy == "BatBush", app.Sees("Bat"));
        app.Wait(4);
        // Two taps have given one sound, as the second came during the performance. After the rest
        // a new tap has to play it again.
        Assert.Single(app.Sounds, $"shapecoding/{sound}");
        Assert.DoesNotContain(Stage.FindAll<Bat_Controller>(), bat => bat.IsRunning);
        app.Tap(area);
        app.WaitUntil(() => app.Sounds.Count(played => played == $"shapecoding/{sound}") == 2);
    });

    /// <summary>
    /// The sides are in the ratio 1.78 in the first row, 2.17 and 2 in the next two, and 1.33 and
    /// 1.6 in the squarish ones. The third screen is 7.2 by 3.6 inches, about 8 across the
    /// diagonal, and still has to count as a phone.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 400, ScreenClass.SixteenByNine, ENUM_Device_Type.Phone)]
    [InlineData(2340, 1080, 400, ScreenClass.Other, ENUM_Device_Type.Phone)]
    [InlineData(2160, 1080, 300, ScreenClass.Other, ENUM_Device_Type.Phone)]
    [InlineData(2048, 1536, 264, ScreenClass.Squarish, ENUM_Device_Type.Tablet)]
    [InlineData(1280, 800, 160, ScreenClass.Squarish, ENUM_Device_Type.Tablet)]
    public void ScreensAreClassified(int width, int height, float dpi, ScreenClass shape, ENUM_Device_Type kind) => Assert.Equal(
        (shape, kind), (Camera_Map_Controller.Classify(width, height, "Desktop"), DeviceTypeChecker.GetDeviceType(width, height, dpi)));

    /// <summary>
    /// Progress is written between the splash and the map, so that the map finds it when it loads.
    /// </summary>
    static void StoreProgressAtSplash(App app, GameVersion version, int finished)
    {
        app.LaunchGame(version);
        StoreProgress(version, finished);
        app.SkipToMap(version);
    }
}
