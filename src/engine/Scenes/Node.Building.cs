namespace Quillora.Engine;

// The words that scenes are written in. Each returns the node, so that a tree reads as one expression.
public sealed partial class Node
{
    public Node With(params ReadOnlySpan<IPart?> parts)
    {
        foreach (var part in parts)
        {
            if (part is not null) Add(part);
        }
        return this;
    }

    public Node WithAll(IEnumerable<IPart?> parts) => With([.. parts]);

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Places the node relative to its parent, or in a canvas relative to its anchor.</summary>
    public Node At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Node At(Vector2 position) => At(new Vector3(position, 0));

    public Node At(Vector3 position)
    {
        Offset = position;
        return this;
    }

    public Node Scaled(float uniform) => Scaled(uniform, uniform);

    public Node Scaled(float x, float y)
    {
        LocalScale = new Vector3(x, y, 1);
        return this;
    }

    public Node Turned(float degrees)
    {
        Angle = degrees;
        return this;
    }

    public Node Hidden(bool hidden = true)
    {
        SetActive(!hidden);
        return this;
    }

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public Node OnLayer(string layer)
    {
        Layer = layer;
        return this;
    }

    /// <summary>Sets the sorting order of every visual on this node and below it.</summary>
    public Node Ordered(int sortingOrder)
    {
        foreach (var visual in FindAll<Visual>()) visual.SortingOrder = sortingOrder;
        return this;
    }

    /// <summary>Sizes the node's rectangle. Along a stretched axis the number is added to the anchors' span.</summary>
    public Node Sized(float width, float height)
    {
        Rect.SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Ties the rectangle to a place in its parent's. The pivot stays where it is, by default in the middle.</summary>
    public Node Anchored(Anchor anchor)
    {
        Rect.Anchor = anchor;
        return this;
    }

    /// <summary>Sets the point of the rectangle that the position refers to: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Node Pivoted(float x, float y)
    {
        Rect.Pivot = new Vector2(x, y);
        return this;
    }

    /// <summary>Makes the rectangle fill its parent's, less a margin all round.</summary>
    public Node Stretched(float margin = 0) => Stretched(margin, margin, margin, margin);

    public Node Stretched(float left, float top, float right, float bottom)
    {
        Rect.Anchor = Anchor.Fill;
        Rect.OffsetMin = new Vector2(left, bottom);
        Rect.OffsetMax = new Vector2(-right, -top);
        return this;
    }
}
