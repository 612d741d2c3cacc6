/*
 * Fills the strip with an item for every accessory record and ties each to the room method that
 * puts it on. Panel numbers bind it together: 0 caps, 1 glasses, 2 watches, 3 bags, in the same
 * order in PopulateItems, ItemNames, Chosen and Reset. Each item also joins a toggle group, which
 * decides what it excludes.
 */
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
            Join(AddItem(0, i, cap.hatIcon, TagOf(cap.isChristmas, cap.isCandy, cap.isEaster), accessories.ChangeCap), shared);
        foreach (var (glass, i) in data.GoggleDatas.Select((glass, i) => (glass, i)))
            Join(AddItem(1, i, glass.glassIcon, TagOf(glass.isChristmas, glass.isCandy, glass.isEaster), accessories.ChangeGoggle), glasses);
        foreach (var (watch, i) in data.WatchDatas.Select((watch, i) => (watch, i)))
            Join(AddItem(2, i, watch.watchIcon, 0, accessories.ChangeWatch), shared);
        foreach (var (bag, i) in data.BagDatas.Select((bag, i) => (bag, i)))
            Join(AddItem(3, i, bag.bagIcon, 0, accessories.ChangeBag), shared);
    }

    static void Join(Node item, ToggleGroup group) => item.Get<Toggle>().Group = group;

    protected override IReadOnlyList<string> ItemNames { get; } = ["cap", "glass", "watch", "bag"];

    /// <summary>
    /// Gives a place in the records counted from 0, one less than the number the room's Change
    /// methods take: after ChangeCap(3) this returns 2. Any panel above 2 is read as bags.
    /// </summary>
    protected override int Chosen(int panel)
    {
        var data = GameDataManager.Instance;
        return panel switch { 0 => data.SelectedCapIndex, 1 => data.SelectedGoggleIndex, 2 => data.SelectedWatchIndex, _ => data.SelectedBagIndex };
    }

    /// <summary>
    /// The 0 does not mean the first record: the room's methods take it as "wear none" and hide the
    /// item, while record 0 is put on by 1.
    /// </summary>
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
