/*
 * Places a rectangle's two reference corners within its parent, with y counted upwards, so a top
 * anchor has y 1; equal corners make a point, and different ones a span that follows the parent's
 * size.
 */
namespace Quillora.Engine;

/// <summary>A point or a span of the parent's rectangle, in fractions from its bottom left.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y)) { }

    public static Anchor Centre => new(0.5f, 0.5f);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor TopLeft => new(0, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor BottomRight => new(1, 0);
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);
    /// <summary>
    /// Runs from (0, 1) to (1, 1): the parent's full width, but no height of its own.
    /// </summary>
    public static Anchor TopEdge => new(Vector2.UnitY, Vector2.One);
    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX);
}
