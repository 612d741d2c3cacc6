/*
 * Describes a rectangle to physics as four corners, passed on with the world matrix.
 */
namespace Quillora.Engine;

/// <summary>A rectangle, centred on its offset.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    public BoxCollider(Vector2 size) : this(size.X, size.Y) { }

    public Vector2 Size { get; set => Reshape(ref field, value); } = new(width, height);

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld)
    {
        // Half sizes: a 4 by 2 box has corners from (-2, -1) to (2, 1).
        var (x, y) = (Size.X / 2, Size.Y / 2);
        figure.Add([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], toWorld);
    }
}
