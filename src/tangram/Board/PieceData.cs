namespace tangram;

/// <summary>One of the seven pieces: what it is made of, and where it stands in the level.</summary>
sealed class PieceData : Component
{
    public required SpriteView View { get; init; }
    public required SpriteView Shadow { get; init; }

    /// <summary>Marks the piece that the tutorial asks for.</summary>
    public required SpriteView Glow { get; init; }

    /// <summary>What a finger presses, and what other pieces must keep clear of.</summary>
    public required PolygonCollider Body { get; init; }

    /// <summary>What must keep clear of the other pieces' bodies.</summary>
    public required EdgeCollider Outline { get; init; }

    public required DragDropHandler Handler { get; init; }

    /// <summary>It sits on a target. Picking it up again changes nothing until it is dropped.</summary>
    public bool isOccupied { get; set; }

    /// <summary>Where it last came to rest, in the world.</summary>
    public Vector3 placedPosition { get; set; }
}
