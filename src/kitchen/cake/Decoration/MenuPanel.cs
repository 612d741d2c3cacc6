namespace Whisko_Cake;

/// <summary>
/// One panel of the decoration menu: what it lists (a season's items before the standard ones), whether the items show
/// on a highlight, as things to put on the food, or stand as their own pictures, whether the dustbin shows, and what a
/// press on an item, the panel's opening and the dustbin do.
/// </summary>
public sealed class MenuPanel(string name)
{
    /// <summary>The panel's name, as its tab is named in lower case and as its voice is keyed.</summary>
    public string Name => name;

    /// <summary>The standard items.</summary>
    public Func<Sprite[]> Items { get; init; } = () => [];

    /// <summary>The season's items, which come first; none leaves the standard list alone.</summary>
    public Func<Festival_Data, Sprite[]>? SeasonItems { get; init; }

    /// <summary>What of the list the food in hand is offered.</summary>
    public Func<Sprite[], Sprite[]> ForFood { get; init; } = items => items;

    /// <summary>The items lie on a highlight, which marks the one chosen: they go onto the food.</summary>
    public bool ItemButtons { get; init; }

    /// <summary>Whether the dustbin shows, asked with whether a season is on.</summary>
    public Func<bool, bool> Dustbin { get; init; } = _ => true;

    /// <summary>A press on the item of that name, which the panel lists.</summary>
    public required Action<string> Pressed { get; init; }

    /// <summary>What the panel does as it opens, once its items are shown.</summary>
    public Action? Opened { get; init; }

    /// <summary>A press on the dustbin while the panel is open.</summary>
    public Action? Binned { get; init; }

    /// <summary>The list shown: the season's items and the standard ones, as the food is offered them.</summary>
    public Sprite[] InUse { get; private set; } = [];

    public Sprite[] Open(Festival_Data? season) => InUse = Listed(season);

    /// <summary>What opening the panel in that season would show.</summary>
    public Sprite[] Listed(Festival_Data? season)
    {
        var standard = Items();
        var theirs = season is not null && SeasonItems is { } items ? items(season) : [];
        return ForFood(theirs.Length > 0 ? [.. theirs, .. standard] : standard);
    }

    /// <summary>Whether the panel lists an item of that name; before it was first opened, the standard list counts.</summary>
    public bool Lists(string item) => (InUse.Length > 0 ? InUse : ForFood(Items())).Any(sprite => sprite.Name == item);

    /// <summary>The lists are let go: the menu will not open again.</summary>
    public void Forget() => InUse = [];
}
