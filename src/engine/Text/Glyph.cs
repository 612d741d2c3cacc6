namespace Quillora.Engine;

/// <summary>A shaped glyph, measured in ems. <paramref name="Index"/> is where its characters start in the text.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, int Index, float Advance, Vector2 Offset);
