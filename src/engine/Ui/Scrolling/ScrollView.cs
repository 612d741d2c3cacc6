namespace Quillora.Engine;

/// <summary>
/// Moves a child within its node's rectangle by drag and wheel. The content's own position is the only state, so a game
/// may set or tween it freely. It follows one finger: a new drag takes over from the old.
/// </summary>
public class ScrollView : Component
{
    const float WheelNotch = 140;
    const float WheelRate = 16;

    readonly ScrollAxis across = new(), down = new();
    [NotCloned] Pointer? finger;
    Vector2 grabbedAt, lastOffset, wheelOwed;

    /// <summary>What it moves. Swapping it ends the drag and glide of the old, which stays where it is.</summary>
    public required Node Content
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            (finger, across.Velocity, down.Velocity, wheelOwed) = (null, 0, 0, default);
        }
    }
    public Axes Axes { get; set; } = Axes.Vertical;

    /// <summary>Whether it can be pulled beyond its ends, and springs back.</summary>
    public bool IsElastic { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>Scales the distance that one notch of the wheel scrolls.</summary>
    public float WheelSensitivity { get; set; } = 1;
    public bool IsDragged => finger is not null;

    /// <summary>0 at the left end, 1 at the right; beyond those while it is stretched.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set
        {
            Stop();
            Offset = Offset with { X = value * Range.X };
        }
    }

    /// <summary>1 at the top, 0 at the bottom; beyond those while it is stretched.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set
        {
            Stop();
            Offset = Offset with { Y = (1 - value) * Range.Y };
        }
    }

    Vector2 ContentSize => Content.Rect.Size * Content.LocalScale.XY;

    Vector2 Range => Vector2.Max(ContentSize - Node.Rect.Size, Vector2.Zero);

    /// <summary>How far it is scrolled from the top left. Content smaller than the view rests where its pivot says.</summary>
    Vector2 Offset
    {
        get
        {
            var (view, size) = (Node.Rect.Local, Vector2.Max(ContentSize, Node.Rect.Size));
            var content = new Rect(Content.LocalXY - Content.Rect.Pivot * size, size);
            return new Vector2(view.Left - content.Left, content.Top - view.Top);
        }
        set => Content.Rect.AnchoredPosition += Turned(value - Offset);
    }

    /// <summary>Ends any glide.</summary>
    public void Stop()
    {
        (across.Velocity, down.Velocity, wheelOwed) = (0, 0, default);
        if (Content.Find<Layout>() is { Enabled: true } layout) layout.Arrange();
    }

    protected override void OnCreated()
    {
        if (Node.Find<Visual>() is { } own) own.TakesPointer = true;
        else Node.Add(new Blocker());
    }

    protected override void OnDisabled() => (finger, across.Velocity, down.Velocity, wheelOwed) = (null, 0, 0, default);

    protected internal override void OnDragStarted(Pointer pointer)
    {
        Stop();
        (finger, lastOffset) = (pointer, Offset);
        grabbedAt = EachAxis(ScrollAxis.Unstretched, lastOffset) - Turned(Node.FromScreen(pointer.PressPosition));
    }

    protected internal override void OnDragged(Pointer pointer)
    {
        if (pointer != finger) return;
        var pulled = grabbedAt + Turned(pointer.In(Node));
        MoveTo(IsElastic ? EachAxis(ScrollAxis.Stretched, pulled) : Vector2.Clamp(pulled, Vector2.Zero, Range));
    }

    protected internal override void OnDragEnded(Pointer pointer)
    {
        if (pointer != finger) return;
        finger = null;
        if (!HasInertia) Stop();
    }

    protected internal override void OnWheel(Vector2 notches)
    {
        if (IsDragged) return;
        // Most mice have one wheel, which then serves a sideways strip too.
        var turn = Axes == Axes.Horizontal ? new Vector2(notches.X - notches.Y, 0) : notches with { Y = -notches.Y };
        (across.Velocity, down.Velocity) = (0, 0);
        wheelOwed = Vector2.Clamp(Offset + wheelOwed + turn * WheelNotch * WheelSensitivity, Vector2.Zero, Range) - Offset;
    }

    protected override void LateUpdate()
    {
        var (offset, range, seconds) = (Offset, Range, Clock.RealDelta);
        if (IsDragged)
        {
            across.Track(offset.X - lastOffset.X, seconds);
            down.Track(offset.Y - lastOffset.Y, seconds);
            lastOffset = offset;
            return;
        }
        var wheeled = wheelOwed.Length() < 0.5f ? wheelOwed : wheelOwed * (1 - MathF.Exp(-WheelRate * seconds));
        wheelOwed -= wheeled;
        offset += wheeled;
        MoveTo(new Vector2(across.Coast(offset.X, range.X, seconds, IsElastic), down.Coast(offset.Y, range.Y, seconds, IsElastic)));
    }

    /// <summary>From a movement of the content to one of the offset, and back.</summary>
    static Vector2 Turned(Vector2 movement) => movement with { X = -movement.X };

    Vector2 EachAxis(Func<float, float, float, float> map, Vector2 offset) =>
        new(map(offset.X, Range.X, Node.Rect.Size.X), map(offset.Y, Range.Y, Node.Rect.Size.Y));

    void MoveTo(Vector2 wanted)
    {
        var now = Offset;
        Offset = new Vector2((Axes & Axes.Horizontal) != 0 ? wanted.X : now.X, (Axes & Axes.Vertical) != 0 ? wanted.Y : now.Y);
    }
}
