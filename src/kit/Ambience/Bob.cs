namespace Quillora.Kit;

/// <summary>Floats to and fro.</summary>
public sealed class Bob : Oscillation
{
    /// <summary>How far it goes to either side, in its parent's units.</summary>
    public required Vector2 Reach { get; init; }

    protected override void Swing(float from, float to) => Node.LocalXY += Reach * (to - from);
}
