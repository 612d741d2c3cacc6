namespace GlamTowne;

using static FaceSalon.FaceSalonStates;

/// <summary>
/// The face pack: one of three creams spread on his face with the spatula, cucumber slices on his eyes if the child
/// likes, and the pack wiped off with the sponge. The step is done once cream was on and is wiped off; the slices go
/// home then. The cream chosen is kept when the step is left.
/// </summary>
public sealed class FacePack : Component, IPasteStep
{
    static readonly string[] Looks = ["lookingdown_left", "lookingdown", "lookingdown_right"];

    public Sound? selectFacePack { get; init; }
    public required FaceSalon faceSalon { get; init; }

    /// <summary>The spatula's head, and its looks loaded with each cream.</summary>
    public required SpriteView spatula { get; init; }
    public required IReadOnlyList<Sprite> spatulas { get; init; }

    public required Node sponge { get; init; }

    /// <summary>The creams' cards, by cream.</summary>
    public required IReadOnlyList<ScratchCard> sCards { get; init; }

    public int currentFacePack { get; private set; }
    bool isFacePackApplied, isFacePackCleaned, isStepCompleted;

    public bool IsFacePackApplied => isFacePackApplied;
    public bool IsFacePackCleaned => isFacePackCleaned;

    protected override void OnEnabled()
    {
        foreach (var card in sCards) card.Node.Show();
        if (!faceSalon.IsStepCompleted(FS_State_Facepack))
        {
            isFacePackApplied = isFacePackCleaned = isStepCompleted = false;
            EnableSponge(false);
        }
        faceSalon.ReappearPassed(FS_State_Facepack);
    }

    protected override void OnDisabled()
    {
        foreach (var card in sCards)
        {
            card.FillInstantly();
            card.Node.Hide();
        }
    }

    public void OnCreamClicked(int cream)
    {
        SoundManager.Instance?.PlayEffect2(selectFacePack, loop: false, forcePlay: true);
        currentFacePack = cream;
        spatula.Sprite = spatulas[cream];
        faceSalon.PlayCharacterAnimation(Looks[cream]);
    }

    public int getCurrentFacePack() => currentFacePack;

    public void EnableSponge(bool enable) => sponge.SetActive(enable);

    int IPasteStep.CurrentPaste => currentFacePack;
    bool IPasteStep.IsPasteApplied => isFacePackApplied;
    bool IPasteStep.IsPasteCleaned => isFacePackCleaned;

    void IPasteStep.PasteApplied()
    {
        isFacePackApplied = true;
        EnableSponge(true);
        sponge.Find<FacePackSponge>()?.PlayHintSequence();
    }

    void IPasteStep.PasteCleaned() => isFacePackCleaned = true;

    protected override void Update()
    {
        if (!isFacePackApplied || !isFacePackCleaned || isStepCompleted) return;
        isStepCompleted = true;
        foreach (var slice in Node.FindAll<FacePackCucumber>()) slice.RemoveCucumber();
        faceSalon.StepCompleted(FS_State_Facepack);
    }
}
