using System.Text;
using SkiaSharp;

namespace Quillora.Engine;

/// <summary>A text as glyphs. It is measured in ems, so trying another size or width needs no new shaping.</summary>
internal sealed class ShapedText
{
    public string Plain { get; private set; } = "";
    public List<Glyph> Glyphs { get; } = [];
    public List<TextSpan> Spans { get; } = [];

    /// <summary>The characters that no installed font can draw.</summary>
    public string Missing { get; private set; } = "";

    public void Set(string text, bool markup, string language)
    {
        Glyphs.Clear();
        Spans.Clear();
        Missing = "";
        Plain = markup ? Markup.Strip(text, Spans) : text;

        bool japanese = language == "ja" || Plain.Any(LineBreaks.IsKana);
        Face? running = null;
        int start = 0, index = 0;
        foreach (var rune in Plain.EnumerateRunes())
        {
            var face = FaceFor(rune, running, japanese);
            if (face != running)
            {
                running?.Shape(Plain, start, index - start, Glyphs);
                (running, start) = (face, index);
            }
            if (face is null) Glyphs.Add(new Glyph(Fonts.House, 0, index, rune.Value == '\t' ? 1 : 0, default));
            index += rune.Utf16SequenceLength;
        }
        running?.Shape(Plain, start, index - start, Glyphs);
    }

    /// <summary>Control characters get no font: they take part in the layout but are not drawn.</summary>
    Face? FaceFor(Rune rune, Face? running, bool japanese)
    {
        if (Rune.IsControl(rune)) return null;
        // The shaper makes up the odd spaces and hides the joiners, whatever the font has.
        if (Rune.IsWhiteSpace(rune) || rune.Value == 0x200B) return Fonts.House;
        if (rune.Value is 0x200D or 0xFE0F) return running ?? Fonts.House;
        if (Fonts.For(rune.Value, japanese) is { } face) return face;
        Missing += rune;
        return Fonts.House;
    }

    public char CharOf(int glyph) => Plain[Glyphs[glyph].Index];

    public bool IsBlank(int glyph) => CharOf(glyph) is var c && (char.IsControl(c) || LineBreaks.IsSpace(c));

    /// <summary>The markup in force at a glyph; the innermost tag of each kind wins.</summary>
    public (string? Link, bool Underlined, SKColor? Color) StyleOf(int glyph)
    {
        (string? Link, bool Underlined, SKColor? Color) style = default;
        foreach (var span in Spans)
            if (span.Contains(Glyphs[glyph].Index))
                style = (style.Link ?? span.Link, style.Underlined || span.Underlined, style.Color ?? span.Color);
        return style;
    }

    /// <summary>Breaks the text into lines no wider than given. Returns false when a word had to be split.</summary>
    public bool Wrap(float width, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsWhole = true;
        int start = 0, lastBreak = 0;
        float x = 0;
        for (int i = 0; i < Glyphs.Count; i++)
        {
            if (CharOf(i) == '\n')
            {
                lines.Add(Line(start, i));
                (start, x) = (i + 1, 0);
                continue;
            }
            bool startsCharacter = i > start && Glyphs[i].Index != Glyphs[i - 1].Index;
            if (startsCharacter && LineBreaks.AllowedBefore(Plain, Glyphs[i].Index)) lastBreak = i;
            x += Glyphs[i].Advance;
            if (x <= width || !startsCharacter || IsBlank(i)) continue;

            wordsWhole &= lastBreak > start;
            int end = lastBreak > start ? lastBreak : i;
            lines.Add(Line(start, end));
            (start, x, i) = (end, 0, end - 1);
        }
        lines.Add(Line(start, Glyphs.Count));
        return wordsWhole;
    }

    public float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++) width += Glyphs[i].Advance;
        return width;
    }

    TextLine Line(int start, int end)
    {
        int inked = end;
        while (inked > start && IsBlank(inked - 1)) inked--;
        return new TextLine(start, end, WidthOf(start, inked));
    }
}
