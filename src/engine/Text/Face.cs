using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Quillora.Engine;

/// <summary>One installed font, and the shaper that turns characters into its glyphs.</summary>
internal sealed class Face : IShared
{
    const int UnitsPerEm = 1000;

    // The shaper reads the mapped font file in place, so the stream has to live as long as it does.
    readonly SKStreamAsset file;
    readonly Shaping.Font shaper;
    readonly Shaping.Buffer buffer = new();

    public Face(SKTypeface typeface)
    {
        Font = new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        IsColoured = typeface.FamilyName.Contains("Emoji");
        file = typeface.OpenStream(out int indexInFile);
        using var blob = new Shaping.Blob(file.GetMemoryBase(), file.Length, Shaping.MemoryMode.ReadOnly);
        using var face = new Shaping.Face(blob, indexInFile);
        shaper = new Shaping.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKFont Font { get; }

    /// <summary>Its glyphs are pictures, which take no colour, outline or shadow.</summary>
    public bool IsColoured { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a stretch of text, kerned, and with a flag's two letters joined into one.</summary>
    public void Shape(string text, int start, int length, List<Glyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = Shaping.Direction.LeftToRight;
        // Children learn letters one by one, and a caret must fit between them: no "fi" ligature.
        shaper.Shape(buffer, NoLigatures);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / UnitsPerEm;
            float advance = (float)positions[i].XAdvance / UnitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }

    static readonly Shaping.Feature[] NoLigatures = [Shaping.Feature.Parse("-liga")];
}
