namespace GlamTowne;

/// <summary>
/// Shaving: foam from the left jar, spread over his stubble with the puff; the razor takes foam and stubble off in
/// downward strokes, leaving red patches; aftershave from the right jar soothes them. The step is done when the last
/// patch has faded.
/// </summary>
public sealed class Shaving : Component
{
    public enum ShavingFoamSteps { Idle, ApplyFoamStarted, ApplyFoamComplete, ApplyAftershave }

    const float FoamHintAfter = 0.6f;

    public required HairSalon hairSalon { get; init; }
    public required FoamContainer foamContainer { get; init; }
    public required FoamContainer afterShaveContainer { get; init; }
    public required ScratchCard stubbleSCManager { get; init; }
    public required ScratchCard foamSCManager { get; init; }

    /// <summary>Its children are the foam points that the puff brings up.</summary>
    public required Node stubbleFoam { get; init; }

    public required Node stubbleBase { get; init; }
    public required Node foamBase { get; init; }

    /// <summary>The red patches that the razor leaves and the aftershave soothes.</summary>
    public required IReadOnlyList<SpriteView> redPatches { get; init; }

    public bool isEnabled { get; private set; }
    public ShavingFoamSteps CurrentShavingFoamStep { get; set; }

    public bool IsDone => hairSalon.IsStepCompleted(HairSalonStates.HS_State_Shaving);

    protected override void OnEnabled()
    {
        isEnabled = true;
        stubbleBase.Show();
        foamBase.Show();
        CurrentShavingFoamStep = ShavingFoamSteps.Idle;
        foreach (var point in stubbleFoam.Children) Dab(point).LocalScale = Vector3.Zero;
        foreach (var patch in redPatches) patch.Alpha = 0;
        stubbleSCManager.EnableMainTexture();
        // His stubble is the colour of his own hair.
        stubbleSCManager.Surface.Color = BoyOutfit.HairColor(-1, GameDataManager.Instance.GetSelectedCharacter().charID);
        if (!IsDone) stubbleSCManager.ClearInstantly();
        foamSCManager.FillInstantly();
        hairSalon.HideTable(false);
        hairSalon.EnableBeard(false);
        hairSalon.EnableHairSpikes(false);
        After(FoamHintAfter, ShowFoamHint);
        hairSalon.IsHairsWet = false;
    }

    protected override void OnDisabled()
    {
        HideStubbleBase();
        isEnabled = false;
        foreach (var jar in new[] { afterShaveContainer, foamContainer })
        {
            jar.EnableDrop(false);
            jar.CloseContainer();
        }
    }

    /// <summary>A foam point's picture, which grows and flattens; the point itself keeps its size, so that it can still be met.</summary>
    public static Node Dab(Node point) => point.Children[0];

    /// <summary>Leaving the step takes the stubble and the foam away with it.</summary>
    public void HideStubbleBase()
    {
        if (!isEnabled) return;
        stubbleBase.Hide();
        foamBase.Hide();
        stubbleSCManager.FillInstantly();
        foamSCManager.FillInstantly();
    }

    void ShowFoamHint()
    {
        if (!isEnabled || CurrentShavingFoamStep != ShavingFoamSteps.Idle || foamContainer.isOpen) return;
        foamContainer.OnBottleClicked();
    }

    /// <summary>One jar opens at a time: opening one closes the other, and he looks at it.</summary>
    public void OnContainerClicked(bool isFoamContainer)
    {
        var other = isFoamContainer ? afterShaveContainer : foamContainer;
        other.EnableDrop(false);
        other.CloseContainer();
        var look = isFoamContainer ? "lookingdown_left" : "lookingdown_right";
        hairSalon.PlayCharacterAnimation(hairSalon.IsHairsWet ? look + "_wet" : look);
    }

    /// <summary>Once every foam point has grown, the foam lies all over his jaw.</summary>
    public void CheckIfApplyComplete()
    {
        if (CurrentShavingFoamStep != ShavingFoamSteps.ApplyFoamStarted) return;
        if (stubbleFoam.Children.Any(point => Dab(point).LocalScale == Vector3.Zero)) return;
        CurrentShavingFoamStep = ShavingFoamSteps.ApplyFoamComplete;
        foamSCManager.ClearInstantly();
    }

    /// <summary>The razor has wiped the foam off: the aftershave jar opens a second later.</summary>
    public void FoamShavedOff()
    {
        CurrentShavingFoamStep = ShavingFoamSteps.ApplyAftershave;
        After(1, () =>
        {
            if (!isEnabled) return;
            afterShaveContainer.OnBottleClicked();
        });
    }

    /// <summary>A patch has faded: the step is done once none is left.</summary>
    public void PatchFaded()
    {
        if (redPatches.All(patch => patch.Alpha == 0) && CurrentShavingFoamStep == ShavingFoamSteps.ApplyAftershave && !IsDone)
            hairSalon.StepCompleted(HairSalonStates.HS_State_Shaving);
    }
}
