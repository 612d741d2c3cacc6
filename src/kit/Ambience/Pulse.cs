namespace Quillora.Kit;

/// <summary>Swells and shrinks.</summary>
public sealed class Pulse : Oscillation
{
    /// <summary>The share of its size that it gains and loses; less than 1.</summary>
    public float Amount { get; init; } = 0.05f;

    protected override void Swing(float from, float to)
    {
        var growth = (1 + Amount * to) / (1 + Amount * from);
        Node.LocalScale *= new Vector3(growth, growth, 1);
    }
}
