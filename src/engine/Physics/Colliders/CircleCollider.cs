namespace Quillora.Engine;

/// <summary>A disc. It stays round on a stretched node, taking the larger scale.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld)
    {
        var scale = ScaleOf(toWorld);
        figure.Add([Vector2.Zero], toWorld, Radius * Math.Max(scale.X, scale.Y));
    }
}
