namespace Quillora.Engine;

/// <summary>Short words for the nodes that every screen is made of.</summary>
public static partial class Ui
{
    /// <summary>The colour of text on a light ground.</summary>
    public static Color Ink => Ramp.Violet.Outline;

    public static Node Text(string text, float size = 48, Color? color = null, Align align = Align.Centre) =>
        new("Text", new Label(text) { FontSize = size, Color = color ?? Ink, Align = align });

    public static Node Text(LocalText text, float size = 48, Color? color = null, Align align = Align.Centre) =>
        new(text.Key, new Label(text) { FontSize = size, Color = color ?? Ink, Align = align });

    /// <summary>A picture, at its own size unless the node is given another.</summary>
    public static Node Picture(Sprite sprite, params ReadOnlySpan<IPart?> parts) => new Node(sprite.Name, new Image(sprite)).With(parts);

    /// <summary>A plain or rounded box. It stops the pointer.</summary>
    public static Node Box(Color color, float cornerRadius = 0, params ReadOnlySpan<IPart?> parts) =>
        new Node("Box", new Image { Color = color, CornerRadius = cornerRadius, TakesPointer = true }).With(parts);

    /// <summary>A sheet over the whole parent that swallows touches: unseen, or a colour that dims what is behind.</summary>
    public static Node Cover(Color? color = null) =>
        (color is { } dim ? Box(dim).Named("Cover") : new Node("Cover", new Blocker())).Stretched();

    public static Node Button(string name, Sprite sprite, Action? clicked, params ReadOnlySpan<IPart?> parts) =>
        new Node(name, new Image(sprite), new Button(clicked)).With(parts);

    public static Node Row(float spacing, params ReadOnlySpan<IPart?> parts) =>
        new Node("Row", new LineLayout { Spacing = spacing }).With(parts);

    public static Node Column(float spacing, params ReadOnlySpan<IPart?> parts) =>
        new Node("Column", new LineLayout { Spacing = spacing, IsVertical = true }).With(parts);

    public static Node Grid(int columns, Vector2 cell, float spacing, params ReadOnlySpan<IPart?> parts) =>
        new Node("Grid", new GridLayout { Columns = columns, Cell = cell, Spacing = new Vector2(spacing) }).With(parts);

    /// <summary>An empty stretch of a row or column.</summary>
    public static Node Gap(float length) => new Node("Gap").Sized(length, length);

    /// <summary>A clipped window, to be given a size, onto content that starts at its top or left edge.</summary>
    public static Node Scroll(Axes axes, Node content)
    {
        var start = axes switch { Axes.Horizontal => Anchor.Left, Axes.Vertical => Anchor.Top, _ => Anchor.TopLeft };
        content.Anchored(start).Pivoted(start.Min.X, start.Min.Y);
        return new Node("Scroll", new Clipper(), new ScrollView { Content = content, Axes = axes }, content);
    }

    /// <summary>Keeps room free inside a row, column or grid.</summary>
    public static Node Padded(this Node node, Padding padding)
    {
        node.Get<Layout>().Padding = padding;
        return node;
    }

    /// <summary>Aligns a layout's children, or a label's text.</summary>
    public static Node Aligned(this Node node, Align align)
    {
        if (node.Find<Layout>() is { } layout) layout.Align = align;
        else node.Get<Label>().Align = align;
        return node;
    }

    /// <summary>Gives a label's letters an outline, and a shadow of the same colour that lifts them off a picture.</summary>
    public static Node Outlined(this Node node, Color color, float? width = null)
    {
        var label = node.Get<Label>();
        (label.Outline, label.OutlineWidth, label.Shadow) = (color, width, color);
        return node;
    }
}
