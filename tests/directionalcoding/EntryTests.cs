/*
 * Follows the game from the home screen through intro, map and levels and back, and checks the
 * sounds and the debug panel on the way. Scenes are awaited by name, and the sound controller, the
 * loaded bundles and the list app.Sounds show what was started or left behind. The entry test runs
 * the way in twice within one app, so that anything kept from the first visit would show in the
 * second.
 */
namespace DirectionalCoding.Tests;

public class EntryTests
{
    const string Theme = "directionalcoding/theme";

    [Fact]
    public void TheGameIsEnteredFromHomeLeftCleanlyAndEnteredAgain() => TestDevice.RunOnce(app =>
    {
        // Leaving must take the sound controller and the game's asset bundles along; the second
        // entry then has to load them afresh.
        void GoHome()
        {
            app.Tap("HomeButton");
            app.WaitForScene("stemhomescene");
            Assert.False(MenuSound_Controller_LogicTrek.Exists);
            Assert.DoesNotContain(Assets.Bundles, bundle => bundle.Name.Contains("logictrek"));
        }

        app.OpenFromHome("STEM", "LogicTrek");
        app.WaitForScene("IntroVideo");

        // Left alone, the intro runs to its end, and a newcomer lands in the first level without seeing the map.
        app.WaitForScene("LevelSelectionScreen", within: 30);
        // The clouds are closed over the map at this point, which is how a newcomer gets to level
        // 1 without seeing it.
        Assert.True(LevelButtonManager.instance.loading_screen.cloud_anim.IsClosed);
        app.WaitForLevel(1);
        app.LeaveLevel();
        GoHome();

        app.Tap("LogicTrek");
        app.WaitForScene("IntroVideo");
        app.Tap("SkipButton");
        app.WaitForMap();
        // Exactly one source may play the theme, so a second copy started on re-entry fails here.
        Assert.Single(Stage.FindAll<SoundSource>(), source => source.IsPlaying && source.Clip?.Address == Theme);
        app.ChooseLevel(1);
        app.Solve();
        app.WaitForLevel(2);
        app.LeaveLevel();
        GoHome();
    });

    [Fact]
    public void WithTheMusicSwitchedOffNoneIsEverStarted() => TestDevice.RunOnce(app =>
    {
        // Has to be set before the level is opened, as the check covers all sounds from the start.
        app.Preferences.Set("TWSetting.MusicOn", false);
        app.OpenLevel(3);
        Assert.DoesNotContain(Theme, app.Sounds);
    });

    [Fact]
    public void EveryNamedEffectPlaysAndTheWhoopsTakeTurns() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(3);
        // Plays the names, separated by spaces, and returns the last path segment of each sound
        // that was started. The list is cleared first, so calls do not add up.
        string[] Heard(string names)
        {
            app.Sounds.Clear();
            foreach (var name in names.Split(' ')) MenuSound_Controller_LogicTrek.instance.PlaySFX(name);
            return [.. app.Sounds.Select(sound => sound.Split('/')[^1])];
        }

        const string Names = "czMonolog uiClick panelPop tweenBack destroy wrong celebration candyCollect collision playBtn pausePanel "
            + "landing itemCollect reset czJump yeahCZ walk confittiBlast drop boxDrop laugh actionPanel hintBtn dance pick resume";
        // One sound for each of the 26 names; a name that is not known would lower the count.
        Assert.Equal(26, Heard(Names).Length);
        // The turn goes round after three, so the fourth whoop is the first again.
        Assert.Equal(["Whoops1", "Whoops2", "Whoops3", "Whoops1"], Heard("czWhoops czWhoops czWhoops czWhoops"));
        // Names must match exactly, case included: "pick" is heard above, "Pick" is not.
        Assert.Empty(Heard("destroyBlock Pick"));
    });

    [Fact]
    public void ATesterCanUnlockSkipAndWinLevelsFromTheDebugPanel() => TestDevice.RunOnce(app =>
    {
        app.Launch("LogicTrekDebug");
        app.Tap("SkipButton");
        app.WaitForLevel(1);
        app.Tap("ShowDebug");
        app.Wait(0.3f);
        app.Tap("Panel/Next");
        app.Step(2);
        app.WaitForLevel(2);
        app.TapIn(WalkLeft);
        app.Tap("Program");
        app.Wait(0.2f);
        app.Snapshot("directionalcoding/debug");
        // The panel lists one entry per slot: the tapped-in WalkLeft first, then two empty ones.
        Assert.Equal(["DirectionBlock_Left_Picked", "Child", "Child"], app.Find("List/Parent").Children.Select(child => child.Name));

        app.Tap("Unlock all");
        app.Tap("Win");
        app.WaitForMap();
        Assert.True(app.Sees("Level9/Open"));
        app.Tap("Lock all");
        Assert.False(app.Sees("Level2/Open"));
    });
}
