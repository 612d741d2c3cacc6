namespace GlamTowne;

/// <summary>
/// The highlights brush: held, it paints the streaks on under its tip. At each release, with less than 30 % of the streaks
/// still hidden the step is done, and with less than half the colour is his.
/// </summary>
public sealed class HighlightsBrush : DragSprite
{
    const float DoneBelow = 0.3f, KeptBelow = 0.5f;

    public Sound? brushSelect { get; init; }
    public Sound? brushRub { get; init; }
    public Sound? stopClip { get; init; }
    public required HairSalon hairSalon { get; init; }
    public required ScratchCard scratchCardManager { get; init; }

    /// <summary>Where the paint goes on.</summary>
    public required Node tip { get; init; }

    /// <summary>Grabbed since the last change of colour.</summary>
    public bool isPainting { get; set; }

    public float currentProgress { get; private set; }

    HairHighlights Step => Node.FindAbove<HairHighlights>()!;

    protected override void OnStarted() => PlayHint();

    protected override void OnLifted()
    {
        base.OnLifted();
        SoundManager.Instance?.PlayEffect1(brushSelect, loop: false, forcePlay: false);
        var card = scratchCardManager;
        card.Mode = ScratchCard.ScratchMode.Restore;
        card.fingureID = Finger!.Id;
        card.OffsetValue = Finger.WorldPosition - tip.XY;
        card.InputEnabled = true;
        isPainting = true;
    }

    protected override void Update()
    {
        base.Update();
        if (IsCarried && scratchCardManager.IsCardScratching()) SoundManager.Instance?.PlayEffect1(brushRub, loop: false, forcePlay: false);
    }

    protected override void OnSetDown()
    {
        SoundManager.Instance?.PlayEffect1(stopClip, loop: false, forcePlay: true);
        var card = scratchCardManager;
        card.InputEnabled = false;
        // Judged on a stroke that painted: a release beside the streaks leaves everything as it was.
        if (card.IsScratched)
        {
            currentProgress = card.GetProgress();
            Log.Info($"Painting Progress IsScratched = {currentProgress}");
            if (currentProgress < DoneBelow && !hairSalon.IsStepCompleted(HairSalonStates.HS_State_HairHighlights))
            {
                ShopStateManager.Instance?.ShowNextHint();
                hairSalon.StepCompleted(HairSalonStates.HS_State_HairHighlights);
            }
            if (currentProgress < KeptBelow) GameDataManager.Instance.SelectedHlColorIndex = Step.colorIndex;
        }
        base.OnSetDown();
    }
}
