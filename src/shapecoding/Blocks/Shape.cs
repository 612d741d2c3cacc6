namespace CodingGame;

/// <summary>One of the five jelly shapes.</summary>
/// <param name="SlotName">What a gap of this shape is called; gaps are told apart by their names.</param>
/// <param name="Lift">How far above the finger the block rides, so that the finger does not hide it.</param>
public sealed record Shape(BlockCode Code, string Picture, string SlotName, int Width, int Height, float Lift, Ramp Colour)
{
    public static Shape Square { get; } = new(BlockCode.square, "square", "square_jelly", 2, 2, 0.9f, Ramp.Red);
    public static Shape Rectangle { get; } = new(BlockCode.rectangle, "rectangle", "rectangle_jelly", 4, 2, 0.9f, Ramp.Violet);
    public static Shape Climb { get; } = new(BlockCode.triangle, "ramp", "triangle_jelly_left", 3, 2, 0.45f, Ramp.Gold);
    public static Shape Half { get; } = new(BlockCode.half_square, "half", "half_square_jelly", 2, 1, 0, Ramp.Teal);
    public static Shape Slide { get; } = new(BlockCode.triangle_inverse, "slide", "triangle_jelly_right", 3, 2, 0.45f, Ramp.Sky);

    /// <summary>In the order of their codes.</summary>
    public static IReadOnlyList<Shape> All { get; } = [Square, Rectangle, Climb, Half, Slide];

    public bool IsSlope => Code is BlockCode.triangle or BlockCode.triangle_inverse;
}
