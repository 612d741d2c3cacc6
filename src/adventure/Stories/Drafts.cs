/*
 * Turns a story id into a one-shot film with a single still picture, without cast, voice lines or
 * camera moves. A fixed table gives the picture and the length, and the lookup builds the story
 * from them on request, so adding a draft takes only a new table entry.
 */
namespace OttoAndOla;

/// <summary>First versions of the stories: the place of each, faded in and out, for as long as the story will last.</summary>
static class Drafts
{
    /// <summary>
    /// Keys must match the requested id exactly, including case. Place is a sprite path below
    /// "adventure/", and several ids may share one. Seconds becomes the length of the whole shot,
    /// fades included. Because entries are set through the indexer, a repeated key silently
    /// replaces the earlier one instead of failing.
    /// </summary>
    static readonly Dictionary<string, (string Place, double Seconds)> Stories = new()
    {
        ["TreasureHunt/MapGame/Intro"] = ("treasurehunt/map-table", 8),
        ["TreasureHunt/MapGame/Outro"] = ("treasurehunt/map-table", 7),
        ["TreasureHunt/JunctionGame/Intro"] = ("treasurehunt/junction", 8),
        ["TreasureHunt/JunctionGame/Outro"] = ("treasurehunt/junction", 7),
        ["TreasureHunt/BagGame/Outro"] = ("treasurehunt/bag-place", 7),
        ["TreasureHunt/KeyGame/Intro"] = ("treasurehunt/key-place", 8),
        ["TreasureHunt/KeyGame/Outro"] = ("treasurehunt/key-place", 7),
        ["TreasureHunt/RockGame/Intro"] = ("treasurehunt/cliffs", 8),
        ["TreasureHunt/RockGame/Outro"] = ("treasurehunt/cliffs", 7),
        ["TreasureHunt/CoinGame/Outro"] = ("treasurehunt/coin-place", 10),
        ["LibraryVandal/BookGame/PreIntro"] = ("libraryvandal/library", 8),
        ["LibraryVandal/BookGame/Intro"] = ("libraryvandal/library", 7),
        ["LibraryVandal/KeyHolderGame/Intro"] = ("libraryvandal/keyroom", 7),
        ["LibraryVandal/KeyHolderGame/Outro"] = ("libraryvandal/keyroom", 7),
        ["LibraryVandal/AnimalTrackGame/PreIntro"] = ("libraryvandal/hall", 6),
        ["LibraryVandal/AnimalTrackGame/Intro"] = ("libraryvandal/hall", 8),
        ["LibraryVandal/AnimalTrackGame/Outro"] = ("libraryvandal/hall", 7),
        ["LibraryVandal/InventoryGame/Intro"] = ("libraryvandal/storeroom", 8),
        ["LibraryVandal/InventoryGame/Outro"] = ("libraryvandal/storeroom", 8),
        ["LibraryVandal/GivingBackGame/Intro"] = ("libraryvandal/staffroom", 7),
        ["LibraryVandal/GivingBackGame/Outro"] = ("libraryvandal/staffroom", 7),
        ["LibraryVandal/EpisodeEnd/Intro"] = ("libraryvandal/library", 9),
        ["LibraryVandal/EpisodeEnd/Outro"] = ("libraryvandal/library", 8),
    };

    /// <summary>
    /// An id without an entry gives null, so callers must handle that case; a null id throws. Each
    /// hit builds a new Story: "TreasureHunt/CoinGame/Outro" becomes a 10-second shot of
    /// "adventure/treasurehunt/coin-place" at 1.4 times its size. Music is not set here.
    /// </summary>
    public static Story? Get(string id) => Stories.TryGetValue(id, out var story)
        ? new Story(new Shot(story.Seconds, SpriteView.Of($"adventure/{story.Place}").Scaled(1.4f)).FadeIn().FadeOut())
        : null;
}
