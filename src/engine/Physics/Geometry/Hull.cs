namespace Quillora.Engine;

/// <summary>
/// A convex outline grown by a radius, in world space. Every collider is made of these: one point is a circle, two are a
/// capsule or a line, more are a polygon.
/// </summary>
readonly ref struct Hull(ReadOnlySpan<Vector2> points, float radius)
{
    public readonly ReadOnlySpan<Vector2> Points = points;
    public readonly float Radius = radius;

    /// <summary>How far the outline, without its radius, reaches along an axis.</summary>
    public (float Min, float Max) Along(Vector2 axis, Vector2 origin)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in Points)
        {
            var reach = Vector2.Dot(point - origin, axis);
            if (reach < min) min = reach;
            if (reach > max) max = reach;
        }
        return (min, max);
    }

    public int SideCount => Points.Length > 2 ? Points.Length : 1;

    public (Vector2 From, Vector2 To) Side(int index) => (Points[index], Points[index + 1 == Points.Length ? 0 : index + 1]);
}
