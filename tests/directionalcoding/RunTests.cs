/*
 * Checks what a run of the program does to the hero, the food, the clock and the saved progress.
 * Each test opens a level through the helpers of Playing, places blocks, presses Play and then
 * looks at the game's state at chosen moments. The moments matter: a failed run puts the hero and
 * the food back, so where he ended can be read only before the run is judged.
 */
namespace DirectionalCoding.Tests;

public class RunTests
{
    [Fact]
    public void AFailedRunPausesAtAnEmptySlotThenPutsEverythingBackButTheProgram() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(5);
        var start = app.HeroCell;
        app.TapIn(WalkLeft);
        app.DragOnto(app.PaletteBlock(WalkRight), 2);
        // Gives one entry per placed block, not per slot, so this program with its gap yields two
        // values.
        bool[] Lit() => [.. GameManager.instance.placedInputs.Select(block => block.Lit.Alpha > 0.5f)];

        app.Tap("PlayButton");
        // The checks fall at 0.8, 2.3 and 3.6 seconds after Play: the first block is at work, then
        // the empty second slot passes with the hero idle, then the block in the third slot is
        // lit.
        app.Wait(0.8f);
        Assert.Equal([true, false], Lit());
        app.Wait(1.5f);
        Assert.Equal([false, false], Lit());
        Assert.Equal("1", app.TextOf("Count"));
        Assert.Equal("idle", CapZ_Controller.instance.State);
        app.Wait(1.3f);
        Assert.Equal([false, true], Lit());

        app.WaitUntil(() => GameManager.instance.lvlTryCount == 1);
        app.Wait(0.5f);
        Assert.Equal(start, app.HeroCell);
        Assert.Equal("0", app.TextOf("Count"));
        Assert.Equal(2, GameManager.instance.TargetParent.Children.Count(food => food.IsActive));
        Assert.Equal([WalkLeft, Empty, WalkRight, Empty, Empty], app.Timeline);
        Assert.Contains(app.Sounds, sound => sound.Contains("Retry"));

        // What was gathered on the failed run can be gathered again.
        app.TapIn(WalkRight, WalkRight);
        app.RunAndWin();
    });

    /// <summary>
    /// None of these programs solves its level, so the count of tries must reach 1 in every case.
    /// Bumps are counted by the sound they make.
    /// </summary>
    [Fact]
    public void MovesEndInTheRightCell() => TestDevice.RunOnce(app =>
    {
        (string Case, int Level, int[] Program, Cell End, int Bumps)[] cases =
        [
            ("walks into a block", 16, [WalkRight, WalkLeft], new(-4, 0), 1),
            ("walks and jumps into the edge of the board", 16, [WalkLeft, WalkLeft, JumpLeft], new(-4, 0), 2),
            ("jumps at a wall of two blocks", 26, [WalkLeft, JumpRight], new(1, 0), 1),
            ("walks into the upper block of a step", 20, [JumpRight, WalkRight], new(-1, 1), 1),
            ("drops two rows from a tower", 20, [JumpRight, JumpRight, WalkRight], new(1, 0), 0),
            ("does not climb by reaching", 20, [JumpRight, MoveUp], new(-1, 1), 0),
            ("jumps along the second row", 24, [JumpRight, JumpRight, JumpRight, JumpRight, JumpLeft], new(0, 2), 0),
            ("jumps down a step", 22, [JumpDownRight, JumpDownRight], new(0, 0), 0),
            ("jumps down where it is level", 26, [JumpDownRight, JumpDownLeft], new(2, 2), 0),
            ("jumps down on the ground", 21, [JumpDownLeft], new(-1, 0), 0),
        ];

        app.OpenMap(unlocked: 31);
        foreach (var (name, level, program, end, bumps) in cases)
        {
            app.ChooseLevel(level);
            // No level's palette has the jumps down, so they are shown in place of the jumps up.
            if (program[0] >= JumpDownLeft)
            {
                // The jumps down have the codes from JumpDownLeft upwards, so one comparison shows
                // them and hides the others.
                foreach (var (code, slot) in GameManager.instance.hud.block_slots.Index()) slot.Node.SetActive(code >= JumpDownLeft);
            }
            app.TapIn(program);
            app.Sounds.Clear();
            app.Tap("PlayButton");
            // The pause button goes dead when the program is through but the run is not yet
            // counted. The hero's cell is read in that gap, since the failed run then returns him
            // to his start.
            app.WaitUntil(() => !GameManager.instance.hud.pauseBtn.Interactable);

            // The name stands on both sides, so a mismatch tells which case broke.
            Assert.Equal((name, end, bumps), (name, app.HeroCell, app.Sounds.Count(sound => sound.Contains("Whoops"))));
            Assert.Equal(end.Column, CapZ_Controller.instance.Node.X, tolerance: 0.01f);
            app.WaitUntil(() => GameManager.instance.lvlTryCount == 1);
            app.LeaveLevel();
        }
    });

    [Fact]
    public void PauseStopsTheRunAndHomeAbandonsItUnjudged() => TestDevice.RunOnce(app =>
    {
        // Level 3 is the highest unlocked here, so a judged win would raise the stored number to 4
        // and show in the assertion at the end.
        app.OpenLevel(3, unlocked: 3);
        app.TapIn(WalkLeft, WalkLeft, WalkLeft);
        app.Tap("PlayButton");
        app.Wait(0.7f);
        app.Tap("PauseButton");
        var hero = CapZ_Controller.instance.Node;
        var stoppedAt = hero.X;
        app.Wait(3);
        Assert.Equal(stoppedAt, hero.X);
        Assert.True(app.SeesText("Level 3"));
        Assert.Equal(0, MenuSound_Controller_LogicTrek.instance.capZ_walk.Volume);

        app.Tap("ResumeButton");
        // Leaves with nothing more to gather but before the verdict, the moment at which progress
        // could most easily be saved by mistake.
        app.WaitUntil(() => GameManager.instance.CollectableCounter == 0);
        app.LeaveLevel();
        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal(3, app.Preferences.Int(Playing.Unlocked));
        Assert.Equal(["LogicTrek_SkipButton", "LogicTrek_Level3", "LogicTrek_HomeButton"],
            app.Analytics.Where(sent => sent.Name == "InGame").Select(sent => sent["ButtonClicked"]));
    });

    [Fact]
    public void ThePanelsThatNoButtonOpensStillResumeAndLeadOn() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(4);
        app.Tap("PauseButton");
        // Shown over the paused game, the panel has to set the clock going again and close the
        // pause panel by itself.
        UIPopup.instance.counterPanel.Show();
        app.WaitUntil(() => Clock.TimeScale == 1, within: 2);
        Assert.False(app.Sees("PausedPanel"));

        UIPopup.instance.ShowWinPanel();
        app.Find("WinPanel").Show();
        Assert.Equal("LEVEL 04 Complete", app.TextOf("WinPanel"));
        app.Tap("WinPanel/NextButton");
        app.WaitForLevel(5);
        app.Solve();
    });

    [Fact]
    public void TheHeroDancesWhenTappedBetweenRunsAndThenStandsAgain() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(3);
        var hero = CapZ_Controller.instance;
        app.Tap("CapZ/Tap");
        Assert.StartsWith("dance", hero.State);
        app.WaitUntil(() => hero.State == "idle", within: 3);

        app.TapIn(WalkLeft);
        app.Tap("PlayButton");
        // Aims at the figure's own place on the screen just after Play; with a run under way the
        // tap must not start a dance.
        app.Tap(app.Where(hero.Figure));
        Assert.Equal("idle", hero.State);
    });
}
