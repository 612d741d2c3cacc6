namespace DirectionalCoding;

/// <summary>The hint: takes wrong blocks off the timeline and shows the ghost of the next right one, or of all when forced.</summary>
public sealed class HintMechanism : Sole<HintMechanism>
{
    const float IdleSeconds = 20;
    const float AwayY = 150;
    const float ShownY = -35;
    const float SlideSeconds = 0.5f;

    /// <summary>In <see cref="destroyedIndex"/>: a block has since been put there.</summary>
    const int Served = -1;

    int[] SolutionList = [];

    /// <summary>The slots that the last hint found empty or wrong, in order.</summary>
    readonly List<int> destroyedIndex = [];

    /// <summary>The slots that got a ghost.</summary>
    readonly List<int> allSpawnedBlocks = [];

    /// <summary>How many blocks were tapped into place since the last hint.</summary>
    int SolutionIndex;

    Tween? hintTween;

    public required Button HintBtn { get; init; }

    /// <summary>The shade over the button, which unwinds while it cools down.</summary>
    public required Image Cooldown { get; init; }

    public float hintDuration { get; init; } = 10;

    public bool Pulses
    {
        get => HintBtn.Node.Get<Throb>().Enabled;
        set => HintBtn.Node.Get<Throb>().Enabled = value;
    }

    /// <summary>The slot of the last ghost.</summary>
    int hintBlockIndex => allSpawnedBlocks.LastOrDefault(-1);

    static GameManager Game => GameManager.instance;

    public void SlideIn() => HintBtn.Node.SlideYTo(ShownY, SlideSeconds);

    public void SlideOut() => HintBtn.Node.SlideYTo(AwayY, SlideSeconds);

    public void StartHintTimer() => After(IdleSeconds, ToggleHintAnimation);

    public void ResetHintTimer() => Cancel(ToggleHintAnimation);

    public void HintButtonClicked(bool playSfx)
    {
        if (Game.IsInputBlocked || Game.optionPicked) return;
        InGameEvent.Send("LogicTrek_HintButton");
        ResetHintTimer();
        if (Game.showOnlyHandTutorial) TutorialHandler.instance.BlockTutorialTween();
        Pulses = false;
        if (playSfx) Sfx.Play("hintBtn");
        TogglePlacedBlock(false);

        hintTween?.Kill();
        Cooldown.Fill = 1;
        HintBtn.Interactable = false;
        if (!Game.forceCompleteLevel)
            hintTween = Tween.Progress(this, hintDuration, t => Cooldown.Fill = 1 - t).Linear().Then(EnableHint);
        respawnHint();
    }

    public void respawnHint()
    {
        SolutionIndex = 0;
        Game.HintActive = true;
        Delete_Spawn_Blocks();
    }

    /// <summary>Whether a tapped palette block is the one that the hint asks for. If so, the hint has been followed.</summary>
    public bool AcceptTap(int code)
    {
        if (SolutionIndex >= destroyedIndex.Count || code != GetAvailableSlot(out var slot)) return false;
        SolutionIndex++;
        Serve(slot);
        return true;
    }

    /// <summary>Whether a block may be dropped on a slot while the hint shows. If so, the hint has been followed.</summary>
    public bool AcceptDrop(int code, int slot, bool fromTimeline)
    {
        var isAsked = Game.forceCompleteLevel && !fromTimeline ? allSpawnedBlocks.Contains(slot) : slot == hintBlockIndex;
        if (!isAsked || code != SolutionList[slot]) return false;
        Serve(slot);
        return true;
    }

    /// <summary>Ends the hint that shows.</summary>
    public void DisableBlock()
    {
        HideHintBlocks();
        Game.HintActive = false;
    }

    public void HideHintBlocks() => TimeLine_Controller.instance.DisableAllHintBlocks();

    public void TogglePlacedBlock(bool touchable)
    {
        foreach (var block in Game.placedBlocks) block?.IsTouchable = touchable;
    }

    /// <summary>Gives or takes the touch of every block, in the palette and on the timeline.</summary>
    public void ToggleAllBlock(bool touchable)
    {
        foreach (var block in Game.hud.block_slots.SelectMany(slot => slot.Blocks)) block.IsTouchable = touchable;
    }

    public void ToggleBlockVisibility(bool shown)
    {
        foreach (var block in Game.placedBlocks) block?.Node.SetActive(shown);
    }

    public void DestroyHintTween()
    {
        Cooldown.Fill = 0;
        hintTween?.Kill();
    }

    protected override void OnStarted()
    {
        HintBtn.Node.Rect.AnchoredPosition = HintBtn.Node.Rect.AnchoredPosition with { Y = AwayY };
        Cooldown.Fill = 0;
    }

    void Delete_Spawn_Blocks()
    {
        SolutionList = BlockCode.Split(Game.solutionIndex);
        destroyedIndex.Clear();
        allSpawnedBlocks.Clear();
        for (var slot = 0; slot < Game.maxTargetBlocks; slot++)
        {
            var isNeeded = slot < SolutionList.Length;
            if (isNeeded && Game.placedBlocks[slot]?.block_type == SolutionList[slot]) continue;
            Game.RemoveFromList(slot);
            if (isNeeded) destroyedIndex.Add(slot);
        }
        Game.CheckForEmptyTimeLine();

        foreach (var slot in Game.forceCompleteLevel ? destroyedIndex : destroyedIndex.Take(1)) SpawnHintBlocks(slot);
        if (allSpawnedBlocks.Count > 0) return;
        Game.PlayBtnAnim(true);
        ToggleAllBlock(false);
        ResetHintTimer();
    }

    void SpawnHintBlocks(int slot)
    {
        allSpawnedBlocks.Add(slot);
        Game.timeLineSlots[slot].Ghost.Show(SolutionList[slot], pulsing: !Game.forceCompleteLevel);
    }

    /// <summary>The code that the first unserved slot needs.</summary>
    int GetAvailableSlot(out int slot)
    {
        slot = destroyedIndex.FirstOrDefault(entry => entry != Served, Served);
        return slot == Served ? 0 : SolutionList[slot];
    }

    void RemoveCorrectInput(int slot)
    {
        var entry = destroyedIndex.IndexOf(slot);
        if (entry >= 0) destroyedIndex[entry] = Served;
    }

    void Serve(int slot)
    {
        RemoveCorrectInput(slot);
        DisableBlock();
        TogglePlacedBlock(true);
    }

    void EnableHint()
    {
        if (Game.forceCompleteLevel) return;
        StartHintTimer();
        DisableBlock();
        Cooldown.Fill = 0;
        HintBtn.Interactable = true;
        ToggleAllBlock(true);
        Game.PlayBtnAnim(false);
    }

    void ToggleHintAnimation()
    {
        ResetHintTimer();
        if (!Game.tutorialLevel && !Game.optionPicked && !Game.showOnlyHandTutorial && !Game.IsInputBlocked) Pulses = true;
    }
}
