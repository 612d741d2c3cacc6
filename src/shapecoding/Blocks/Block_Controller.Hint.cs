namespace CodingGame;

// The hint: the hand carries the block to its gap and lets it go home again, so that the child still gets to place it.
public sealed partial class Block_Controller
{
    const float FlightRate = 4.5f;

    bool solveBlock;

    Vector3 HandOffset => new(0.76f, Shape == Shape.Half ? -1.52f : -2.02f, -1);

    public void SolveBlock() => Run(BlockSolve());

    IEnumerable<Wait> BlockSolve()
    {
        Game.hint_hand.Position = Node.Position + HandOffset;
        Game.hint_hand.Show();
        yield return Wait.Seconds(0.25f);
        if (IsUsed)
        {
            Game.DropHint();
            yield break;
        }

        // A block that is still on its way home from a wrong drop has its collider off, and would never find the gap.
        coll.Enabled = true;
        solveBlock = true;
    }

    void FlyWithHand()
    {
        Node.MoveToward(Block_Holder.Current.hint_slot_position, FlightRate);
        Game.hint_hand.Position = Node.Position + HandOffset;
    }

    void ShowThatItFits()
    {
        block_anim.Enabled = true;
        coll.Enabled = false;
        Run(PutBack());
    }

    IEnumerable<Wait> PutBack()
    {
        yield return Wait.Seconds(1);
        Game.hint_hand.Hide();
        (wrong_Block, solveBlock) = (true, false);
    }
}
