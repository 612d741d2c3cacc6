namespace GlamTowne;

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
