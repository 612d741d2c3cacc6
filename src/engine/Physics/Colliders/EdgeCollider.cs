namespace Quillora.Engine;

/// <summary>An open line through its points, with no inside. Repeat the first point to close it.</summary>
public sealed class EdgeCollider(params IReadOnlyList<Vector2> points) : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [.. points];

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld)
    {
        for (var i = 1; i < Points.Count; i++) figure.Add([Points[i - 1], Points[i]], toWorld);
    }
}
