namespace tangram;

/// <summary>Tells a tap on a piece from a drag, by how long the press lasts, and reports both.</summary>
sealed class DragDropHandler : Component
{
    const float LongestTap = 0.1f;

    Pointer? pointer;
    Vector3 originalPos;
    float clickTime;
    bool objTouched, check, dragStatus;

    public event Action<Node, Vector3>? OnBeginDrag;

    /// <summary>Told where the piece should be. With nobody listening, the piece goes there by itself.</summary>
    public event Action<Node, Vector3>? OnDrag;

    public event Action<Node, Vector3>? OnCompleteDrag;
    public event Action<Node>? OnClick;

    public required FollowedPointer Followed { get; init; }
    public bool blockX { get; init; }
    public bool blockY { get; init; }

    /// <summary>Presses are neither taps nor drags.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Forgets a press that has not yet become a tap or a drag.</summary>
    public void DropPendingPress()
    {
        if (check) StopFollowing();
    }

    protected override void OnPressed(Pointer pressed)
    {
        if (IsStatic || Followed.currentPointerEventData is not null) return;
        Followed.currentPointerEventData = pointer = pressed;
        clickTime = Clock.Time;
        objTouched = check = true;
        originalPos = Node.LocalPosition;
    }

    protected override void OnReleased(Pointer released)
    {
        if (released != pointer) return;
        objTouched = false;
        if (!dragStatus) return;
        Follow(released);
        OnCompleteDrag?.Invoke(Node, originalPos);
        StopFollowing();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && pointer is not null) OnReleased(pointer);
    }

    protected override void Update()
    {
        if (check && Clock.Time - clickTime > LongestTap) ClassifyPress();
        if (dragStatus && pointer is not null) Follow(pointer);
    }

    void ClassifyPress()
    {
        check = false;
        if (objTouched)
        {
            dragStatus = true;
            OnBeginDrag?.Invoke(Node, originalPos);
        }
        else
        {
            OnClick?.Invoke(Node);
            StopFollowing();
        }
    }

    void Follow(Pointer finger)
    {
        if (Camera.Main is not { } camera) return;
        var own = Node.Position;
        var under = camera.ScreenToWorld(finger.Position, own.Z);
        var wanted = new Vector3(blockX ? own.X : under.X, blockY ? own.Y : under.Y, own.Z);
        if (OnDrag is null) Node.Position = wanted;
        else OnDrag(Node, wanted);
    }

    void StopFollowing()
    {
        check = dragStatus = false;
        Followed.currentPointerEventData = pointer = null;
    }
}
