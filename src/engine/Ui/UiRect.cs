namespace Quillora.Engine;

/// <summary>A node's rectangle, tied to its parent's by anchors. Under a parent with none, anchors all mean its origin.</summary>
public sealed class UiRect
{
    readonly Node node;
    Anchor anchor = Anchor.Centre;
    Vector2 pivot = new(0.5f);
    Vector2 sizeDelta;

    internal UiRect(Node node) => this.node = node;

    public Anchor Anchor
    {
        get => anchor;
        set => Change(ref anchor, value);
    }

    /// <summary>The point that is placed, turned and scaled about, in fractions from the bottom left.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger it is than its anchors' span. With a point anchor that is simply its size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>Where the pivot is, measured from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => node.Offset.XY;
        set => node.Offset = value.WithZ(node.Offset.Z);
    }

    public Vector2 Size
    {
        get => sizeDelta + Span;
        set => SizeDelta = value - Span;
    }

    /// <summary>The bottom left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetCorners(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetCorners(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Local
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, size);
        }
    }

    public Rect World => Local.Transformed(node.PlaneMatrix);

    internal Vector2 AnchorPoint
    {
        get
        {
            var outer = Outer;
            return outer.Min + outer.Size * (anchor.Min + (anchor.Max - anchor.Min) * pivot);
        }
    }

    Rect Outer => node.Parent is { HasRect: true } parent ? parent.Rect.Local : default;

    Vector2 Span => anchor.Min == anchor.Max ? Vector2.Zero : Outer.Size * (anchor.Max - anchor.Min);

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(node.PlaneMatrix, out var inverse) && Local.Contains(Vector2.Transform(worldPoint, inverse));

    void SetCorners(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        node.PoseChanged();
    }
}
