namespace Quillora.Engine;

/// <summary>
/// Places its node's shown children. It moves them only when their number, order or sizes change, so they can be
/// animated in between.
/// </summary>
public abstract class Layout : Component
{
    readonly List<(Node Node, Rect Bounds)> items = [];
    int arrangedFor;

    public Padding Padding { get; set; }

    /// <summary>Where the children go when there is room to spare.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>The directions in which the node takes its content's size. A side that was given no length always does.</summary>
    public Axes Fits { get; set; }

    /// <summary>The children to place, each with its extent in its own space.</summary>
    private protected List<(Node Node, Rect Bounds)> Items => items;

    /// <summary>A digest of the subclass's settings.</summary>
    private protected abstract int Settings { get; }

    private protected Rect Inner
    {
        get
        {
            var box = Node.Rect.Local;
            return new Rect(box.Min + new Vector2(Padding.Left, Padding.Bottom), box.Size - Padding.Total);
        }
    }

    /// <summary>Brings sizes and places up to date now, not at the end of the step.</summary>
    public void Arrange()
    {
        FitUnsizedSides();
        var state = new HashCode();
        items.Clear();
        foreach (var child in Node.Children)
        {
            if (!child.IsActiveSelf || child.Find<Unarranged>() is not null) continue;
            Resize(child);
            if (child.Find<Layout>() is { Enabled: true } inner) inner.Arrange();
            items.Add((child, BoundsOf(child)));
            state.Add(items[^1]);
        }

        var (content, size) = (Measure(), Node.Rect.Size);
        var needed = content + Padding.Total;
        if ((Fits & Axes.Horizontal) != 0) size.X = needed.X;
        if ((Fits & Axes.Vertical) != 0) size.Y = needed.Y;
        Node.Rect.Size = size;

        var room = Inner;
        int digest = HashCode.Combine(state.ToHashCode(), room, Align, Settings);
        if (digest == arrangedFor) return;
        arrangedFor = digest;
        Place(new Vector2(room.Left, room.Top) + (room.Size - content) * Align.Shares() * new Vector2(1, -1), content);
    }

    private protected virtual void Resize(Node child) { }

    private protected abstract Vector2 Measure();

    private protected abstract void Place(Vector2 topLeft, Vector2 content);

    private protected static void Put((Node Node, Rect Bounds) item, Vector2 topLeft) =>
        item.Node.LocalXY = topLeft - new Vector2(item.Bounds.Left, item.Bounds.Top);

    protected override void OnEnabled()
    {
        arrangedFor = 0;
        Arrange();
    }

    protected override void LateUpdate()
    {
        // A layout inside another is arranged by that one, which needs its size first.
        bool isNested = Node.Parent?.Find<Layout>() is { IsRunning: true } && Node.Find<Unarranged>() is null;
        if (!isNested) Arrange();
    }

    void FitUnsizedSides()
    {
        var (size, anchor) = (Node.Rect.SizeDelta, Node.Rect.Anchor);
        if (size.X == 0 && anchor.Min.X == anchor.Max.X) Fits |= Axes.Horizontal;
        if (size.Y == 0 && anchor.Min.Y == anchor.Max.Y) Fits |= Axes.Vertical;
    }

    /// <summary>The child's rectangle; along a side of no length, what it draws.</summary>
    static Rect BoundsOf(Node child)
    {
        var box = child.HasRect ? child.Rect.Local : default;
        if (!box.IsEmpty || child.Find<Visual>() is not { } visual) return box;
        var drawn = visual.LocalBounds;
        var (across, down) = (box.Width > 0 ? box : drawn, box.Height > 0 ? box : drawn);
        return new Rect(across.X, down.Y, across.Width, down.Height);
    }
}
