namespace Quillora.Kit;

/// <summary>Sails sideways, and comes in again at the other end of its span.</summary>
public sealed class Drift : Ambient
{
    /// <summary>In its parent's units a second; negative is leftwards.</summary>
    public required float Speed { get; set; }

    public required float Left { get; init; }

    public required float Right { get; init; }

    protected override void Animate() => Node.LocalX = Left + Maths.Wrap(Node.LocalX + Speed * Delta - Left, Right - Left);
}
