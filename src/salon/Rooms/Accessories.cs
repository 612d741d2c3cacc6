namespace GlamTowne;

/// <summary>The accessories room: caps, glasses, watches and bags, which can also be pulled off the boy.</summary>
public sealed class Accessories : WardrobeRoom
{
    /// <summary>The twinkle of a new watch, in place of the sparkle.</summary>
    public required Particles watchChangeEffect { get; init; }

    public void ChangeCap(int index)
    {
        if (index == 0)
        {
            boyOutfit.HideCap(true);
            return;
        }
        var record = Data.CapDatas[index - 1];
        Prepare(0, AccessorySprite("cap", record.hatID));
        Changing(index is 1 or 3 or 5 ? "roundcap" : "hair", 1);
        Data.SelectedCapIndex = index - 1;
        boyOutfit.ChangeCap();
        PlayRandomExpression();
    }

    public void ChangeGoggle(int index)
    {
        if (index == 0)
        {
            boyOutfit.HideGoggle(true);
            return;
        }
        Prepare(1, AccessorySprite("goggle", Data.GoggleDatas[index - 1].glassID));
        Changing("eyeball", 0.8f);
        Data.SelectedGoggleIndex = index - 1;
        boyOutfit.ChangeGoggle();
        PlayRandomExpression();
    }

    public void ChangeWatch(int index)
    {
        if (index == 0)
        {
            boyOutfit.HideWatch(true);
            return;
        }
        Prepare(2, AccessorySprite("watch", Data.WatchDatas[index - 1].watchID));
        Changing("righthand_palm", null, watchChangeEffect);
        Data.SelectedWatchIndex = index - 1;
        boyOutfit.ChangeWatch();
        PlayRandomExpression();
    }

    /// <summary>A hand bag, a trolley, a side bag or one worn on the body, each on its own bone.</summary>
    public void ChangeBag(int index)
    {
        if (index == 0)
        {
            boyOutfit.HideBag(true);
            return;
        }
        var (effectBone, radius, itemBone) = index switch
        {
            <= 5 => ("bag", 2f, "bag"),
            <= 7 => ("bag_trolley", 2f, "bag_trolley"),
            <= 9 => ("sidebag", 0.8f, "bag_onbody"),
            _ => ("bag_onbody", 0.8f, "bag_onbody"),
        };
        if (itemChangeEffect.Node.Parent?.Find<BoneFollower>() is { } effectFollower) effectFollower.Bone = effectBone;
        UpdatePrticleRadius(radius);
        if (AccItems.Count > 3) FollowBone(AccItems[3].Node, itemBone);
        Prepare(3, AccessorySprite("bag", Data.BagDatas[index - 1].bagID));
        SoundManager.Instance?.PlayEffect2(sparcleEffect, loop: false, forcePlay: true);
        itemChangeEffect.Play();
        Data.SelectedBagIndex = index - 1;
        boyOutfit.ChangeBag();
        PlayRandomExpression();
    }

    void Prepare(int kind, Sprite sprite)
    {
        if (kind >= AccItems.Count) return;
        AccItems[kind].Sprite = sprite;
        AccItems[kind].Enabled = false;
    }

    /// <summary>For a tester's panel: the animation once, then idle, without his voice.</summary>
    public void PlayAnimation(string name)
    {
        if (isEnabled) PlayCharacterAnimation(name);
    }
}
