namespace Common_Scripts;

/// <summary>Where one frosting piece sits on a cake, and its size.</summary>
public sealed class FrostingTransform
{
    public Vector3 frostingPosition { get; init; }
    public Vector3 frostingScale { get; init; } = Vector3.One;
}
