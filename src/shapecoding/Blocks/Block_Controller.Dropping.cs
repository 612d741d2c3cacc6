/*
 * Decides what becomes of a block over a gap. The trigger callbacks only record the verdict in
 * flags, and Update acts on them once the finger has let go. An accepted block passes through
 * Accept, then Glide on each frame, SnapInto once when it is close, and Settle on arrival, which
 * destroys it. A refused block wiggles before it goes home.
 */
namespace CodingGame;

// A block and the gaps: held over them, refused by one, or gliding into one.
public sealed partial class Block_Controller
{
    const float GlideRate = 25;
    /// <summary>
    /// Glide covers a share of the remaining distance: at 0.02 seconds a frame it halves it, so 1
    /// becomes 0.5, 0.25, 0.125. A whole block snaps there; a piece needs one frame more.
    /// </summary>
    const float WholeSnap = 0.15f;
    const float PieceSnap = 0.1f;

    Block_Detector? last_Drop;
    Vector2 final_placement_pos;
    bool correct_Drop, wrong_Drop, place_Block, in_Slot;

    /// <summary>It is in a gap, or on its way into one.</summary>
    public bool IsUsed => place_Block || in_Slot;

    static CapZ_Controller Hero => CapZ_Controller.Current;

    protected override void OnTriggerEntered(Collider other) => OnTriggerStayed(other);

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Node.Find<Block_Detector>() is not { } slot) return;
        if (solveBlock)
        {
            if (slot.IsMeantFor(Shape)) ShowThatItFits();
        }
        else if (beingHeld)
        {
            // PlaceFor may reserve a place for a square, and repeated calls by the same block give
            // the same place. If two gaps overlap, both flags can be set; Update tests
            // correct_Drop first, so acceptance wins.
            if (slot.PlaceFor(this) is { } place) (correct_Drop, last_Drop, final_placement_pos) = (true, slot, place);
            else wrong_Drop = true;
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Find<Block_Detector>() is not { } slot) return;
        wrong_Drop = false;
        if (slot.IsMeantFor(Shape)) correct_Drop = false;
        // A used block keeps its claim on the gap it is going into; any other claim is given up.
        if (!IsUsed || slot != last_Drop) slot.ReleaseClaim(this);
    }

    void Accept()
    {
        place_Block = true;
        Game.button_disabled = false;
        Hud.EnableButtons();
        Node.XY = lastPos;
        if (Shape == Shape.Square) last_Drop?.DisableHalfSquare();
        if (Shape == Shape.Half) last_Drop?.DisableSquare();
        Glide();
    }

    void Refuse()
    {
        Hero.WrongPlacement();
        Hud.EnableButtons();
        Sounds.PlayAnimation_OneShotAww();
        coll.Enabled = false;
        wrong_Drop = false;
        PlayClip("Block_Wiggle");
    }

    void Glide()
    {
        if (last_Drop is not { } slot) return;
        coll.Enabled = false;
        var isWhole = slot.IsShaped(Shape);
        // Repeated on every frame of a whole block's glide, so Fill has to tolerate being called
        // again for the same gap.
        if (isWhole) Game.Fill(slot);

        var hasArrived = Node.MoveToward(final_placement_pos, GlideRate);
        var distance = Vector2.Distance(Node.XY, final_placement_pos);
        if (!in_Slot && distance < (isWhole ? WholeSnap : PieceSnap)) SnapInto(slot, isWhole);
        if (hasArrived) Settle(slot, isWhole);
    }

    void SnapInto(Block_Detector slot, bool isWhole)
    {
        in_Slot = true;
        Hero.CorrectPlacement();
        Sounds.PlayAudio_blocksPlacedInSlot();
        if (isWhole)
        {
            PlayParticleEffect(slot);
            slot.solved = true;
        }
        else if (Shape == Shape.Half ? slot.TakeHalf() : slot.full_square_2)
        {
            // Reached only by the second piece: TakeHalf records each half and returns true for
            // the second, while squares were already counted when they claimed their place.
            Game.Fill(slot);
            slot.solved = true;
            Game.SolvedPuzzle();
        }
    }

    void Settle(Block_Detector slot, bool isWhole)
    {
        place_Block = false;
        flare_effect.Show();
        PlayClip("Block_settle");
        // A whole block reports the puzzle only now, on arrival; a completing piece did so in
        // SnapInto.
        if (isWhole) Game.SolvedPuzzle();
        else PlayParticleEffect(slot);
        if (Shape == Shape.Half && slot.special_check) Game.StuckHere();

        // From here on the block is only a picture.
        Destroy();
    }

    void PlayParticleEffect(Block_Detector slot)
    {
        var effect = Game.particles_effects[(int)block_type];
        effect.Position = slot.Node.Position;
        effect.Hide();
        effect.Show();
    }
}
