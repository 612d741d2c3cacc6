namespace tangram;

/// <summary>
/// A piece's place in the figure, named like the piece. It is invisible in play, half shown by a hint, and fully shown
/// once the figure is solved.
/// </summary>
sealed class PieceTarget : Component
{
    public required SpriteView View { get; init; }
    public required Collider Area { get; init; }
}
