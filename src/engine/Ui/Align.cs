namespace Quillora.Engine;

/// <summary>Where a text sits in its box, or a layout's children in theirs. The order is that of reading.</summary>
public enum Align
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}
