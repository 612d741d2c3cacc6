/*
 * Drives the block palette and the three slots of level 3 by touch and compares the resulting
 * program with the expected codes. Gestures go through the app helper; results are read from
 * app.Timeline and from GameManager.instance, which must agree. Slots count from 0, and Empty
 * stands for a free one. The steps of a test build on each other, so a changed gesture shifts the
 * expectations after it.
 */
namespace DirectionalCoding.Tests;

public class EditingTests
{
    [Fact]
    public void BlocksAreTappedInMovedSwappedReplacedAndThrownAway() => TestDevice.RunOnce(app =>
    {
        void Expect(params int[] codes)
        {
            Assert.Equal(codes, app.Timeline);
            Assert.Equal(codes.Any(code => code != Empty), app.CanPlay);
            var placed = GameManager.instance.placedBlocks;
            Assert.Equal(codes, placed.Select(block => block?.block_type ?? Empty));
            // Blocks out of the palette must be exactly those in slots, so a replaced or discarded
            // block that lingers on the stage fails here.
            Assert.Equal(placed.OfType<Drag_Obj>().ToHashSet(), [.. Stage.FindAll<Drag_Obj>().Where(block => block.HasLeftPalette)]);
            Assert.All(placed.OfType<Drag_Obj>(),
                block => Assert.True(Vector2.Distance(block.Node.XY, app.Find($"Slot{block.temp_blockSlot}").XY) < 0.001f));
        }

        app.OpenLevel(3);
        Expect(Empty, Empty, Empty);
        app.DragOnto(app.PaletteBlock(WalkLeft), 1);
        Expect(Empty, WalkLeft, Empty);
        app.TapIn(WalkRight);
        Expect(WalkRight, WalkLeft, Empty);
        // Dropping a placed block on a taken slot swaps the two; on a free slot, as in the next
        // step, it leaves a hole behind.
        app.DragOnto(app.PlacedBlock(0), 1);
        Expect(WalkLeft, WalkRight, Empty);
        app.DragOnto(app.PlacedBlock(0), 2);
        Expect(Empty, WalkRight, WalkLeft);
        // A block from the palette has no slot to swap with, so it replaces the WalkRight in slot
        // 1.
        app.DragOnto(app.PaletteBlock(WalkLeft), 1);
        Expect(Empty, WalkLeft, WalkLeft);

        // The second tap finds no free slot, and a drop in the sky finds none at all: both blocks stay usable.
        app.TapIn(WalkRight, WalkRight);
        app.Drag(app.PaletteBlock(WalkRight), onto: (960, 900));
        app.Wait(0.2f);
        Expect(WalkRight, WalkLeft, WalkLeft);

        // A tap removes a placed block, and so does a drop outside the slots. The others keep
        // their places, so the next tapped-in block fills slot 1.
        app.Tap(app.PlacedBlock(1));
        app.Drag(app.PlacedBlock(2), onto: (960, 900));
        Expect(WalkRight, Empty, Empty);
        app.TapIn(WalkRight);
        Expect(WalkRight, WalkRight, Empty);
        app.Tap(app.PlacedBlock(0));
        app.Tap(app.PlacedBlock(1));
        Expect(Empty, Empty, Empty);
    });

    [Fact]
    public void WhileABlockIsHeldNothingElseAnswersAndLosingFocusLetsItGo() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(3);
        app.TapIn(WalkLeft);
        app.WaitFor("HintButton");
        // This finger stays down until focus is lost; the taps below come from a second finger.
        app.Press(app.PaletteBlock(WalkRight));
        app.Move("Slot2", 0.1f);
        foreach (var other in new Target[] { app.PaletteBlock(WalkLeft), "PlayButton", "PauseButton", "HintButton" })
            app.Tap(other, finger: 1);

        Assert.Equal([WalkLeft, Empty, Empty], app.Timeline);
        Assert.False(GameManager.instance.IsInputBlocked || GameManager.instance.HintActive || app.Sees("PausedPanel"));
        app.LoseFocus();
        app.Wait(0.2f);
        // The held block lands in slot 2, over which it was let go, although slot 1 is free as
        // well.
        Assert.Equal([WalkLeft, Empty, WalkRight], app.Timeline);
        Assert.False(GameManager.instance.optionPicked);
    });

    [Fact]
    public void ABlockCannotBeTakenFromAPaletteThatIsStillSlidingIn() => TestDevice.RunOnce(app =>
    {
        app.OpenMap(unlocked: 31);
        app.Tap("Level3/Open");
        app.WaitForScene("GameScene");
        app.Tap(app.PaletteBlock(WalkLeft));
        // Guards the premise: with the palette already in place, the empty timeline would prove
        // nothing about sliding.
        Assert.False(GameManager.instance.IsPaletteInPlace);
        Assert.Equal([Empty, Empty, Empty], app.Timeline);
    });
}
