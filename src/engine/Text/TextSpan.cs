using SkiaSharp;

namespace Quillora.Engine;

/// <summary>A marked-up stretch of a text: a link, an underline or a colour.</summary>
internal readonly record struct TextSpan(int Start, int End, string? Link, bool Underlined, SKColor? Color)
{
    public bool Contains(int index) => index >= Start && index < End;
}
