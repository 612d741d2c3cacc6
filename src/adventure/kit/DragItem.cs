namespace OttoAndOla;

/// <summary>
/// A thing that the child drags with a finger, in any activity: it follows the finger, looks lifted while it is held,
/// and tells <see cref="GameEvents"/> when a drag begins and which item was let go, by its place in the activity's list.
/// </summary>
public abstract class DragItem : Component
{
    /// <summary>Its place in the activity's list.</summary>
    public int index { get; set; }

    /// <summary>Shown while the item is held.</summary>
    public required Node effect { get; init; }

    /// <summary>How far above the finger the item is held, so that the finger does not hide it.</summary>
    protected virtual float Lift => 0;

    /// <summary>How it looks when lifted, and when set down again.</summary>
    protected abstract void Lifted(bool up);

    protected override void OnDragStarted(Pointer pointer)
    {
        effect.Show();
        Lifted(true);
        GameEvents.ItemBeganDrag();
    }

    protected override void OnDragged(Pointer pointer)
    {
        var at = TapPicker.WorldPoint(pointer) + new Vector2(0, Lift);
        Node.Position = new Vector3(at, Node.Position.Z);
    }

    protected override void OnDragEnded(Pointer pointer)
    {
        effect.Hide();
        Lifted(false);
        GameEvents.ItemDropped(index);
    }
}
