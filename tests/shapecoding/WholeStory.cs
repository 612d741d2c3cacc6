/*
 * Plays one version of the shape game through its screens, in two runs of the app on one device.
 * PlayToTheEnd wins the levels in order, confirms the ending, goes home and comes back to the map.
 * ComeBackAndReset relies on what that run stored, so the two cannot change places. It sends off
 * the parked vehicle, then resets the version and looks at what is left in Store.
 */
using static CodingGame.Tests.Playing;

namespace CodingGame.Tests;

/// <summary>One version from the home screen to its reset: all thirty levels, the ending, and the vehicle's return after a restart.</summary>
public abstract class WholeStory(string icon, string parkedVehicle)
{
    [Fact]
    public void IsPlayedToItsEndAndReset()
    {
        var (name, parked) = (icon, parkedVehicle);
        using var device = new TestDevice();
        device.Run(app => PlayToTheEnd(app, name));
        device.Run(app => ComeBackAndReset(app, name, parked));
    }

    static GameVersion Enter(App app, string icon)
    {
        var version = icon == "Rocket" ? GameVersion.Rocket : GameVersion.Car;
        app.OpenFromHome("STEM", icon);
        app.SkipToMap(version);
        return version;
    }

    static void PlayToTheEnd(App app, string icon)
    {
        var version = Enter(app, icon);
        app.Tap("1");
        for (var level = 1; level <= GameVersion.Levels; level++)
        {
            app.WaitForTray(level + version.SceneOffset);
            WinGapByGap(app, LevelBook.Load(level + version.SceneOffset));
            // The stored number must be right after each level, not just at the end. The next tray
            // then opens without a tap on the map, which is why only level 1 is tapped.
            app.WaitForScene(version.MapScene, within: 20);
            Assert.Equal(level, Store.GetInt(version.levels_key));
        }

        // Both counts are one short of the number of levels: thirty levels give 29 part sounds and
        // 29 unlocks.
        Assert.Equal(GameVersion.Levels, app.Sounds.Count(sound => sound is "shapecoding/part-flies" or "shapecoding/part-fitted") + 1);
        Assert.Equal(GameVersion.Levels - 1, app.Sounds.Count(sound => sound == "kit/unlock"));
        app.WaitFor("WellDonePopup", within: 20);
        app.Wait(1.5f);
        app.Snapshot($"shapecoding/{version.Name}-well-done");
        // The popup alone does not complete the version; the tap on its button does.
        Assert.False(version.IsCompleted);
        app.Tap("CheckButton");
        app.WaitFor("ResetButton");
        Assert.True(version.IsCompleted);
        Assert.True(Stage.Find<ScrollView>()?.Enabled);
        Assert.Equal(icon == "Rocket" ? GameVersion.Levels : 0, app.Reported().Count(name => name.StartsWith("Level")));

        app.Tap("HomeButton");
        app.WaitForScene("stemhomescene");
        Assert.False(Catalogue.HasScene(version.MapScene));
        // The chain yields the first of the three that is found, so it is null only if all are
        // gone.
        Assert.Null(Stage.Find<MenuSound_Controller>() ?? (object?)Stage.Find<Localization_Manager>() ?? Stage.Find<AssetBundle_Loader>());
        app.Tap(icon);
        app.SkipToMap(version);
        app.WaitFor("ResetButton");
    }

    /// <summary>After each gap he is given time to walk as far as he can, which must never be into the next one.</summary>
    static void WinGapByGap(App app, LevelPlan plan)
    {
        foreach (var (slot, gap) in plan.Gaps.Index())
        {
            app.WaitUntil(() => !Hero.move);
            Assert.True(Hero.Node.X < gap.Left, $"In level {plan.Scene} he stands in gap {slot}.");
            app.FillGap(plan, slot);
            // Lets him set off. Otherwise the next wait for him to stand could end before he has
            // moved.
            app.Wait(0.8f);
        }

        app.WaitUntil(() => !Stage.Find<Hover_Parts>()!.hovering);
        Assert.Equal(plan.End, Hero.Node.Y, tolerance: 0.001f);
    }

    static void ComeBackAndReset(App app, string icon, string parkedVehicle)
    {
        var version = Enter(app, icon);
        app.WaitUntil(() => Store.GetInt(version.spawned) == 1 && app.CanTap(parkedVehicle));
        app.Wait(1);
        app.Snapshot($"shapecoding/{version.Name}-parked");
        app.Tap(parkedVehicle);
        // Read straight after the tap: both flags must change at once, not when the flight is
        // over.
        Assert.Equal((1, 0), (Store.GetInt(version.takeoff_completed), Store.GetInt(version.spawned)));
        app.Wait(4.5f);

        var other = version == GameVersion.Rocket ? GameVersion.Car : GameVersion.Rocket;
        // Gives the other version progress of its own, to show that the reset leaves it alone: 0
        // here, still 7 there.
        Store.SetInt(other.levels_key, 7);
        app.Tap("ResetButton");
        app.Wait(0.6f);
        app.Snapshot($"shapecoding/{version.Name}-reset");
        app.Tap("CheckButton");
        app.WaitForScene("CodingGameIntro");
        app.Wait(2);
        Assert.Equal("en", app.Find("Logo").Get<Image>().Sprite?.Name);
        app.SkipToMap(version);

        Assert.Equal((0, 7), (version.Finished, other.Finished));
        // These keys must be absent, not merely zero.
        string[] deleted = [version.spawned, version.takeoff_completed, version.coding_game_completed, version.last_lvl_played, version.last_lvl_started];
        Assert.DoesNotContain(deleted, Store.Has);
        Assert.False(app.Sees("2") || app.Sees("ResetButton"));
        app.Tap("1");
        app.WaitForTray(1 + version.SceneOffset);
    }
}

public sealed class RocketStory() : WholeStory("Rocket", "ParkedRocket");

public sealed class CarStory() : WholeStory("Car", "ParkedCar");
