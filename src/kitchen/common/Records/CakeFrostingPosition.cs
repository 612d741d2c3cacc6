namespace Common_Scripts;

/// <summary>The frosting pieces of a cake, where it can be bitten, and where its confetti bursts.</summary>
public sealed class CakeFrostingPosition
{
    public FrostingTransform[] frostingTransforms { get; init; } = [];

    /// <summary>A zero offset keeps the eating collider as the scene has it.</summary>
    public Vector2 cakeEatingOffset { get; init; }

    public Vector2 cakeEatingSize { get; init; }
    public float frostingConfettiScale { get; init; } = 1;
    public float icingConfettiScale { get; init; } = 1;
    public Vector3 frostingConfettiPosition { get; init; }
    public Vector3 icingConfettiPosition { get; init; }
}
