/*
 * Paints a laid-out text into an image on construction and keeps that image until Dispose. The
 * constructor turns the layout's extent plus a margin into a pixel size, then runs Paint up to
 * three times on one canvas, with the fill last so that it covers the shadow and outline. Paint
 * splits a line into runs of equal face and style, and BuildRun gives a run's glyphs their
 * positions. Glyph measures are in ems, so they are multiplied by em, the font size in pixels.
 */
using SkiaSharp;

namespace Quillora.Engine;

/// <summary>A laid-out text painted once, with its outline and shadow, so that a frame draws it as one picture.</summary>
internal sealed class TextBitmap : IDisposable
{
    const int LongestSide = 4096;
    const float Overhang = 0.25f;
    const float UnderlineDrop = 0.12f;
    const float UnderlineThickness = 0.07f;

    enum Pass { Shadow, Outline, Fill }

    /// <param name="density">Pixels to a unit of the layout.</param>
    public TextBitmap(TextLayout layout, in TextInk ink, float density)
    {
        // Keeps the density asked for even when the scale below is capped. TextCache compares it
        // with the painter's, and would repaint a settled text over and over if it held the capped
        // scale.
        Density = density;
        float left = float.MaxValue;
        for (int line = 0; line < layout.Lines.Count; line++) left = MathF.Min(left, layout.Origin(line).X);
        // Leaves room for ink outside the measured lines: 5 units at size 20 without outline or
        // shadow.
        float margin = (Overhang + ink.OutlineWidth + ink.ShadowOffset.Length()) * layout.Size;
        var corner = new Vector2(left - margin, layout.Top - margin);
        var size = layout.Extent + new Vector2(2 * margin);

        // A huge text is painted coarser: 3000 units at density 2 would need 6000 pixels, so the
        // scale drops to about 1.37.
        float scale = MathF.Min(density, LongestSide / MathF.Max(size.X, size.Y));
        int width = (int)(size.X * scale) + 1, height = (int)(size.Y * scale) + 1;
        // Worked back from whole pixels, so that one pixel covers exactly 1 / scale units.
        Area = SKRect.Create(corner.X, corner.Y, width / scale, height / scale);

        using var surface = SKSurface.Create(Raster.Pixels(width, height));
        var canvas = surface.Canvas;
        canvas.Translate(-corner.X * scale, -corner.Y * scale);
        if (ink.Shadow.Alpha > 0) Paint(canvas, layout, ink, scale, Pass.Shadow);
        if (ink.Outline.Alpha > 0 && ink.OutlineWidth > 0) Paint(canvas, layout, ink, scale, Pass.Outline);
        Paint(canvas, layout, ink, scale, Pass.Fill);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }
    public float Density { get; }

    /// <summary>What the picture covers, in the layout's coordinates.</summary>
    public SKRect Area { get; }

    public void Dispose() => Image.Dispose();

    static void Paint(SKCanvas canvas, TextLayout layout, in TextInk ink, float scale, Pass pass)
    {
        float em = layout.Size * scale;
        var shift = pass == Pass.Shadow ? ink.ShadowOffset * em : default;
        // The shadow is thickened like the outline. Half of a stroke falls inside the contour,
        // hence the doubled width below.
        bool stroked = pass != Pass.Fill && ink.Outline.Alpha > 0 && ink.OutlineWidth > 0;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = stroked ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * ink.OutlineWidth * em,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var builder = new SKTextBlobBuilder();

        // A see-through colour would darken wherever two glyphs' strokes overlap: paint it solid and fade the layer.
        var passColor = pass switch { Pass.Shadow => ink.Shadow, Pass.Outline => ink.Outline, _ => ink.Fill };
        using var fade = new SKPaint { Color = passColor };
        int saved = passColor.Alpha < byte.MaxValue ? canvas.SaveLayer(fade) : canvas.Save();

        var text = layout.Text;
        for (int line = 0; line < layout.Lines.Count; line++)
        {
            var pen = layout.Origin(line) * scale + shift;
            float lineEnd = pen.X + layout.Lines[line].Width * em;
            for (int start = layout.Lines[line].Start, end; start < layout.Lines[line].End; start = end)
            {
                var (face, style) = (text.Glyphs[start].Face, text.StyleOf(start));
                // A run is drawn with one font and one paint, so it ends where either would
                // change.
                end = start + 1;
                while (end < layout.Lines[line].End && text.Glyphs[end].Face == face && text.StyleOf(end) == style) end++;

                float runEnd = pen.X + text.WidthOf(start, end) * em;
                // A markup colour shows only in the fill, and its own alpha is dropped; fading is
                // left to the layer.
                paint.Color = (pass == Pass.Fill ? style.Color ?? passColor : passColor).WithAlpha(byte.MaxValue);
                // Coloured glyphs are left out of the shadow and outline, but their underline is
                // not.
                if (pass == Pass.Fill || !face.IsColoured)
                {
                    using var run = BuildRun(builder, text, start, end, pen, em);
                    if (run is not null) canvas.DrawText(run, 0, 0, paint);
                }
                if (style.Underlined || ink.Underlined)
                {
                    // The line's width leaves out trailing blanks, so the underline stops at the
                    // last inked glyph.
                    float length = MathF.Min(runEnd, lineEnd) - pen.X;
                    canvas.DrawRect(pen.X, pen.Y + UnderlineDrop * em, length, UnderlineThickness * em, paint);
                }
                pen.X = runEnd;
            }
        }
        canvas.RestoreToCount(saved);
    }

    static SKTextBlob? BuildRun(SKTextBlobBuilder builder, ShapedText text, int start, int end, Vector2 pen, float em)
    {
        var ids = new ushort[end - start];
        var points = new SKPoint[end - start];
        int count = 0;
        for (int i = start; i < end; i++)
        {
            var glyph = text.Glyphs[i];
            var at = pen + glyph.Offset * em;
            // Blanks are not drawn but still move the pen. Both arrays are written at the same
            // index, as count rises only after its second use.
            if (!text.IsBlank(i)) (ids[count], points[count++]) = (glyph.Id, new SKPoint(at.X, at.Y));
            pen.X += glyph.Advance * em;
        }
        if (count == 0) return null;

        var font = text.Glyphs[start].Face.Font;
        // The font belongs to the face and not to this text, so its size is set for each run.
        font.Size = em;
        builder.AddPositionedRun(ids.AsSpan(0, count), font, points.AsSpan(0, count));
        return builder.Build();
    }
}
