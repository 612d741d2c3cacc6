/*
 * Pans the node by the finger's whole travel since the touch began, not frame by frame. The first
 * update stores both end positions, the start of a touch stores the finger and the node, and each
 * move works out x from those.
 */
namespace OttoAndOla;

/// <summary>On the main camera: a drag pans the picture sideways, never further than the edge on either side.</summary>
public sealed class CameraPan : Component
{
    public float screenEdge { get; init; } = 1.85f;

    Vector3 hit_position, camera_position, left_position, right_position;
    bool measured;

    protected override void Update()
    {
        if (!measured)
        {
            measured = true;
            var start = Node.Position;
            left_position = start with { X = -screenEdge };
            right_position = start with { X = screenEdge };
        }
        if (TapPicker.Finger is not { } finger || Camera.Main is not { } camera) return;
        if (finger.Phase == TouchPhase.Began)
        {
            hit_position = new Vector3(finger.Position, 0);
            camera_position = Node.Position;
        }
        if (finger.Phase != TouchPhase.Moved) return;
        // Both points are converted with the camera as it stands now, so its own panning cancels
        // out. A finger 0.5 units to the right takes x from 0 to -0.5.
        var moved = camera.ScreenToWorld(finger.Position) - camera.ScreenToWorld(new Vector2(hit_position.X, hit_position.Y));
        Node.Position = Node.Position with { X = camera_position.X - moved.X };
        if (Node.Position.X >= screenEdge) Node.Position = right_position;
        if (Node.Position.X <= -screenEdge) Node.Position = left_position;
    }
}
