/*
 * Runs a drag game in which each branch has one outline of its own. The starting sequence slides
 * the branches to their start positions; from then on each drop arrives in OnItemDropIndex, which
 * either places the branch or sends it back. Each placing runs PlayBranchPlacedSequence, and the
 * run that finds all branches placed starts the crossing and then the fade. The crossing flag
 * keeps that ending from running twice.
 */
namespace OttoAndOla.CreekGame;

/// <summary>A branch on the bank, dragged onto its own outline in the bridge.</summary>
public sealed class Branch : DragItem
{
    public Branch() => Lift = 0.65f;

    public required Collider branch { get; init; }
    public required Collider outline { get; init; }
    public required Vector3 startPositon { get; init; }
    public required Node glowAnim { get; init; }
    SpriteView? branchRenderer;
    public bool isPlaced { get; private set; }

    protected override void OnEnabled() => branchRenderer = Node.Get<SpriteView>();

    /// <summary>
    /// Compares the bounds of the two colliders, so a partial overlap is enough; the branch need
    /// not lie exactly on the outline.
    /// </summary>
    public bool IsColliding() => branch.Bounds.Touches(outline.Bounds);

    public void PlaceBranch()
    {
        outline.Node.Hide();
        // Copies a local position, so branch and outline must share the same parent space or the
        // branch would land elsewhere.
        Node.LocalPosition = outline.Node.LocalPosition;
        // A placed branch gives up its collider, so a finger no longer finds it there.
        branch.Enabled = false;
        isPlaced = true;
        glowAnim.Show();
    }

    /// <summary>
    /// Goes back to the fixed place on the bank, not to where the last drag began.
    /// </summary>
    public void ResetBranch() => Node.LocalPosition = startPositon;

    /// <summary>
    /// A lifted branch is sorted at 5, above the 3 of those that have been put down. The sprite
    /// must have been fetched in OnEnabled before the first lift.
    /// </summary>
    protected override void Lifted(bool up) => branchRenderer!.SortingOrder = up ? 5 : 3;
}

/// <summary>Branches on the bank of a creek: the child lays each on its outline, and the friends walk over the bridge.</summary>
public sealed class CreekGame : Activity
{
    public required Node character { get; init; }
    public required Rig ottoAnimation { get; init; }
    public required Rig olaAnimation { get; init; }
    public required List<Branch> branches { get; init; }

    bool crossing;

    protected override string Episode => "BigFootHunt";
    protected override string SceneName => "CreekGame";
    protected override string? Successor => "UnravelGame";
    protected override bool HearsDrags => true;

    protected override void OnPlayStarted() => Run(PlayStartingSequence());

    IEnumerable<Wait> PlayStartingSequence()
    {
        audioManager.PlayVO(eAudioClip.CreekGame_Intro);
        yield return Wait.Seconds(0.5f);
        // There is no wait inside the loop, so all branches slide together; the 0.6 s after it
        // covers their 0.5 s move.
        foreach (var branch in branches)
        {
            branch.Node.MoveLocalTo(branch.startPositon, 0.5f);
            audioManager.PlayOneShot(eAudioClip.CreekGame_LogGoUp, 1);
        }
        yield return Wait.Seconds(0.6f);
    }

    protected override void OnItemBeginDrag() => audioManager.PlayOneShot(eAudioClip.CreekGame_LogPick, 1);

    protected override void OnItemDropIndex(int index)
    {
        var branch = branches[index];
        // The branch's own outline is tested first, so a drop that touches it and a neighbour's
        // outline still counts as right.
        if (branch.IsColliding())
        {
            branch.PlaceBranch();
            Run(PlayBranchPlacedSequence());
            return;
        }
        // This has to come before ResetBranch, since it judges the bounds where the branch was
        // dropped. A drop that touches no outline gets the return sound without a spoken reply.
        if (IsWrongBranch(branch)) audioManager.PlayRandomWrongVO();
        branch.ResetBranch();
        audioManager.PlayOneShot(eAudioClip.CreekGame_WrongLog, 1);
    }

    bool IsWrongBranch(Branch branch) => branches.Any(other => other != branch && branch.branch.Bounds.Touches(other.outline.Bounds));

    IEnumerable<Wait> PlayBranchPlacedSequence()
    {
        audioManager.PlayOneShot(eAudioClip.CreekGame_CorrectLog, 1);
        yield return Wait.Seconds(0.5f);
        // The last two laid within half a second both find the bridge whole: the friends cross it once.
        if (!branches.All(branch => branch.isPlaced) || crossing) yield break;
        crossing = true;
        audioManager.PlaySFX(eAudioClip.JungleMazeGame_Walking, true);
        gamePlay!.ScaleTo(1.5f, 3);
        ottoAnimation.Play("walk", loop: true);
        olaAnimation.Play("walk", loop: true);
        character.MoveLocalXTo(6.5f, 6);
        // These 5 s and the 1 s below make up the 6 s of the walk: the footsteps stop a second
        // early, and the fade begins as the walk ends.
        yield return Wait.Seconds(5);
        audioManager.StopSFX();
        yield return Wait.Seconds(1);
        PlayFadeOutAnimation();
    }

    /// <summary>Next also ends the footsteps of a crossing.</summary>
    protected override void OnAutoComplete() => audioManager.StopSFX();
}
