/*
 * Moves the node by each frame's finger delta, then pushes it back by as much as the camera's view
 * sticks out of the map. The push runs without a drag too, so a view that starts outside is
 * brought in.
 */
namespace OttoAndOla;

/// <summary>On the main camera: a drag scrolls the view over a map, keeping the view inside the map's bounds.</summary>
public sealed class MapScroller : Component
{
    public float factor { get; init; } = 3;

    float minX, maxX, minY, maxY, dragSpeed = -0.5f;
    bool measured;

    protected override void Update()
    {
        if (!measured)
        {
            measured = true;
            // Replaces the field's initial -0.5 before any drag is read.
            dragSpeed = -0.01f;
            (minX, maxX, minY, maxY) = (-3.65f * factor, 3.65f * factor, -2.25f * factor, 2.25f * factor);
        }
        if (TapPicker.Finger is { Phase: TouchPhase.Moved } finger)
            Node.Position += new Vector3(finger.Delta * dragSpeed, 0);
        if (Camera.Main is not { } camera) return;
        var view = camera.ViewAt();
        var shift = Vector2.Zero;
        // With factor 3, maxX is 10.95, so a right edge at 12 shifts x by -1.05.
        if (view.Right > maxX) shift.X -= view.Right - maxX;
        if (view.Top > maxY) shift.Y -= view.Top - maxY;
        if (view.Left < minX) shift.X += minX - view.Left;
        if (view.Bottom < minY) shift.Y += minY - view.Bottom;
        Node.Position += new Vector3(shift, 0);
    }
}
