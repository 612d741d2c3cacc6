namespace Quillora.Engine;

/// <summary>A shaped text fitted into a box. Its points are measured from the box's top left corner, with y down.</summary>
internal sealed class TextLayout(ShapedText text)
{
    // Capitals stand 0.7 em high, so a baseline this far below a line's middle centres them.
    const float BaselineBelowMiddle = 0.35f;
    const float Slack = 0.001f;
    const int ShrinkRounds = 8;

    TextFormat format;

    public ShapedText Text => text;
    public List<TextLine> Lines { get; } = [];

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The width and height that the lines take up.</summary>
    public Vector2 Extent { get; private set; }

    public bool Fits { get; private set; }

    public float Top => (format.Box.Y - Extent.Y) * format.Align.Shares().Y;

    float LineStep => format.LineHeight * Size;

    public void Arrange(in TextFormat wanted)
    {
        format = wanted;
        if (Try(format.Size) || format.MinSize >= format.Size || !Try(format.MinSize)) return;

        float fitting = format.MinSize, tooBig = format.Size;
        for (int round = 0; round < ShrinkRounds; round++)
        {
            float middle = (fitting + tooBig) / 2;
            if (Try(middle)) fitting = middle;
            else tooBig = middle;
        }
        Try(fitting);
    }

    bool Try(float size)
    {
        Size = size;
        var box = format.Box;
        bool wordsWhole = text.Wrap(format.Wrap && box.X > 0 ? box.X / size + Slack : float.MaxValue, Lines);
        float widest = 0;
        foreach (var line in Lines) widest = MathF.Max(widest, line.Width);
        Extent = new Vector2(widest * size, Lines.Count * LineStep);

        // The leading above the first line and below the last holds no ink, and may stick out.
        float inkHeight = Extent.Y - LineStep + size;
        float slack = 2 * Slack * size;
        return Fits = wordsWhole && (box.X <= 0 || Extent.X <= box.X + slack) && (box.Y <= 0 || inkHeight <= box.Y + slack);
    }

    /// <summary>The left end of a line's baseline.</summary>
    public Vector2 Origin(int line) => new(
        (format.Box.X - Lines[line].Width * Size) * format.Align.Shares().X,
        Top + (line + 0.5f) * LineStep + BaselineBelowMiddle * Size);

    /// <summary>The middle of a caret that stands before the character at an index.</summary>
    public Vector2 CaretAt(int index)
    {
        int glyph = 0, line = 0;
        while (glyph < text.Glyphs.Count && text.Glyphs[glyph].Index < index) glyph++;
        while (line + 1 < Lines.Count && Lines[line + 1].Start <= glyph) line++;
        return Origin(line) + new Vector2(text.WidthOf(Lines[line].Start, glyph), -BaselineBelowMiddle) * Size;
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexNear(Vector2 point)
    {
        int line = Math.Clamp(LineAt(point.Y), 0, Lines.Count - 1);
        float x = Origin(line).X;
        int glyph = Lines[line].Start;
        for (; glyph < Lines[line].End; glyph++)
        {
            float advance = text.Glyphs[glyph].Advance * Size;
            if (point.X < x + advance / 2) break;
            x += advance;
        }
        return glyph < text.Glyphs.Count ? text.Glyphs[glyph].Index : text.Plain.Length;
    }

    /// <summary>The id of the link under a point, if there is one.</summary>
    public string? LinkAt(Vector2 point)
    {
        int line = LineAt(point.Y);
        if (line < 0 || line >= Lines.Count) return null;
        float x = Origin(line).X;
        for (int glyph = Lines[line].Start; glyph < Lines[line].End && x <= point.X; glyph++)
        {
            x += text.Glyphs[glyph].Advance * Size;
            if (point.X < x) return text.StyleOf(glyph).Link;
        }
        return null;
    }

    int LineAt(float y) => (int)MathF.Floor((y - Top) / LineStep);
}
