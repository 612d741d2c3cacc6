namespace GlamTowne;

using static FaceSalon.FaceSalonStates;

/// <summary>
/// The scrub: one of three jars, its paste brushed onto his face and wiped off with the sponge. Each paste is a card of
/// its own over his face. The step is done once paste was on, a sponge stroke left a card all but wiped, and some card
/// is being wiped.
/// </summary>
public sealed class FaceScrub : Component, IPasteStep
{
    static readonly string[] Looks = ["lookingdown_left", "lookingdown", "lookingdown_right"];

    public Sound? selectFaceMask { get; init; }
    public required FaceSalon faceSalon { get; init; }

    /// <summary>The brush's head, and its looks loaded with each jar's paste.</summary>
    public required SpriteView brush { get; init; }
    public required IReadOnlyList<Sprite> brushCream { get; init; }

    public required Node sponge { get; init; }

    /// <summary>The pastes' cards, by jar.</summary>
    public required IReadOnlyList<ScratchCard> sCards { get; init; }

    /// <summary>The jars' toggles, by jar.</summary>
    public IReadOnlyList<Toggle> jars { get; set; } = [];

    public int currentScrub { get; private set; }
    bool isScrubApplied, isScrubCleaned, isStepCompleted;

    public bool IsScrubApplied => isScrubApplied;
    public bool IsScrubCleaned => isScrubCleaned;

    bool Done => faceSalon.IsStepCompleted(FS_State_Scrub);

    protected override void OnEnabled()
    {
        currentScrub = 0;
        setScrub(0);
        if (jars.Count > 0) jars[0].SetQuietly(true);
        foreach (var card in sCards)
        {
            if (card.Node.IsActive && card.Enabled) card.FillInstantly();
            card.Node.Show();
        }
        if (!Done)
        {
            isScrubApplied = isScrubCleaned = isStepCompleted = false;
            EnableSponge(false);
        }
        faceSalon.ReappearPassed(FS_State_Scrub);
    }

    protected override void OnDisabled()
    {
        foreach (var card in sCards)
        {
            card.FillInstantly();
            card.Node.Hide();
        }
        faceSalon.StepPassed(FS_State_Scrub);
    }

    /// <summary>A jar is chosen: the brush takes its paste, and he looks at it.</summary>
    public void setScrub(int scrub)
    {
        SoundManager.Instance?.PlayEffect2(selectFaceMask, loop: false, forcePlay: true);
        currentScrub = scrub;
        brush.Sprite = brushCream[scrub];
        faceSalon.PlayCharacterAnimation(Looks[scrub]);
    }

    public int getCurrentScrub() => currentScrub;

    public void EnableSponge(bool enable) => sponge.SetActive(enable);

    int IPasteStep.CurrentPaste => currentScrub;
    bool IPasteStep.IsPasteApplied => isScrubApplied;
    bool IPasteStep.IsPasteCleaned => isScrubCleaned;

    void IPasteStep.PasteApplied()
    {
        isScrubApplied = true;
        EnableSponge(true);
        sponge.Find<ScrubSponge>()?.playHintSequence();
    }

    void IPasteStep.PasteCleaned() => isScrubCleaned = true;

    protected override void Update()
    {
        if (!isScrubApplied || !isScrubCleaned || isStepCompleted) return;
        if (!sCards.Any(card => card.Mode == ScratchCard.ScratchMode.Erase)) return;
        faceSalon.StepCompleted(FS_State_Scrub);
        isStepCompleted = true;
    }
}
