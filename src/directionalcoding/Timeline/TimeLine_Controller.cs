/*
 * Keeps one code per timeline slot, indexed by slot number, and hides the slots' hint ghosts at
 * the start. The array is empty until OnStarted sizes it to the slots, so setting a value before
 * then fails.
 */
namespace DirectionalCoding;

/// <summary>The timeline: its slots, and the code in each.</summary>
public sealed class TimeLine_Controller : Sole<TimeLine_Controller>
{
    public required IReadOnlyList<TimeLine_BlockSlot> blocks_slot { get; init; }

    public int[] block_in_slot { get; private set; } = [];

    public void SetSlotValue(int slot, int code) => block_in_slot[slot] = code;

    public void ResetSlotValue(int slot) => SetSlotValue(slot, BlockCode.Empty);

    public void ResetAllSlotValues() => block_in_slot = [.. blocks_slot.Select(_ => BlockCode.Empty)];

    public void DisableAllHintBlocks()
    {
        foreach (var slot in blocks_slot) slot.Ghost.Node.Hide();
    }

    protected override void OnStarted()
    {
        ResetAllSlotValues();
        DisableAllHintBlocks();
    }
}
