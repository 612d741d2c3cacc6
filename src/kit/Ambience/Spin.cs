namespace Quillora.Kit;

/// <summary>Turns round and round; anticlockwise at a positive speed.</summary>
public sealed class Spin : Ambient
{
    public float DegreesPerSecond { get; set; } = -12;

    protected override void Animate() => Node.Angle += DegreesPerSecond * Delta;
}
