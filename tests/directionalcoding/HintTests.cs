/*
 * Checks the help a player gets: hints on request, hints forced by repeated failures, and the
 * tutorials' pointing hand. Most of it is seen through app.Timeline, app.Ghosts, which pairs a
 * slot with the code it wants, and app.CanTap, which tells what is locked. Level 9 serves the hint
 * tests; its solution is WalkRight, MoveUp, WalkRight, WalkRight in the first four of five slots.
 * Several checks depend on time passed or failures counted so far, so the order of steps matters.
 */
namespace DirectionalCoding.Tests;

public class HintTests
{
    [Fact]
    public void AHintClearsWhatIsWrongAndAcceptsOnlyItsGhost() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(9);
        // The first three blocks agree with the solution. The MoveUp in slot 3 is wrong and the
        // WalkLeft in slot 4 is surplus, so the hint clears both and leaves one ghost in slot 3.
        app.TapIn(WalkRight, MoveUp, WalkRight, MoveUp, WalkLeft);
        app.Tap("HintButton");
        Assert.Equal([WalkRight, MoveUp, WalkRight, Empty, Empty], app.Timeline);
        Assert.Equal([(3, WalkRight)], app.Ghosts);
        Assert.False(app.CanTap(app.PlacedBlock(0)));

        // Three refusals: a wrong block tapped in, the right block in a slot without a ghost, and
        // a wrong block on the ghost.
        app.TapIn(WalkLeft);
        app.DragOnto(app.PaletteBlock(WalkRight), 4);
        app.DragOnto(app.PaletteBlock(MoveUp), 3);
        Assert.Equal([WalkRight, MoveUp, WalkRight, Empty, Empty], app.Timeline);

        // The slot's number is beyond the hint's list of missing slots, which has one entry.
        app.DragOnto(app.PaletteBlock(WalkRight), 3);
        Assert.Equal([WalkRight, MoveUp, WalkRight, WalkRight, Empty], app.Timeline);
        Assert.Empty(app.Ghosts);

        // With nothing left to mend, the next hint locks the blocks until it has cooled down.
        app.Tap(app.Where("HintButton"));
        Assert.True(app.CanTap(app.PlacedBlock(0)));
        app.WaitUntil(() => HintMechanism.instance.HintBtn.Interactable, within: 10);
        app.Tap("HintButton");
        Assert.False(app.CanTap(app.PaletteBlock(WalkLeft)));
        Assert.True(app.Find("PlayButton").Get<Throb>().Enabled);
        app.Wait(10.1f);
        Assert.True(app.CanTap(app.PaletteBlock(WalkLeft)));

        // Brackets the start of the pulsing: still off about 29.1 s after the hint, on by about
        // 30.2 s.
        app.Wait(19);
        Assert.False(HintMechanism.instance.Pulses);
        app.Wait(1.1f);
        Assert.True(HintMechanism.instance.Pulses);
    });

    [Fact]
    public void HelpGrowsWithFailuresUntilOnlyTheSolutionCanBeBuilt() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(9);
        app.TapIn(WalkLeft, MoveUp);
        // The third failure makes the hint button pulse; the fourth brings the forced help, which
        // takes the button away.
        for (var tries = 1; tries <= 4; tries++)
        {
            app.RunAndFail();
            Assert.Equal(tries == 3, HintMechanism.instance.Pulses);
        }
        app.Wait(1);
        app.Snapshot("directionalcoding/forced");
        Assert.False(app.Sees("HintButton"));
        // The WalkLeft in slot 0 was wrong and is cleared, while the MoveUp in slot 1 fits and
        // stays, so slots 0, 2 and 3 want a block.
        Assert.Equal([(0, WalkRight), (2, WalkRight), (3, WalkRight)], app.Ghosts);

        // The last slot first: the program is now as long as the solution, but has holes.
        app.DragOnto(app.PaletteBlock(WalkRight), 3);
        // Slot 4 lies past the solution and refuses even a WalkRight. Of the two taps that follow,
        // WalkLeft is refused and WalkRight fills slot 0.
        app.DragOnto(app.PaletteBlock(WalkRight), 4);
        app.TapIn(WalkLeft, WalkRight);
        Assert.Equal([WalkRight, MoveUp, Empty, WalkRight, Empty], app.Timeline);
        Assert.Equal([(2, WalkRight)], app.Ghosts);
        Assert.False(app.CanPlay);

        app.TapIn(WalkRight);
        Assert.False(app.CanTap(app.PaletteBlock(WalkLeft)));
        app.RunAndWin();
    });

    [Fact]
    public void ForcedCompletionFreesPlayWhenOnlySurplusBlocksHadToGo() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(9);
        app.TapIn(WalkLeft);
        for (var tries = 1; tries <= 3; tries++) app.RunAndFail();
        // Swaps the failing program for the full solution plus a surplus WalkLeft in slot 4.
        app.Tap(app.PlacedBlock(0));
        app.TapIn(WalkRight, MoveUp, WalkRight, WalkRight, WalkLeft);

        // No program that begins with the solution can fail, so the fourth failure is counted by hand.
        GameManager.instance.ResetLevel();
        // Only the surplus block is removed. No ghost is left to fill, so play must be possible
        // without placing another block.
        Assert.Equal([WalkRight, MoveUp, WalkRight, WalkRight, Empty], app.Timeline);
        app.RunAndWin();
    });

    [Fact]
    public void ATutorialLetsOnlyTheTaughtBlockIntoTheTaughtSlot() => TestDevice.RunOnce(app =>
    {
        app.OpenMap(unlocked: 6);
        app.Tap("Level6/Open");
        app.WaitUntil(() => app.Scene == "GameScene" && !GameManager.instance.IsInputBlocked);
        app.WaitUntil(() => app.Sees(app.PaletteBlock(WalkLeft)));
        // The palette is visible before the hand is, and in between its blocks must not answer.
        Assert.False(app.CanTap(app.PaletteBlock(WalkLeft)) || app.Sees("TutorialHand"));

        foreach (var (slot, code) in new[] { WalkRight, WalkRight, MoveUp }.Index())
        {
            app.WaitFor("TutorialHand");
            Assert.Equal([code], Enumerable.Range(0, 3).Where(other => app.CanTap(app.PaletteBlock(other))));
            // The taught block in the following slot must be refused, so the count stays at the
            // number of steps done, for example 1 when slot is 1.
            app.DragOnto(app.PaletteBlock(code), slot + 1);
            Assert.Equal(slot, app.Timeline.Count(placed => placed != Empty));
            Assert.False(app.CanPlay);
            app.DragOnto(app.PaletteBlock(code), slot);
        }

        // With all three blocks placed, the hand moves on to the play button.
        Assert.True(Vector2.Distance(app.Find("TutorialHand").XY, app.Find("PlayButton").XY) < 0.6f);
        Assert.False(app.Sees("HintButton"));
        app.RunAndWin();
    });

    [Fact]
    public void TheSecondLevelShowsTheHandUntilABlockIsTouchedAndNotOnAReplay() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(2, unlocked: 2);
        app.Wait(4);
        Assert.True(app.Sees("TutorialHand"));
        app.TapIn(WalkRight, WalkRight, WalkRight);
        Assert.False(app.Sees("TutorialHand"));
        app.RunAndWin();

        // The win has opened level 3, so coming back through the map makes this visit to level 2 a
        // replay.
        app.WaitForLevel(3);
        app.LeaveLevel();
        app.ChooseLevel(2);
        app.Wait(1);
        Assert.False(app.Sees("TutorialHand"));
    });
}
