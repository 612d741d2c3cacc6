/*
 * Fills the strip with the season's clothes and ties each item to the dress-up method for its
 * kind. Panels are 0 tops, 1 bottoms, 2 suits and 3 shoes, and PopulateItems, ItemNames, Chosen
 * and Reset must agree on that order.
 */
namespace GlamTowne;

/// <summary>The dress-up strip: tops, bottoms, suits and shoes of the season.</summary>
public sealed class ClothItem : WardrobeStrip
{
    public required DressUp dressUp { get; init; }

    /// <summary>
    /// The flags go to TagOf in the order christmas, candy, easter. Bottoms pass false for
    /// christmas, and shoes pass only that one, so their other two are fixed at false.
    /// </summary>
    protected override void PopulateItems()
    {
        var data = GameDataManager.Instance;
        foreach (var (top, i) in data.TopDatas.Select((top, i) => (top, i)))
            AddItem(0, i, top.ctIcon, TagOf(top.isChristmas, top.isCandy, top.isEaster), dressUp.ChangeTop);
        foreach (var (bottom, i) in data.BottomDatas.Select((bottom, i) => (bottom, i)))
            AddItem(1, i, bottom.cbIcon, TagOf(false, bottom.isCandy, bottom.isEaster), dressUp.ChangeBottom);
        foreach (var (suit, i) in data.DressDatas.Select((suit, i) => (suit, i)))
            AddItem(2, i, suit.cdIcon, TagOf(suit.isChristmas, suit.isCandy, suit.isEaster), dressUp.ChangeDress);
        foreach (var (shoe, i) in data.ShoeDatas.Select((shoe, i) => (shoe, i)))
            AddItem(3, i, shoe.csIcon, TagOf(shoe.isChristmas, false, false), dressUp.ChangeShoe);
    }

    protected override IReadOnlyList<string> ItemNames { get; } = ["top", "bottom", "dress", "shoe"];

    /// <summary>
    /// Suits and shoes included, the answer is whatever index the game data holds now; a panel
    /// above 2 counts as shoes.
    /// </summary>
    protected override int Chosen(int panel)
    {
        var data = GameDataManager.Instance;
        return panel switch { 0 => data.SelectedTopIndex, 1 => data.SelectedBottomIndex, 2 => data.SelectedDressIndex, _ => data.SelectedShoeIndex };
    }

    /// <summary>
    /// Sends 0 to the method that the panel's items were given in PopulateItems, so both must name
    /// the same one.
    /// </summary>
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
