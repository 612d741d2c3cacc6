namespace GlamTowne;

/// <summary>The dress-up strip: tops, bottoms, suits and shoes of the season.</summary>
public sealed class ClothItem : WardrobeStrip
{
    public required DressUp dressUp { get; init; }

    protected override void PopulateItems()
    {
        var data = GameDataManager.Instance;
        foreach (var (top, i) in data.TopDatas.Select((top, i) => (top, i)))
            AddItem(0, $"top_{i}", top.ctIcon, TagOf(top.isChristmas, top.isCandy, top.isEaster), Choosing(dressUp.ChangeTop, i + 1));
        foreach (var (bottom, i) in data.BottomDatas.Select((bottom, i) => (bottom, i)))
            AddItem(1, $"bottom_{i}", bottom.cbIcon, TagOf(false, bottom.isCandy, bottom.isEaster), Choosing(dressUp.ChangeBottom, i + 1));
        foreach (var (suit, i) in data.DressDatas.Select((suit, i) => (suit, i)))
            AddItem(2, $"dress_{i}", suit.cdIcon, TagOf(suit.isChristmas, suit.isCandy, suit.isEaster), Choosing(dressUp.ChangeDress, i + 1));
        foreach (var (shoe, i) in data.ShoeDatas.Select((shoe, i) => (shoe, i)))
            AddItem(3, $"shoe_{i}", shoe.csIcon, TagOf(shoe.isChristmas, false, false), Choosing(dressUp.ChangeShoe, i + 1));
    }

    protected override void Reset(int panel)
    {
        switch (panel)
        {
            case 1: dressUp.ChangeBottom(0); break;
            case 0: dressUp.ChangeTop(0); break;
            case 2: dressUp.ChangeDress(0); break;
            default: dressUp.ChangeShoe(0); break;
        }
    }
}
