namespace Quillora.Engine;

/// <summary>How two shapes lie to each other.</summary>
/// <param name="Width">The distance between them; negative by the depth of their overlap.</param>
/// <param name="Normal">The direction in which the first would leave the second soonest.</param>
/// <param name="Point">Where they touch, or come closest.</param>
readonly record struct Gap(float Width, Vector2 Normal, Vector2 Point)
{
    public static readonly Gap Endless = new(float.MaxValue, Vector2.UnitY, default);

    public Gap Reversed => this with { Normal = -Normal };
}
