using SkiaSharp;

namespace Quillora.Preview;

/// <summary>One picture of a contact sheet, with the words under it.</summary>
sealed record Tile(string Caption, SKImage Image);
