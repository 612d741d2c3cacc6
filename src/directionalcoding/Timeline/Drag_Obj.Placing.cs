/*
 * Decides what a released block does, once OnDropped has told a tap from a drop. A tap sends a
 * palette block to the first free slot and throws a timeline block away; a drop looks for a
 * touched block first, then for a touched slot. During a hint, HintMechanism must accept the move,
 * and in the tutorial only the answer's slot counts. The game's list of placed blocks is indexed
 * by slot, and the methods here change it through SetSlot and RemoveFromList.
 */
namespace DirectionalCoding;

// What becomes of a block that is let go.
public sealed partial class Drag_Obj
{
    /// <summary>
    /// Longer than the 0.1 s glide, so the block has arrived before EnableClick clears optionPicked
    /// and another can be lifted.
    /// </summary>
    const float RestAfterDrop = 0.12f;

    void Tap()
    {
        Game.optionPicked = false;
        Node.SetScale(1);
        Node.XY = pickedSlot;

        var free = Array.IndexOf(Game.placedBlocks, null);
        if (IsFromTimeline)
        {
            // While a hint is active, a tap removes a block only if the timeline is full.
            if (!Game.HintActive || free < 0) ThrowAway();
        }
        else if (free >= 0 && (!Game.HintActive || Hint.AcceptTap(block_type)))
        {
            Node.XY = Game.timeLineSlots[free].Node.XY;
            ScaleIn();
            PlaceFromPalette(free);
        }
        else
        {
            RenameBlock();
        }

        if (Game.forceCompleteLevel) Hint.HintButtonClicked(playSfx: false);
        Hint.StartHintTimer();
    }

    void Drop()
    {
        After(RestAfterDrop, EnableClick);
        Sfx.Play("drop");

        // In the tutorial and during a hint this step is skipped, so a drop on a block is judged
        // by its slot.
        if (!Game.tutorialLevel && !Game.HintActive && TouchedBlock() is { } other)
        {
            DropOnBlock(other);
        }
        else if (TouchedSlot() is not { } slot)
        {
            if (IsFromTimeline) DropOffTimeline();
            else GoBack();
        }
        else if (!Game.HintActive || Hint.AcceptDrop(block_type, slot.slot_no, IsFromTimeline))
        {
            GlideTo(slot.Node.XY);
            if (IsFromTimeline) MoveToSlot(slot.slot_no);
            else PlaceFromPalette(slot.slot_no);
        }
        else
        {
            GoBack();
        }
    }

    /// <summary>
    /// Leaves out this block, which is still listed in its old slot while it is held.
    /// </summary>
    Drag_Obj? TouchedBlock() => Game.placedBlocks.FirstOrDefault(block => block is not null && block != this && Touches(block.Node));

    TimeLine_BlockSlot? TouchedSlot()
    {
        var slot = Game.timeLineSlots.FirstOrDefault(slot => Touches(slot.Node));
        return Game.tutorialLevel && slot?.slot_no != TutorialHandler.instance.answerIndex ? null : slot;
    }

    void DropOnBlock(Drag_Obj other)
    {
        // Noted before anything moves. In a swap from slot 2 to slot 5, the other block goes into
        // 2 first, and only then this one into 5.
        var slot = other.temp_blockSlot;
        GlideTo(Game.timeLineSlots[slot].Node.XY);
        if (IsFromTimeline)
        {
            other.GlideTo(pickedSlot);
            if (HasMoved) Sfx.Play("tweenBack");
            Game.SetSlot(temp_blockSlot, other);
            Game.SetSlot(slot, this);
        }
        else
        {
            PlaceFromPalette(slot);
            Hint.StartHintTimer();
        }
    }

    /// <summary>Takes the slot, from whatever block was in it.</summary>
    void PlaceFromPalette(int slot)
    {
        // Clears the slot before filling it; the other way round, the new block would be the one
        // removed.
        Game.RemoveFromList(slot);
        Game.SetSlot(slot, this);
        Game.SpawnNewBlock(block_type);
        Game.CheckForEmptyTimeLine();
        if (!Game.tutorialLevel) return;
        TutorialHandler.instance.DisablePlacedBlock(this);
        Game.PlaceHandOnPlay();
    }

    void MoveToSlot(int slot)
    {
        // Emptying the old slot first lets a block be dropped back onto its own slot without being
        // removed by the next call.
        Game.SetSlot(temp_blockSlot, null);
        Game.RemoveFromList(slot);
        Game.SetSlot(slot, this);
        Game.CheckForEmptyTimeLine();
    }

    void DropOffTimeline()
    {
        ThrowAway();
        Hint.StartHintTimer();
    }

    void ThrowAway()
    {
        Sfx.Play("destroy");
        PlayDestroyParticle(Node.Position);
        Game.optionPicked = false;
        Game.RemoveFromList(temp_blockSlot);
        Game.CheckForEmptyTimeLine();
    }

    void GoBack()
    {
        if (HasMoved) Sfx.Play("tweenBack");
        GlideTo(pickedSlot);
        // Keeps the first two parts of the name, so "a_b_Picked" becomes "a_b" and the block
        // counts as unpicked again.
        if (!IsFromTimeline) Node.Name = string.Join('_', Node.Name.Split('_').Take(2));
    }

    void EnableClick()
    {
        Hint.StartHintTimer();
        Game.optionPicked = false;
        if (!Game.forceCompleteLevel) return;
        Hint.DisableBlock();
        Hint.HintButtonClicked(playSfx: false);
    }

    static void PlayDestroyParticle(Vector3 position) => Game.destroyParticle.Instantiate(position);
}
