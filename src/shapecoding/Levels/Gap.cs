namespace CodingGame;

/// <summary>A gap of a level's path.</summary>
/// <param name="Left">Its left edge in the world.</param>
/// <param name="Entry">The height at which the hero comes to it.</param>
/// <param name="Solution">The block that the hint offers for it: for a gap of two pieces, one of them.</param>
/// <param name="TakesEither">The hint offers a whole block while there is one.</param>
public sealed record Gap(Shape Shape, float Left, float Entry, Shape Solution, bool TakesEither = false)
{
    public float Right => Left + Shape.Width;
    public bool IsSplit => Solution != Shape;

    /// <summary>The height of the ground that its block stands on.</summary>
    public float Floor => Shape.IsSlope ? LevelPlan.Low : Entry - Shape.Height;

    public Vector2 Centre => new((Left + Right) / 2, Floor + Shape.Height / 2f);
}
