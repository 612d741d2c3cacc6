namespace OttoAndOla.MapGame;

/// <summary>A piece of the torn map and the outline where it belongs.</summary>
public sealed class Piece
{
    public required Node pieceObject { get; init; }
    public required Node outlineObject { get; init; }

    /// <summary>Shown while the piece is held; carries its <see cref="DropShadow"/>.</summary>
    public required Node pieceGlow { get; init; }

    public Vector3 startPosition { get; set; }
    public Collider? pieceCollider { get; set; }
    public SpriteView? pieceRenderer { get; set; }
    public Collider? outlineCollider { get; set; }
    public DropShadow? dropShadow { get; set; }
    public bool IsPlaced { get; set; }
}
