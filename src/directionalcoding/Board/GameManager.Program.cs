namespace DirectionalCoding;

// The program that the child builds: which block is in which slot, and whether it can be run.
public sealed partial class GameManager
{
    /// <summary>The template of each block code.</summary>
    public required IReadOnlyList<Template> blocks { get; init; }

    /// <summary>The timeline's slots in order; empty until the HUD is in.</summary>
    public IReadOnlyList<TimeLine_BlockSlot> timeLineSlots { get; private set; } = [];

    /// <summary>How many slots the timeline has on this level.</summary>
    public int maxTargetBlocks { get; private set; }

    /// <summary>The block on each of those slots.</summary>
    public Drag_Obj?[] placedBlocks { get; private set; } = [];

    /// <summary>The placed blocks from left to right, as of the last <see cref="GenerateAlgo"/>.</summary>
    public List<Drag_Obj> placedInputs { get; private set; } = [];

    public int[] timeline_input { get; } = new int[LevelRules.MostSlots];

    /// <summary>The program's length up to its last filled slot, or −1 when the timeline is empty.</summary>
    public int filled_slots { get; private set; } = -1;

    /// <summary>A block is being handled, and no other can be picked.</summary>
    public bool optionPicked { get; set; }

    /// <summary>A hint shows, and only the block that it asks for is accepted.</summary>
    public bool HintActive { get; set; }

    /// <summary>Puts a block, or with null nothing, in a slot. The codes and the blocks only ever change together.</summary>
    public void SetSlot(int slot, Drag_Obj? block)
    {
        placedBlocks[slot] = block;
        timeLineSlots[slot].UpdateTimeLineValue(block?.block_type ?? BlockCode.Empty);
        block?.temp_blockSlot = slot;
    }

    /// <summary>Empties a slot, and destroys the block that was in it.</summary>
    public void RemoveFromList(int slot)
    {
        placedBlocks[slot]?.Node.DestroyNow();
        SetSlot(slot, null);
    }

    /// <summary>Refills the palette slot of a code.</summary>
    public void SpawnNewBlock(int code)
    {
        var slot = hud.block_slots[code];
        if (slot.isOccupied) return;

        var block = slot.Blocks.LastOrDefault(block => !block.HasLeftPalette) ?? blocks[code].Instantiate(slot.Node).Get<Drag_Obj>();
        block.RenameBlock();
        block.ScaleIn();
    }

    /// <summary>Switches Play by what is on the timeline. On a tutorial level the tutorial does that.</summary>
    public void CheckForEmptyTimeLine()
    {
        if (tutorialLevel) return;
        GenerateAlgo();
        var isRunnable = filled_slots != -1;
        if (isRunnable && forceCompleteLevel)
            isRunnable = timeline_input.Take(filled_slots).SequenceEqual(BlockCode.Split(solutionIndex));
        TogglePlayBtnTutorialLevel(isRunnable);
    }

    /// <summary>Reads the timeline into the program. Empty slots before the last filled one stay in it, as pauses.</summary>
    public void GenerateAlgo()
    {
        GetPlacedBlocksArray();
        TimeLine_Controller.instance.block_in_slot.CopyTo(timeline_input, 0);
        var last = Array.FindLastIndex(timeline_input, code => code != BlockCode.Empty);
        filled_slots = last < 0 ? -1 : last + 1;
    }

    /// <summary>Forgets the code of every block that is not touching the timeline.</summary>
    public void CheckCollidingBlocks()
    {
        foreach (var (slot, block) in placedBlocks.Index())
        {
            var isOnTimeline = block is not null && timeLineSlots.Any(frame => block.Touches(frame.Node));
            timeLineSlots[slot].UpdateTimeLineValue(isOnTimeline ? block!.block_type : BlockCode.Empty);
        }
    }

    void GetPlacedBlocksArray() => placedInputs = [.. placedBlocks.OfType<Drag_Obj>()];
}
