/*
 * Pins down the rules for moving a piece: when a drop snaps, lies loose or sends the piece home,
 * which pieces may swap places, how far a drag can go and which finger counts. Carry leaves the
 * piece held under the finger, so a test can look at it or disturb it before the release. Parts
 * are numbered from 1, and their tray and target positions are read before anything moves.
 */
using static tangram.Tests.Playing;

namespace tangram.Tests;

public class PlacementTests
{
    [Fact]
    public void ADropSnapsLiesLooseOrFliesBack() => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 2);
        var (slot, place) = (Piece(2).Node.XY, Place(2).Node.XY);

        app.Tap(Piece(2).Node);
        app.Wait(0.5f);
        // A mere tap sounds the pick but leaves the piece in its tray.
        Assert.Equal((slot, 1), (Piece(2).Node.XY, app.TimesHeard("pick")));

        // At 0.32 from its target the piece stays loose, while the drop at 0.29 further down
        // snaps, so the limit lies between the two.
        app.Drop(2, place + new Vector2(0.32f, 0));
        app.Wait(0.6f);
        Assert.False(Piece(2).isOccupied);
        Assert.Equal(0.32f, Vector2.Distance(Piece(2).Node.XY, place), 0.01f);

        // Over its own target, but on top of the loose square.
        app.Drop(2, Place(1).Node.XY);
        var mediumSlot = Piece(1).Node.XY;
        app.Fit(1);
        app.Wait(0.6f);
        Assert.Equal((false, mediumSlot), (Piece(1).isOccupied, Piece(1).Node.XY));

        app.Drop(2, place + new Vector2(0.29f, 0));
        Assert.Equal((true, place), (Piece(2).isOccupied, Piece(2).Node.XY));

        // Off the figure it goes home, at once if another piece is picked meanwhile.
        app.Drop(2, new Vector2(3.6f, -4.2f));
        // There is no wait after the drop, so piece 2 is still on its way; picking up piece 3 must
        // put it in its tray immediately.
        app.Carry(3, Vector2.Zero);
        Assert.Equal((false, slot), (Piece(2).isOccupied, Piece(2).Node.XY));
        Assert.True(Piece(2).Shadow.Node.IsActive);
        // Once for piece 1, turned away by the loose square, and once for piece 2; the tap at the
        // start made no such sound.
        Assert.Equal(2, app.TimesHeard("back"));
    });

    [Fact]
    public void AStillPressIsADragAndALooseDropKeepsTheIdleHandAway() => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 4);
        var slot = Piece(3).Node.XY;
        app.Press(Piece(3).Node);
        app.Wait(0.15f);
        Assert.False(Piece(3).Shadow.Node.IsActive, "a press held past a tenth of a second picks the piece up");
        app.Release();
        app.Wait(0.6f);
        Assert.Equal((slot, true), (Piece(3).Node.XY, Piece(3).Shadow.Node.IsActive));

        // Only a snap or a piece back in its tray starts the wait for the idle hand again.
        app.Drop(2, Place(2).Node.XY + new Vector2(0.32f, 0));
        Assert.False(Piece(2).isOccupied);
        // Longer than the hand's usual 20 seconds, to show that it is not merely late.
        app.Wait(21);
        Assert.False(app.Sees("HintHand"));
        app.Fit(2);
        app.Wait(20.5f);
        Assert.True(app.Sees("HintHand"));
    });

    [Fact]
    public void TwinsThatLieAlikeTakeEachOthersPlaces() => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 21, shapes: 2);
        Assert.Equal("tree", Figure);
        var (lower, upper) = (Place(4).Node.XY, Place(7).Node.XY);

        // Same shape but another angle, so a drop right on the spot is not enough.
        app.Drop(5, Place(6).Node.XY);
        Assert.False(Piece(5).isOccupied, "the small triangles point different ways here");
        app.Fit(5);

        // The offset is about 0.22 long, within snapping range, and the piece must end exactly on
        // its twin's place.
        app.Drop(4, upper + new Vector2(0.2f, -0.1f));
        Assert.True(Piece(4).isOccupied);
        Assert.Equal(0, Vector2.Distance(Piece(4).Node.XY, upper), 0.001f);
        app.Drop(7, lower);
        // With parts 4 and 7 swapped, these complete the seven, and the reward must come all the
        // same.
        app.Fit(1, 2, 3, 6);
        app.WaitForReward();
    });

    [Fact]
    public void ADraggedPieceStaysOnScreenAndBelowTheHud() => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 8);
        foreach (var part in Enumerable.Range(1, 7))
        {
            app.Carry(part, Vector2.Zero);
            foreach (var corner in new Vector2[] { new(-8.8f, -4.95f), new(8.8f, 4.95f) })
            {
                app.Move(Target.InWorld(corner), seconds: 0.1f);
                app.Wait(0.3f);
                var box = Piece(part).Body.Bounds;
                // How far the piece's box stops from the limits of its area, which are -8.89 and
                // -5 at the lower left, 8.89 and 3.57 at the upper right. A box whose lower corner
                // is at (-8.8, -4.95) is off by (0.09, 0.05), about 0.10, and passes.
                var edge = corner.X < 0 ? box.Min - new Vector2(-8.89f, -5) : box.Max - new Vector2(8.89f, 3.57f);
                Assert.True(edge.Length() < 0.15f, $"part{part} stops {edge} from the corner");
            }
            app.Release();
            app.Wait(0.6f);
        }
    });

    [Fact]
    public void OnlyOneFingerCountsAndLosingFocusLetsGoOfItsPiece() => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 2);

        // Before anything was ever selected, and before the press has become a drag.
        app.Press(Piece(1).Node);
        app.LoseFocus();
        app.RegainFocus();
        app.Wait(0.3f);

        var slot = Piece(3).Node.XY;
        app.Carry(2, Place(2).Node.XY);
        app.Press(Piece(3).Node, finger: 1);
        app.Move(Target.InWorld(Place(3).Node.XY), seconds: 0.3f, finger: 1);
        // Neither finger has been lifted. Losing focus drops piece 2 where it is held, over its
        // own place, so it snaps; piece 3 never left its tray, because the second finger was
        // ignored.
        app.LoseFocus();
        app.Wait(0.2f);
        app.RegainFocus();
        Assert.True(Piece(2).isOccupied);
        Assert.Equal(slot, Piece(3).Node.XY);

        // A fresh drag must work after that, so no finger may still count as held.
        app.Fit(3);
        Assert.True(Piece(3).isOccupied);
    });
}
