namespace Whisko_Cake;

/// <summary>Something the child carries with one finger: it follows the finger at its own depth until it is let go.</summary>
public abstract class DraggableObj : Component
{
    public Pointer? currentPointerEventData { get; protected set; }
    public Vector3 currentPosition { get; protected set; }
    public float setZ { get; set; }

    protected override void Update()
    {
        if (currentPointerEventData is not { } finger) return;
        var point = Camera.Main?.ScreenToWorld(finger.Position) ?? finger.Position;
        currentPosition = new Vector3(point, setZ);
        Node.Position = currentPosition;
    }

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
