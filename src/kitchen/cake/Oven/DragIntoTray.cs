namespace Whisko_Cake;

/// <summary>What the child pours from: held by one finger, it follows the finger until it is let go.</summary>
public abstract class DragIntoTray : Component
{
    static DragIntoTray? registered;

    public static DragIntoTray? instance => registered.OrNull();

    public Pointer? currentPointerEventData { get; protected set; }
    public Vector3 currentPosition { get; protected set; }
    public float zPosition { get; init; } = -5;

    protected void Register() => registered = this;

    public virtual void ResetList() { }

    protected Vector3 FingerPoint(Pointer pointer) => new(Camera.Main?.ScreenToWorld(pointer.Position) ?? pointer.Position, zPosition);

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && currentPointerEventData is { } finger) OnReleased(finger);
    }
}
