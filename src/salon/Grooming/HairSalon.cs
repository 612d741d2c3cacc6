namespace GlamTowne;

/// <summary>
/// The hair salon's controller, on its room's root: which of its six steps are done, the boy's wet hair, the stars of a
/// finished step or an applied style, and the switches of his hair, beard and spikes that the steps share.
/// </summary>
public sealed class HairSalon : GameStateMachine<HairSalon>
{
    /// <summary>The step objects, by progress slot, as the flow collects them.</summary>
    static readonly string[] StepNames = ["HairShampoo", "HairConditioner", "Shaving", "HairStyle", "HairHighlights", "BeardStyle"];

    static readonly string?[] LogLines =
    [
        "GlamTowne_Step_Complete Salon: Shampoo", "GlamTowne_Step_Complete Salon: Conditioner", "GlamTowne_Step_Complete Salon: Shaving",
        null, "GlamTowne_Step_Complete Salon: Highlights", null,
    ];

    readonly bool[] stepProgress = new bool[StepNames.Length];

    public required RigBoy rigBoy { get; init; }
    public required BoyOutfit boyOutfit { get; init; }

    /// <summary>The tool table.</summary>
    public Node? table { get; init; }

    /// <summary>The stars of a finished step, on a node that follows a bone of the boy.</summary>
    public required Particles starEffect { get; init; }

    /// <summary>The sparkle of an applied style or colour, on a node that follows a bone of the boy.</summary>
    public required Particles transitionParticleSystem { get; init; }

    public bool IsHairsWet { get; set; }

    /// <summary>The highlights step, whose streaks go when the room is entered again.</summary>
    public HairHighlights? HairHighlights { get; set; }

    protected override void OnCreated() => Initialize<HairSalonStates>();

    protected override void OnEnabled()
    {
        ResetCharacterHS();
        IsHairsWet = false;
        Array.Fill(stepProgress, false);
        table?.Show();
        rigBoy.EnableBeard(true);
        rigBoy.EnableHairSpikes(false);
        PlayCharacterAnimation(Constants.Animation_surprise);
    }

    /// <summary>Every hair and beard choice of the visit is forgotten when the room is entered again.</summary>
    public void ResetCharacterHS()
    {
        IsHairsWet = false;
        var data = GameDataManager.Instance;
        data.SelectedHsIndex = data.SelectedHsColorIndex = data.SelectedBsIndex = data.SelectedBsColorIndex = -1;
        data.SelectedHlColorIndex = -1;
        HairHighlights?.ClearHighlights();
        boyOutfit.HideHairs();
        EnableHair(true);
    }

    public bool IsStepCompleted(HairSalonStates state) => stepProgress[(int)state + 1];

    public void StepCompleted(HairSalonStates state)
    {
        if (IsStepCompleted(state)) return;
        var slot = (int)state + 1;
        Stars(starEffect, state == HairSalonStates.HS_State_Shaving ? "stubble" : "hair");
        IsHairsWet = false;
        PlayCharacterAnimation("giggle");
        if (LogLines[slot] is { } line) TWLogger.log(line);
        stepProgress[slot] = true;
        SoundManager.Instance?.PlayStarEffect();
        if (Node.Child(StepNames[slot]) is { } step) ShopStateManager.Instance?.ShowNextStep(step);
    }

    /// <summary>The reward of an applied style (on the hair) or beard (on the chin): sparkles, and he is delighted.</summary>
    public void PlayStarAnimation(bool isHairStyle)
    {
        Stars(transitionParticleSystem, isHairStyle ? "hair" : "stubble");
        PlayCharacterAnimation(isHairStyle ? Chance.Pick(StyleReactions) : Chance.Pick(BeardReactions));
        SoundManager.Instance?.PlayStarEffect();
    }

    static readonly string[] StyleReactions = ["funky1", "whoa", "wow"], BeardReactions = ["whoa", "wow"];

    void Stars(Particles effect, string bone)
    {
        if (rigBoy.GetSkeletonGraphic().HasBone(bone) && effect.Node.Parent?.Find<BoneFollower>() is { } follower) follower.Bone = bone;
        effect.Play();
    }

    public void PlayCharacterAnimation(string name) => rigBoy.PlayCharacterAnimation(name, IsHairsWet);

    public void PlayCharacterLoopAnimation(string name) => rigBoy.PlayCharacterLoopAnimation(name);

    /// <summary>His own style, drawn by the front layers, or none while another is drawn over his head.</summary>
    public void EnableHair(bool flag)
    {
        if (flag) boyOutfit.UpdateHairStyle();
        else boyOutfit.HideHairs();
    }

    public void EnableBeard(bool flag) => rigBoy.EnableBeard(flag);

    public void EnableHairSpikes(bool flag) => rigBoy.EnableHairSpikes(flag);

    public Rig GetSkeletonGraphic() => rigBoy.GetSkeletonGraphic();

    public void HideTable(bool hide) => table?.SetActive(!hide);
}
