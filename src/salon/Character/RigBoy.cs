namespace GlamTowne;

/// <summary>
/// The boy: puts on the chosen boy's skin, plays his expressions with their voices and his resting loops, switches his
/// hair, wet hair, spikes and beard, and swaps his left palm while he gives a thumbs up.
/// </summary>
public sealed class RigBoy : Component
{
    /// <summary>The last of what the rig draws before his head: the back of long hair goes there.</summary>
    public const string rig_behind_head = "bag_onbody";

    public const string rig_hair = "hair", rig_hair_wet = "hair_wet", rig_hair_spikes = "hair_spikes";
    public const string rig_facebase = "indian/indian_facebase", rig_beard = "beard";
    public const string slotLHPalm = "lefthand_palm", slotLHPalmWatch = "watch_hand_left", slotShLeftPalm = "super_leftpalm";

    Rig? skeletonAnimation;
    string? attachmentHair;

    public Rig GetSkeletonAnimation() => skeletonAnimation = skeletonAnimation.OrNull() ?? Node.Get<Rig>();

    public Rig GetSkeletonGraphic() => GetSkeletonAnimation();

    /// <summary>The chosen boy's skin, when the rig has it.</summary>
    public bool HasCharacterSkin
    {
        get
        {
            var name = GameDataManager.Instance.GetSelectedCharacter().charName;
            return name != "" && GetSkeletonAnimation().HasSkin(name);
        }
    }

    protected override void OnEnabled()
    {
        var name = GameDataManager.Instance.GetSelectedCharacter().charName;
        var rig = GetSkeletonAnimation();
        if (name != "" && rig.HasSkin(name)) rig.Skin = name;
        rig.Started += OnRigAnimationStart;
        rig.Completed += OnRigAnimationEnd;
    }

    protected override void OnDisabled()
    {
        if (skeletonAnimation.OrNull() is not { } rig) return;
        rig.Started -= OnRigAnimationStart;
        rig.Completed -= OnRigAnimationEnd;
    }

    /// <summary>His voice, the expression once, then back to his resting loop.</summary>
    public void PlayCharacterAnimation(string name, bool wetHair)
    {
        SoundManager.Instance?.PlayCharacterVO(name.Replace("_wet", ""), loop: false);
        var rig = GetSkeletonAnimation();
        rig.Play(name).Mix = 0.2f;
        rig.Queue(wetHair ? Constants.Animation_idle_wet : Constants.Animation_idle, loop: true);
    }

    public void PlayCharacterLoopAnimation(string name) => GetSkeletonAnimation().Play(name, loop: true).Mix = 0.2f;

    public void EnableHairSpikes(bool flag) => ShowOwn(rig_hair_spikes, rig_hair_spikes, flag);

    public void EnableBeard(bool flag) => ShowOwn(rig_beard, "indian/indian_beard", flag);

    void ShowOwn(string slot, string attachment, bool flag)
    {
        if (!flag) GetSkeletonAnimation().Show(slot, null);
        else if (HasCharacterSkin) GetSkeletonAnimation().Show(slot, attachment);
    }

    /// <summary>Takes his own hair off and puts it back; the wet hair, once hidden, stays hidden.</summary>
    public void EnableHair(bool flag)
    {
        var rig = GetSkeletonAnimation();
        if (!flag)
        {
            attachmentHair = rig_hair;
            rig.Show(rig_hair, null);
            rig.Show(rig_hair_wet, null);
        }
        else if (attachmentHair is not null)
        {
            rig.Show(rig_hair, attachmentHair);
        }
    }

    public void OnRigAnimationStart(RigEntry entry)
    {
        if (entry.Name == Constants.Animation_thumbsup) ChangeHand();
    }

    public void OnRigAnimationEnd(RigEntry entry)
    {
        if (entry.Name == Constants.Animation_thumbsup) ChangeHandBack();
    }

    ClothDressData? HeroSuit
    {
        get
        {
            var data = GameDataManager.Instance;
            var index = data.SelectedDressIndex;
            return index is >= 0 and <= 3 && index < data.DressDatas.Count ? data.DressDatas[index] : null;
        }
    }

    /// <summary>The thumb goes up: his own left palm goes, and a superhero's glove shows its thumb.</summary>
    public void ChangeHand()
    {
        var rig = GetSkeletonAnimation();
        EmptyOwnPalms(rig);
        BoyOutfit.PutDefault(rig, slotShLeftPalm, HeroSuit?.cdThumbPalmName);
    }

    /// <summary>The thumb comes down: the palm or glove that goes with his watch, or without one.</summary>
    public void ChangeHandBack()
    {
        var rig = GetSkeletonAnimation();
        var watch = GameDataManager.Instance.SelectedWatchIndex != -1;
        if (HeroSuit is { } suit)
        {
            BoyOutfit.PutDefault(rig, slotShLeftPalm, watch ? suit.cdWatchPalmName : suit.cdPalmLeftName);
            EmptyOwnPalms(rig);
            return;
        }
        if (HasCharacterSkin)
        {
            rig.Show(slotLHPalm, watch ? null : slotLHPalm);
            rig.Show(slotLHPalmWatch, watch ? slotLHPalmWatch : null);
        }
        rig.Show(slotShLeftPalm, null);
    }

    void EmptyOwnPalms(Rig rig)
    {
        if (!HasCharacterSkin) return;
        rig.Show(slotLHPalm, null);
        rig.Show(slotLHPalmWatch, null);
    }
}
