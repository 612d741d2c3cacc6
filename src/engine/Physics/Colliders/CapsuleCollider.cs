namespace Quillora.Engine;

/// <summary>A box whose two short sides are half circles: upright if it is taller than wide, else lying.</summary>
public sealed class CapsuleCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(width, height);

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld)
    {
        var scale = ScaleOf(toWorld);
        var half = Size * scale / 2;
        var radius = Math.Min(half.X, half.Y);
        var end = (half - new Vector2(radius)) / scale;
        figure.Add([-end, end], toWorld, radius);
    }
}
