namespace Quillora.Engine;

/// <summary>The way in which a partly filled image grows. The two turning ways start at twelve o'clock.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    CounterClockwise,
}
