/*
 * Builds each control as a small tree of nodes. The parts are made first and then handed to the
 * component that runs the control (Toggle, Slider, Dropdown or TextField), so the same object sits
 * in the tree and in that component's properties.
 */
namespace Quillora.Engine;

// Ready-made controls for the parents' pages. Their sizes suit a canvas of 1920 by 1080.
public static partial class Ui
{
    public static Node Checkbox(string name, Action<bool>? changed = null, float size = 72)
    {
        var mark = new Node("Mark",
            new Image { Color = Ramp.Teal.Base, CornerRadius = size / 4 },
            Stroke(0.3f).At(-0.16f * size, -0.07f * size).Turned(-45),
            Stroke(0.56f).At(0.08f * size, 0).Turned(48)).Stretched();
        return new Node(name, Frame(size / 4), new Toggle(changed) { Mark = mark }, mark).Sized(size, size);

        // The radius exceeds half the thickness, and Image cuts it to that half, which rounds the
        // ends: at size 72 a stroke is 9.36 thick with a radius of 4.68.
        Node Stroke(float length) => new Node("Stroke", new Image { CornerRadius = size }).Sized(length * size, 0.13f * size);
    }

    /// <summary>
    /// Bar is handed over as its Image but Knob as its node. The knob's radius of 32 is half its
    /// side, which makes it a circle.
    /// </summary>
    public static Node Slider(string name, float min, float max, Action<float>? changed = null) => new Node(name,
        new Node("Track", new Image { Color = Ramp.Cloud.Shade, CornerRadius = 10 }).Anchored(MiddleLine).Sized(0, 20),
        new Node("Bar", new Image { Color = Ramp.Teal.Base, CornerRadius = 10 }.As(out var bar)).Anchored(MiddleLine).Sized(0, 20),
        new Node("Knob", Frame(32)).Sized(64, 64).As(out var knob),
        new Slider(min, max) { Bar = bar, Knob = knob, Changed = changed }).Sized(560, 80);

    /// <summary>
    /// The caption's side insets of 20 and 70 leave it 470 of the 560 width, clear of the arrow.
    /// </summary>
    public static Node Dropdown(string name, IReadOnlyList<string> options, Action<int>? changed = null) => new Node(name,
        Frame(20),
        new Node("Caption", new Label { FontSize = 40, Color = Ink, Align = Align.Left }.As(out var caption)).Stretched(20, 0, 70, 0),
        Text("▼", 28).Anchored(Anchor.Right).At(-40, 0),
        new Dropdown(options) { Caption = caption, Changed = changed }).Sized(560, 88);

    /// <param name="placeholder">Its text, or a table's entry; the field gives it its look.</param>
    public static Node Field(
        string name, Label? placeholder = null, FieldContent content = FieldContent.Line, int limit = 0, float size = 44)
    {
        var align = content == FieldContent.Paragraphs ? Align.TopLeft : Align.Left;
        // A label passed in is itself changed: its size, colour and alignment are overwritten.
        placeholder ??= new Label();
        (placeholder.FontSize, placeholder.Color, placeholder.Align) = (size, Ink.WithAlpha(0.45f), align);
        var label = new Label { FontSize = size, Color = Ink, Align = align };
        var caret = new Image { Color = Ink };
        return new Node(name,
            Frame(size / 2),
            new Node("View",
                new Clipper(),
                new Node("Placeholder", placeholder).Stretched(),
                new Node("Text", label, new Node("Caret", caret).Sized(size / 14, size * 1.1f)).Stretched())
                .Stretched(size / 2, size / 3, size / 2, size / 3),
            new TextField { Label = label, Caret = caret, Placeholder = placeholder, Content = content, Limit = limit })
            .Sized(14 * size, 2.2f * size);
    }

    /// <summary>
    /// Spans the parent's width, so a part given a width of 0 is as wide as its parent.
    /// </summary>
    static Anchor MiddleLine => new(Anchor.Left.Min, Anchor.Right.Max);

    static Image Frame(float cornerRadius) => new() { CornerRadius = cornerRadius, Border = Ramp.Cloud.Shade };
}
