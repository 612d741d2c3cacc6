/*
 * Shows a bare scene with a camera and one node, steps it twice so that it is set up, then swipes
 * across it and compares the distance moved in world units.
 */
namespace OttoAndOla.Tests;

/// <summary>The small behaviours the templates put on their things: the camera's pan and a dragged object.</summary>
public sealed class MotionTests
{
    [Fact]
    public void TheCameraFollowsTheFingerButNeverPastTheEdge() => TestDevice.RunOnce(app =>
    {
        app.Show(() => [Camera.Orthographic(3.84f, new CameraPan()).At(0, 0, -10), new Node("Field", new BoxCollider(40, 20) { TakesPointer = false })]);
        app.Step(2);
        var camera = Camera.Main!;
        app.Swipe((960, 540), new Vector2(140, 0), seconds: 0.5f);
        // The camera moves against the finger, so 140 pixels to the right give a negative x,
        // converted at depth 0.
        Assert.Equal(-140 / camera.PixelsPerUnitAt(0), camera.Node.X, 0.05f);
        app.Swipe((960, 540), new Vector2(900, 0), seconds: 0.5f);
        // The second swipe goes on from there and is stopped at -1.85.
        Assert.Equal(-1.85f, camera.Node.X, 0.01f);
    });

    [Fact]
    public void APannedObjectMovesAUnitForAHundredPixels() => TestDevice.RunOnce(app =>
    {
        var pan = new PanObject();
        app.Show(() => [Camera.Orthographic(3.84f).At(0, 0, -10), new Node("Strip", pan)]);
        app.Step(2);
        app.Swipe((960, 540), new Vector2(100, 0), seconds: 0.5f);
        Assert.Equal(1, pan.Node.X, 0.05f);
    });
}
