namespace Whisko_Cake;

/// <summary>What the child pours from: the bowl stays put, and each press hands its finger to a dollop of batter that is carried off.</summary>
public abstract class DragIntoTray : Component
{
    static DragIntoTray? registered;

    public static DragIntoTray? instance => registered.OrNull();

    /// <summary>The dollop on the finger, while one is carried.</summary>
    protected abstract Carry? Dollop { get; }

    public Pointer? currentPointerEventData => Dollop?.Finger;
    public float zPosition { get; init; } = -5;

    protected void Register() => registered = this;

    public virtual void ResetList() { }

    protected Vector3 FingerPoint(Pointer pointer) => new(Camera.Main?.ScreenToWorld(pointer.Position) ?? pointer.Position, zPosition);

    /// <summary>Hands the finger that pressed the bowl to a dollop, carried at the bowl's depth.</summary>
    protected void HandOver(Carry dollop, Pointer pointer)
    {
        dollop.HeldZ = zPosition;
        dollop.TakeFrom(pointer);
    }
}
