namespace Quillora.Engine;

/// <summary>
/// Text, in a canvas or in the world. It wraps and shrinks to fit its node's rectangle; a side of no length sets no limit.
/// Its own measures are in picture pixels, a hundred to a world unit.
/// </summary>
public sealed class Label(string text = "") : Visual
{
    readonly TextLayout layout = new(new ShapedText());
    [NotCloned] TextCache? cache;
    string text = text;
    string? readIn;
    (string Text, bool Markup, string Language) shaped;
    TextFormat? arranged;

    public Label(LocalText text) : this() => Localised = text;

    /// <summary>What it says now. Setting it ends a binding to <see cref="Localised"/>.</summary>
    public string Text
    {
        get
        {
            if (Localised is not null && readIn != Locale.Code) (text, readIn) = (Localised.Value, Locale.Code);
            return text;
        }
        set => (Localised, text) = (null, value);
    }

    /// <summary>An entry of a string table, which it shows in whichever language is selected.</summary>
    public LocalText? Localised
    {
        get;
        set => (field, readIn) = (value, null);
    }

    public float FontSize { get; set; } = 48;

    /// <summary>How far it may shrink to fit; to half its size unless set.</summary>
    public float? MinFontSize { get; set; }

    public Align Align { get; set; } = Align.Centre;
    public bool Wraps { get; set; } = true;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.2f;

    public Color Outline { get; set; }

    /// <summary>How far the outline reaches beyond the letters; a tenth of the font size unless set.</summary>
    public float? OutlineWidth { get; set; }

    public Color Shadow { get; set; }

    /// <summary>Where the shadow falls; a little below unless set.</summary>
    public Vector2? ShadowOffset { get; set; }

    public bool Underlined { get; set; }

    /// <summary>Whether the tags link=id, u, color=#rrggbb and br are read.</summary>
    public bool ReadsMarkup { get; set; } = true;

    /// <summary>The text's language where it is not the app's: Chinese and Japanese draw some characters differently.</summary>
    public string? Language { get; set; }

    /// <summary>Says that text beyond the rectangle is meant, as in a field that scrolls.</summary>
    public bool MayOverflow { get; set; }

    /// <summary>The text without its markup.</summary>
    public string PlainText => Layout.Text.Plain;

    /// <summary>The room that the lines take up, in local units.</summary>
    public Vector2 TextSize => Layout.Extent * UnitsPerPixel;

    /// <summary>Even at its smallest the text leaves its rectangle, or has a word split.</summary>
    public bool IsCutOff => !MayOverflow && !Layout.Fits;

    /// <summary>The characters that no installed font can draw.</summary>
    public string MissingGlyphs => Layout.Text.Missing;

    public override Rect LocalBounds
    {
        get
        {
            var (box, size, shares) = (Box, TextSize, Align.Shares());
            return new Rect(box.Min + (box.Size - size) * new Vector2(shares.X, 1 - shares.Y), size);
        }
    }

    /// <summary>The opacity that the control around it asks for.</summary>
    internal float ControlAlpha { get; set; } = 1;

    Rect Box => Node.HasRect ? Node.Rect.Local : default;

    /// <summary>From the layout's pixels, with y down, to the node's space.</summary>
    Matrix3x2 FromLayout => Matrix3x2.CreateScale(UnitsPerPixel, -UnitsPerPixel) * Matrix3x2.CreateTranslation(Box.Left, Box.Top);

    TextLayout Layout
    {
        get
        {
            var content = (Text, ReadsMarkup, Language ?? Locale.Code);
            if (content != shaped)
            {
                (shaped, arranged) = (content, null);
                layout.Text.Set(shaped.Text, shaped.Markup, shaped.Language);
            }
            var format = new TextFormat(Box.Size / UnitsPerPixel, FontSize, MinFontSize ?? FontSize / 2, Wraps, Align, LineHeight);
            if (format != arranged)
            {
                arranged = format;
                layout.Arrange(format);
                cache?.Dispose();
            }
            return layout;
        }
    }

    TextInk Ink => new(
        Color.WithAlpha(1).ToSkia(),
        Outline.ToSkia(),
        Outline.A > 0 ? OutlineWidth / FontSize ?? 0.1f : 0,
        Shadow.ToSkia(),
        ShadowOffset * new Vector2(1, -1) / FontSize ?? new Vector2(0, 0.08f),
        Underlined);

    /// <summary>The id of the link at a point of the node's space.</summary>
    public string? LinkAt(Vector2 point) => Layout.LinkAt(ToLayout(point));

    internal int IndexNear(Vector2 point) => Layout.IndexNear(ToLayout(point));

    internal Vector2 CaretAt(int index) => Vector2.Transform(Layout.CaretAt(index), FromLayout);

    // Read now, so that a missing entry is reported even if nothing is ever drawn.
    protected override void OnStarted() => _ = Text;

    protected override void OnDestroyed() => cache?.Dispose();

    protected internal override void Prepare(Warmup warmup) => _ = Fonts.House;

    protected internal override bool Covers(Vector2 worldPoint) =>
        Node.Find<Links>() is not null && Node.Find<Control>() is null
            ? LinkAt(Node.ToLocal(worldPoint)) is not null
            : base.Covers(worldPoint) || (Node.PlaneMatrix.GetDeterminant() != 0 && LocalBounds.Contains(Node.ToLocal(worldPoint)));

    protected internal override void Draw(Painter painter)
    {
        if (Layout.Extent.X <= 0) return;
        painter.Matrix = FromLayout * painter.Matrix;
        (cache ??= new TextCache()).Draw(painter, layout, Ink, Alpha * ControlAlpha);
    }

    Vector2 ToLayout(Vector2 point) => new Vector2(point.X - Box.Left, Box.Top - point.Y) / UnitsPerPixel;
}
