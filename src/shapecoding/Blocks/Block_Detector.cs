namespace CodingGame;

/// <summary>A gap in the path. Its node's name says which shape it has.</summary>
public sealed class Block_Detector : Component
{
    Block_Controller? claimant;

    /// <summary>Its index among the level's fill flags.</summary>
    public required int block_no { get; init; }

    /// <summary>A square gap that also takes two halves; their places are its first two children.</summary>
    public bool square { get; init; }

    /// <summary>A rectangle gap that also takes two squares; their places are its first two children.</summary>
    public bool rectangle { get; init; }

    /// <summary>A half that settles here may lead into a dead end.</summary>
    public bool special_check { get; init; }

    /// <summary>The hint considers halves for this gap.</summary>
    public bool half_square { get; set; }

    public bool half_square_1 { get; private set; }
    public bool half_square_2 { get; private set; }

    /// <summary>A square is in the first place, or is being held over it.</summary>
    public bool full_square_1 { get; private set; }

    public bool full_square_2 { get; private set; }
    public bool solved { get; set; }

    Node FirstPlace => Node.Children[0];
    Node SecondPlace => Node.Children[1];

    public bool IsShaped(Shape shape) => Node.Name == shape.SlotName;

    /// <summary>Whether a gap of this name could ever take the shape, whole or as one of two.</summary>
    public bool IsMeantFor(Shape shape) =>
        IsShaped(shape) || (shape == Shape.Half && IsShaped(Shape.Square)) || (shape == Shape.Square && IsShaped(Shape.Rectangle));

    /// <summary>Where a block that is held over the gap would come to rest; null if the gap refuses it.</summary>
    public Vector2? PlaceFor(Block_Controller block)
    {
        if (solved) return null;
        if (IsShaped(block.Shape)) return half_square_1 || full_square_1 ? null : Node.XY;
        if (square && block.Shape == Shape.Half) return (half_square_1 ? SecondPlace : FirstPlace).XY;
        if (rectangle && block.Shape == Shape.Square) return Claim(block).XY;
        return null;
    }

    /// <summary>Frees the place of a square that only passed by.</summary>
    public void ReleaseClaim(Block_Controller block)
    {
        if (claimant != block) return;
        claimant = null;
        if (full_square_2) full_square_2 = false;
        else full_square_1 = false;
    }

    /// <summary>Takes in a half. True if it is the second.</summary>
    public bool TakeHalf()
    {
        if (half_square_1) return half_square_2 = true;
        FirstPlace.Hide();
        half_square_1 = true;
        return false;
    }

    public void DisableHalfSquare()
    {
        if (!square) return;
        FirstPlace.Hide();
        SecondPlace.Hide();
    }

    public void DisableSquare() => half_square = true;

    Node Claim(Block_Controller block)
    {
        if (claimant != block)
        {
            claimant = block;
            full_square_2 = full_square_1;
            full_square_1 = true;
        }

        return full_square_2 ? SecondPlace : FirstPlace;
    }
}
