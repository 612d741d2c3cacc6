/*
 * Adds the finger's travel since the touch began to the x the object had then, so it moves with
 * the finger. The end positions are taken once, at the first update.
 */
namespace OttoAndOla;

/// <summary>Any object that a drag moves sideways, a hundredth of a unit a pixel, within the edge on either side.</summary>
public sealed class PanObject : Component
{
    public float screenEdge { get; init; } = 1.85f;

    Vector2 hit_position;
    Vector3 camera_position, left_position, right_position;
    bool measured;

    protected override void Update()
    {
        if (!measured)
        {
            measured = true;
            left_position = Node.Position with { X = -screenEdge };
            right_position = Node.Position with { X = screenEdge };
        }
        if (TapPicker.Finger is not { } finger) return;
        if (finger.Phase == TouchPhase.Began) (hit_position, camera_position) = (finger.Position, Node.Position);
        if (finger.Phase != TouchPhase.Moved) return;
        var direction = (finger.Position - hit_position) * 0.01f;
        Node.Position = Node.Position with { X = camera_position.X + direction.X };
        // Past an edge the whole stored position returns, y and z included. From x 1.5, a drag of
        // 100 pixels right gives 2.5, held at 1.85.
        if (Node.Position.X >= screenEdge) Node.Position = right_position;
        if (Node.Position.X <= -screenEdge) Node.Position = left_position;
    }
}
