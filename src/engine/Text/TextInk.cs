using SkiaSharp;

namespace Quillora.Engine;

/// <summary>How glyphs are painted. The outline's width and the shadow's offset (y down) are in ems.</summary>
internal readonly record struct TextInk(
    SKColor Fill, SKColor Outline, float OutlineWidth, SKColor Shadow, Vector2 ShadowOffset, bool Underlined);
