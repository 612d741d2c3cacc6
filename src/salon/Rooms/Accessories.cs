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

/// <summary>The accessories strip: caps, glasses, watches and bags.</summary>
public sealed class AccessoriesItem : WardrobeStrip
{
    public required Accessories accessories { get; init; }

    protected override void PopulateItems()
    {
        var data = GameDataManager.Instance;
        // Caps, watches and bags are one choice in the strip, whose group is the caps panel's; glasses use the watches panel's.
        var shared = content[0].Get<ToggleGroup>();
        var glasses = content[2].Get<ToggleGroup>();
        foreach (var (cap, i) in data.CapDatas.Select((cap, i) => (cap, i)))
            Join(AddItem(0, $"cap_{i}", cap.hatIcon, TagOf(cap.isChristmas, cap.isCandy, cap.isEaster), Choosing(accessories.ChangeCap, i + 1)), shared);
        foreach (var (glass, i) in data.GoggleDatas.Select((glass, i) => (glass, i)))
            Join(AddItem(1, $"glass_{i}", glass.glassIcon, TagOf(glass.isChristmas, glass.isCandy, glass.isEaster), Choosing(accessories.ChangeGoggle, i + 1)), glasses);
        foreach (var (watch, i) in data.WatchDatas.Select((watch, i) => (watch, i)))
            Join(AddItem(2, $"watch_{i}", watch.watchIcon, 0, Choosing(accessories.ChangeWatch, i + 1)), shared);
        foreach (var (bag, i) in data.BagDatas.Select((bag, i) => (bag, i)))
            Join(AddItem(3, $"bag_{i}", bag.bagIcon, 0, Choosing(accessories.ChangeBag, i + 1)), shared);
    }

    static void Join(Node item, ToggleGroup group) => item.Get<Toggle>().Group = group;

    protected override void Reset(int panel)
    {
        switch (panel)
        {
            case 1: accessories.ChangeGoggle(0); break;
            case 0: accessories.ChangeCap(0); break;
            case 2: accessories.ChangeWatch(0); break;
            default: accessories.ChangeBag(0); break;
        }
    }
}

/// <summary>A worn accessory that a finger pulls off the boy: it follows the finger and vanishes with a poof.</summary>
public sealed class DragAccesories : Component
{
    public enum AccesoriesType { kCap, kGlass, kWatch, kBag }

    Vector3 startPosition;
    Vector2 offset;
    Pointer? pointerEventData;

    public Sound? poof { get; init; }
    public required BoyOutfit boyOutfit { get; init; }
    public AccesoriesType currentAccesoriesType { get; init; }
    public required ManageMultiTouch multiTouch { get; init; }
    public required SpriteView picture { get; init; }
    public Particles? poofEffect { get; set; }

    protected override void OnEnabled() => startPosition = Node.LocalPosition - new Vector3(0, 20 * Room.Pixel, 0);

    protected override void OnDisabled() => Node.LocalPosition = startPosition;

    protected override void OnPressed(Pointer pointer)
    {
        if (currentAccesoriesType == AccesoriesType.kGlass && GameDataManager.Instance.SelectedGoggleIndex == -1)
        {
            // With no glasses of his own he cannot lose any: this one stays put, and poofs no more this visit.
            poofEffect?.Node.Destroy();
            poofEffect = null;
            return;
        }
        pointerEventData ??= pointer;
        offset = Node.XY - pointerEventData.WorldPosition;
        multiTouch.DisableTouch(Node.Name);
        TapCloth.StopFollowing(Node);
        picture.Enabled = true;
        switch (currentAccesoriesType)
        {
            case AccesoriesType.kCap: boyOutfit.HideCap(true); break;
            case AccesoriesType.kGlass: boyOutfit.HideGoggle(true); break;
            case AccesoriesType.kWatch: boyOutfit.HideWatch(true); break;
            default: boyOutfit.HideBag(true); break;
        }
    }

    protected override void OnDragged(Pointer pointer)
    {
        if (pointerEventData is null) return;
        if (ShopStateManager.Instance?.IsNavigationEnabled == false || pointerEventData is null)
        {
            Release(null);
            return;
        }
        Node.XY = pointerEventData.WorldPosition + offset;
    }

    protected override void OnReleased(Pointer pointer) => Release(pointer);

    void Release(Pointer? pointer)
    {
        if (picture.Sprite is not null)
        {
            picture.Sprite = null;
            poofEffect?.Play();
            SoundManager.Instance?.PlayEffect1(poof, loop: false, forcePlay: false);
        }
        multiTouch.EnableTouch();
        if (pointer is null || pointer == pointerEventData) pointerEventData = null;
        After(1, PlaceBack);
    }

    void PlaceBack() => TapCloth.StartFollowing(Node);
}
