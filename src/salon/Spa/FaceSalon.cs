namespace GlamTowne;

/// <summary>
/// The spa's controller, on its room's root: which of its four steps are done, the marks on his face that each step
/// takes away, and the reward of a finished step (stars, a laugh, the star sound) before the walk moves on.
/// </summary>
public sealed class FaceSalon : GameStateMachine<FaceSalon>
{
    /// <summary>The steps as their tools report them; a step's slot in the room's lists is its value + 1.</summary>
    public enum FaceSalonStates { FS_State_Soap = -1, FS_State_Scrub, FS_State_PimpleRemoval, FS_State_Facepack }

    const float FadeSeconds = 1.5f, PassSeconds = 0.5f;

    /// <summary>The step objects, by slot, as the walk collects them.</summary>
    static readonly string[] StepNames = ["FaceWash", "FaceScrub", "FaceAcne", "FacePack"];

    static readonly (string Reaction, string Line)[] Rewards =
    [
        ("laugh", "GlamTowne_Step_Complete Spa: Face_wash"), ("giggle", "GlamTowne_Step_Complete Spa: Face_scrub"),
        ("laugh", "GlamTowne_Step_Complete Spa: Pimple"), ("giggle", "GlamTowne_Step_Complete Spa: Face_pack"),
    ];

    /// <summary>The tint of the skin patch, by boy.</summary>
    public static readonly Color[] patchColors = [Rgb(175, 66, 0), Rgb(120, 45, 0), Rgb(100, 38, 0), Rgb(172, 28, 0), Rgb(91, 26, 0)];

    static Color Rgb(float r, float g, float b) => new(r / 255, g / 255, b / 255);

    readonly bool[] stepProgress = new bool[StepNames.Length];

    public required RigBoy rigBoy { get; init; }

    /// <summary>What he wears; his hair is tucked away while his face is done.</summary>
    public required BoyOutfit boyOutfit { get; init; }

    public required Particles starEffect { get; init; }

    /// <summary>The dry patches that the face pack soothes, tinted for his skin.</summary>
    public required SpriteView patch { get; init; }

    /// <summary>By slot, what each step takes off his face; the pimples fade one by one, so the acne step has none here.</summary>
    public required IReadOnlyList<SpriteView?> steps { get; init; }

    protected override void OnCreated() => Initialize<FaceSalonStates>();

    protected override void OnStarted()
    {
        rigBoy.EnableHair(false);
        rigBoy.EnableHairSpikes(false);
        boyOutfit.HideHairs();
    }

    protected override void OnEnabled()
    {
        Array.Fill(stepProgress, false);
        foreach (var overlay in steps) overlay?.FadeTo(1, FadeSeconds);
        PlayCharacterAnimation(Constants.Animation_surprise);
        var id = GameDataManager.Instance.GetSelectedCharacter().charID;
        if (id >= 0 && id < patchColors.Length) patch.Color = patchColors[id] with { A = patch.Alpha };
    }

    public bool IsStepCompleted(FaceSalonStates state) => stepProgress[(int)state + 1];

    public void StepCompleted(FaceSalonStates state)
    {
        if (IsStepCompleted(state)) return;
        var slot = (int)state + 1;
        if (state != FaceSalonStates.FS_State_PimpleRemoval) steps[slot]?.FadeTo(0, FadeSeconds);
        starEffect.Play();
        PlayCharacterAnimation(Rewards[slot].Reaction);
        TWLogger.log(Rewards[slot].Line);
        stepProgress[slot] = true;
        SoundManager.Instance?.PlayStarEffect();
        if (Node.Child(StepNames[slot]) is { } step) ShopStateManager.Instance?.ShowNextStep(step);
    }

    /// <summary>An unfinished step that is left takes its marks with it, for now.</summary>
    public void StepPassed(FaceSalonStates state) => FadeUnfinished(state, 0);

    /// <summary>An unfinished step that is come back to brings its marks back.</summary>
    public void ReappearPassed(FaceSalonStates state) => FadeUnfinished(state, 1);

    void FadeUnfinished(FaceSalonStates state, float to)
    {
        if (state == FaceSalonStates.FS_State_PimpleRemoval || IsStepCompleted(state)) return;
        steps[(int)state + 1]?.FadeTo(to, PassSeconds);
    }

    public void PlayCharacterAnimation(string name) => rigBoy.PlayCharacterAnimation(name, wetHair: false);
}
