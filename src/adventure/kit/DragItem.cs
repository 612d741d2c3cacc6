namespace OttoAndOla;

/// <summary>
/// A thing that the child drags with a finger, in any activity: it follows the finger, looks lifted while it is held,
/// and tells <see cref="GameEvents"/> when a drag begins and which item was let go, by its place in the activity's list.
/// The activity judges the drop and puts a rejected item back itself.
/// </summary>
public abstract class DragItem : Carry
{
    protected DragItem() => WaitsForDrag = true;

    /// <summary>Its place in the activity's list.</summary>
    public int index { get; set; }

    /// <summary>Shown while the item is held.</summary>
    public required Node effect { get; init; }

    /// <summary>How it looks when lifted, and when set down again.</summary>
    protected abstract void Lifted(bool up);

    protected override void OnLifted()
    {
        effect.Show();
        Lifted(true);
        GameEvents.ItemBeganDrag();
    }

    protected override void OnSetDown()
    {
        effect.Hide();
        Lifted(false);
    }

    protected override void OnDropped(Collider? target) => GameEvents.ItemDropped(index);
}
