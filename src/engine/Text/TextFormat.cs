namespace Quillora.Engine;

/// <summary>All that decides where glyphs go. A side of the box that is zero sets no limit.</summary>
internal readonly record struct TextFormat(Vector2 Box, float Size, float MinSize, bool Wrap, Align Align, float LineHeight);
