/*
 * Adds only each step's change in angle, so turns made elsewhere survive.
 */
namespace Quillora.Kit;

/// <summary>Rocks about its pivot.</summary>
public sealed class Sway : Oscillation
{
    public float Degrees { get; init; } = 3;

    protected override void Swing(float from, float to) => Node.Angle += Degrees * (to - from);
}
