namespace Whisko_Cake;

/// <summary>
/// Something that one finger works on where it lies, until the finger lifts or the app loses its focus: a bite taken,
/// the table panned. What a finger carries is a <see cref="Carry"/>.
/// </summary>
public abstract class DraggableObj : Component
{
    public Pointer? currentPointerEventData { get; protected set; }
    public Vector3 currentPosition { get; protected set; }
    public float setZ { get; set; }

    protected override void OnPressed(Pointer pointer) => FingerDown(pointer);

    protected override void OnReleased(Pointer pointer) => FingerUp(pointer);

    // A finger that leaves with the app's focus is lifted.
    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && currentPointerEventData is { } finger) FingerUp(finger);
    }

    protected abstract void FingerDown(Pointer pointer);

    protected abstract void FingerUp(Pointer pointer);
}
