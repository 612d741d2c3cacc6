namespace DirectionalCoding;

/// <summary>The hand that teaches a level block by block, and on the second level just reminds the child how to begin.</summary>
public sealed class TutorialHandler : Sole<TutorialHandler>
{
    const float GlideSeconds = 1.5f;

    /// <summary>From what the finger points at to the middle of the hand.</summary>
    public static readonly Vector2 BesideBlock = new(0.33f, -0.22f);

    static readonly Vector2 BesidePlay = new(0.4f, -0.35f);

    Tween? tutorialTween;

    public required Node tutorialHand { get; init; }
    public required Rig Gestures { get; init; }
    public required Node tutorialBlock { get; init; }

    /// <summary>The place in the solution that is being taught.</summary>
    public int answerIndex { get; private set; }

    static GameManager Game => GameManager.instance;

    static int[] Answers => BlockCode.Split(Game.solutionIndex);

    Block_SlotData TaughtSlot => Game.hud.block_slots[Answers[answerIndex]];

    public void DisableBtns(bool on)
    {
        Game.TogglePlayBtnTutorialLevel(on);
        HintMechanism.instance.ToggleAllBlock(on);
    }

    public void EnableDraggableBlock() => TaughtSlot.ReadyBlock.IsTouchable = true;

    /// <summary>Presses the block that comes next, carries it to its slot, and starts over until the child does so.</summary>
    public void Tutorial()
    {
        ShowHandAt(TaughtSlot.Node.XY + BesideBlock);
        ToggleTutorialBlock(false);
        After(Gestures.Play("press").Length, MoveHand);
    }

    public void DisablePlacedBlock(Drag_Obj block)
    {
        answerIndex++;
        HideHand();
        block.IsTouchable = false;
        HintMechanism.instance.ToggleAllBlock(false);
        if (answerIndex == Answers.Length)
        {
            Game.TogglePlayBtn(true);
        }
        else
        {
            EnableDraggableBlock();
            Tutorial();
        }
    }

    public void HandOnPlayBtn(Node playBtn)
    {
        if (answerIndex < Answers.Length) return;
        tutorialTween?.Kill();
        ShowHandAt(playBtn.XY + BesidePlay);
        TogglePlayBtnAnimator(true);
    }

    public void ShowOnlyHandTutorial()
    {
        tutorialHand.XY = Game.hud.block_slots[0].Node.XY + BesideBlock;
        GlideToSlot(0, ShowOnlyHandTutorial);
    }

    /// <summary>Ends the second level's reminder.</summary>
    public void BlockTutorialTween()
    {
        Game.showOnlyHandTutorial = false;
        HideHand();
    }

    public void ToggleTutorialHand(bool shown) => tutorialHand.SetActive(shown);

    public void ToggleTutorialBlock(bool shown) => tutorialBlock.SetActive(shown);

    /// <summary>Switches the hand's own tapping.</summary>
    public void TogglePlayBtnAnimator(bool on)
    {
        if (on) Gestures.Play("tap", loop: true);
        else Gestures.Clear();
    }

    void MoveHand()
    {
        Cancel(MoveHand);
        GlideToSlot(answerIndex, Tutorial);
    }

    void GlideToSlot(int slot, Action then) =>
        tutorialTween = tutorialHand.MoveTo(Game.hud.targetPanel.Children[slot].XY + BesideBlock, GlideSeconds).Then(then);

    void ShowHandAt(Vector2 place)
    {
        tutorialHand.XY = place;
        ToggleTutorialHand(true);
    }

    void HideHand()
    {
        Cancel(MoveHand);
        tutorialTween?.Kill();
        ToggleTutorialHand(false);
        ToggleTutorialBlock(false);
    }
}
