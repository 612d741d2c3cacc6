namespace CodingGame;

/// <summary>A block's shape, as a level's solution and the tray list it.</summary>
public enum BlockCode
{
    square,
    rectangle,
    triangle,
    half_square,
    triangle_inverse,

    /// <summary>The tray's entry for a block that is already in the path.</summary>
    used = 9,
}
