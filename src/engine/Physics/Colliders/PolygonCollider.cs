namespace Quillora.Engine;

/// <summary>A filled outline with any number of corners, convex or not, running either way round.</summary>
public sealed class PolygonCollider(params IReadOnlyList<Vector2> points) : Collider
{
    List<Vector2[]> pieces = Outlines.ConvexPieces(points);

    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            pieces = Outlines.ConvexPieces(value);
            Reshape(ref field, [.. value]);
        }
    } = [.. points];

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld)
    {
        foreach (var piece in pieces) figure.Add(piece, toWorld);
    }
}
