namespace Quillora.Kit;

/// <summary>
/// A thing that a child carries with one finger. The finger takes it, it is lifted (held above the finger, grown, or as a
/// game shows it), it follows that finger in the world or on its canvas, and where it is let go it is judged against its
/// targets: on one it lands, elsewhere it hops home. A focus lost or a second finger lets it go as a lifted finger would;
/// switching the carry off ends it without a drop, so that no thing stays held when its step is over. A thing that another
/// one hands out (a dollop from its bowl) is given the finger that pressed the giver, and follows it the same way.
/// </summary>
public class Carry : Component
{
    Pointer? finger;
    bool handed;
    Vector2 grip;
    Vector3 restScale;
    Tween? grow, hop;

    /// <summary>Taken when the finger starts to drag, not when it comes down: a tap then carries nothing.</summary>
    public bool WaitsForDrag { get; init; }

    /// <summary>Held by the point where the finger took it, not by its middle.</summary>
    public bool KeepsGrip { get; init; }

    /// <summary>How far above the finger it is held, in the units of its world or canvas, so that the finger does not hide it.</summary>
    public float Lift { get; init; }

    /// <summary>Its scale while carried, as a share of its scale at rest.</summary>
    public float HeldScale { get; init; } = 1;

    /// <summary>How long it takes to grow and to shrink back; 0 is at once.</summary>
    public float GrowSeconds { get; init; } = 0.1f;

    /// <summary>How long the hop home takes; 0 puts it back at once.</summary>
    public float HopSeconds { get; init; } = 0.25f;

    /// <summary>Held on while other fingers tap elsewhere; unless set, a second finger lets it go.</summary>
    public bool IgnoresOtherFingers { get; init; }

    /// <summary>The depth it is carried at; its own depth unless set.</summary>
    public float? HeldZ { get; set; }

    /// <summary>Its own shape, for the drop; the node's collider unless set.</summary>
    public Collider? Body { get; init; }

    /// <summary>What it may be dropped on, tried in order.</summary>
    public IReadOnlyList<Collider> Targets { get; set; } = [];

    /// <summary>Where it hops back to, in its parent's space: where it lay when it was taken, unless a game says otherwise.</summary>
    public Vector3 Home { get; set; }

    /// <summary>The finger that carries it, while one does.</summary>
    public Pointer? Finger => finger;

    public bool IsCarried => finger is not null;

    /// <summary>Whether the finger has moved it since it was taken: a carry that never moved was a tap.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>Whether the finger may take it now.</summary>
    protected virtual bool CanLift(Pointer pointer) => true;

    /// <summary>Taken by a finger, before it first follows.</summary>
    protected virtual void OnLifted() { }

    /// <summary>Every step while it follows the finger; false lets it go where it is.</summary>
    protected virtual bool KeepsCarrying() => true;

    /// <summary>The carry is over, however it ended: the moment to take away the looks of being held.</summary>
    protected virtual void OnSetDown() { }

    /// <summary>
    /// Let go, with the target under it where it was let go, or null. Unless a game says otherwise, a thing that missed
    /// hops home.
    /// </summary>
    protected virtual void OnDropped(Collider? target)
    {
        if (target is null) HopHome();
    }

    /// <summary>The first target that it touches where it is now.</summary>
    protected virtual Collider? TargetUnder()
    {
        if ((Body ?? Node.Find<Collider>()) is not { } body) return null;
        for (var i = 0; i < Targets.Count; i++)
        {
            if (body.IsTouching(Targets[i])) return Targets[i];
        }
        return null;
    }

    /// <summary>Where the finger points, in the space of the node's canvas, or else of the world at the node's depth.</summary>
    protected virtual Vector2 PointOf(Vector2 screenPoint)
    {
        if (Node.FindAbove<Canvas>() is { } canvas) return canvas.ScreenToWorld(screenPoint);
        return Camera.Main?.ScreenToWorld(screenPoint, HeldZ ?? Node.Position.Z) ?? screenPoint;
    }

    public Tween? HopHome()
    {
        hop?.Kill();
        if (HopSeconds <= 0)
        {
            Node.LocalPosition = Home;
            return hop = null;
        }
        return hop = Node.MoveLocalTo(Home, HopSeconds);
    }

    /// <summary>Lets it go where it is, judged as if the finger had lifted there.</summary>
    public void LetGo()
    {
        if (finger is null) return;
        SetDown();
        OnDropped(TargetUnder());
    }

    /// <summary>
    /// Carried by a finger that pressed another node: its lift is told to that node, so the carry watches the finger
    /// itself and is let go where the finger lifts.
    /// </summary>
    public void TakeFrom(Pointer pointer)
    {
        if (pointer.Phase == TouchPhase.Ended) return;
        Take(pointer);
        handed = finger == pointer;
    }

    protected override void OnPressed(Pointer pointer)
    {
        if (!WaitsForDrag) Take(pointer);
    }

    protected override void OnDragStarted(Pointer pointer)
    {
        if (WaitsForDrag) Take(pointer);
    }

    protected override void OnReleased(Pointer pointer) => Release(pointer);

    protected override void OnDragEnded(Pointer pointer) => Release(pointer);

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) LetGo();
    }

    protected override void OnDisabled()
    {
        if (finger is not null) SetDown();
    }

    protected override void Update()
    {
        if (finger is null) return;
        if (handed && finger.Phase == TouchPhase.Ended)
        {
            Release(finger);
            return;
        }
        if ((!IgnoresOtherFingers && ASecondFingerCame()) || !KeepsCarrying())
        {
            LetGo();
            return;
        }
        Follow();
    }

    void Take(Pointer pointer)
    {
        if (finger is not null || !CanLift(pointer)) return;
        // Caught on its way home, it stays with the finger.
        hop?.Kill();
        finger = pointer;
        HasMoved = false;
        Home = Node.LocalPosition;
        // A thing that waits for the drag keeps the grip that the finger took when it came down.
        grip = KeepsGrip ? Node.XY - PointOf(pointer.PressPosition) : Vector2.Zero;
        restScale = Node.LocalScale;
        if (HeldScale != 1) Grow(restScale * HeldScale);
        OnLifted();
        Follow();
    }

    void Release(Pointer pointer)
    {
        if (pointer != finger) return;
        // A flick can move and let go within one step: it lands where the finger lifted.
        Follow();
        LetGo();
    }

    void SetDown()
    {
        finger = null;
        handed = false;
        if (HeldScale != 1) Grow(restScale);
        OnSetDown();
    }

    void Follow()
    {
        if (finger is null) return;
        HasMoved |= finger.Position != finger.PressPosition;
        var at = PointOf(finger.Position) + grip + new Vector2(0, Lift);
        if (at == Node.XY && HeldZ is null) return;
        Node.Position = new Vector3(at, HeldZ ?? Node.Position.Z);
    }

    bool ASecondFingerCame()
    {
        foreach (var other in Touches.All)
        {
            if (other != finger && other.Phase == TouchPhase.Began) return true;
        }
        return false;
    }

    void Grow(Vector3 to)
    {
        grow?.Kill();
        if (GrowSeconds <= 0) Node.LocalScale = to;
        else grow = Node.ScaleTo(to, GrowSeconds);
    }
}
