namespace CodingGame;

/// <summary>The level's gaps, from left to right: its node's children.</summary>
public sealed class Blocks_Slot : Sole<Blocks_Slot>
{
    public Block_Detector[] slots { get; private set; } = [];

    /// <summary>
    /// Where the hint should fly a block for a gap, or null if no block that fits is left. For a gap that is partly filled it
    /// also corrects the tray's choice of block.
    /// </summary>
    public Vector2? FetchTransform(int slot_no)
    {
        var (slot, tray) = (slots[slot_no], Block_Holder.Current);
        if (slot.half_square && (!slot.square || slot.half_square_1))
        {
            if (!tray.CheckForBlocks(BlockCode.half_square)) return null;
            tray.temp_block_holder = BlockCode.half_square;
        }
        else if (slot.half_square ? tray.CheckForBlocks(BlockCode.square) : slot.full_square_1)
        {
            tray.temp_block_holder = BlockCode.square;
        }

        return slot.Node.XY;
    }

    protected override void OnStarted() => slots = [.. Node.FindAll<Block_Detector>()];
}
