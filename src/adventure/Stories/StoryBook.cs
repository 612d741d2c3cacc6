/*
 * Looks up a story film by its three-part name and builds it on request. One private table pairs
 * each name with the method that makes the film; the episode classes, such as TreasureHunt, hold
 * those methods. Get finds the method and calls it, so a film is put together at the moment it is
 * asked for, while Names gives out the table's keys without building anything. A new film needs
 * its method in an episode class and a line in the table, or Get will refuse its name.
 */
namespace OttoAndOla;

/// <summary>The little films between the games, by the name <c>Episode/Template/Video</c> that the runner plays.</summary>
public static class StoryBook
{
    /// <summary>
    /// Holds the methods themselves, not finished stories, so filling the table creates no nodes or
    /// shots. Keys are compared exactly, capitals included. Because the entries are written with
    /// the indexer, repeating a key would not fail: the later entry would quietly replace the
    /// earlier one. A film's method need not be named after its game, as
    /// "PenguinPrankster/GarbageGame/Intro" leads to LitterIntro, so search here when going from
    /// one to the other. A game may also lack a part: BagGame has an outro but no intro.
    /// </summary>
    static readonly Dictionary<string, Func<Story>> Films = new()
    {
        ["TreasureHunt/MapGame/Intro"] = TreasureHunt.MapIntro,
        ["TreasureHunt/MapGame/Outro"] = TreasureHunt.MapOutro,
        ["TreasureHunt/JunctionGame/Intro"] = TreasureHunt.JunctionIntro,
        ["TreasureHunt/JunctionGame/Outro"] = TreasureHunt.JunctionOutro,
        ["TreasureHunt/BagGame/Outro"] = TreasureHunt.BagOutro,
        ["TreasureHunt/KeyGame/Intro"] = TreasureHunt.KeyIntro,
        ["TreasureHunt/KeyGame/Outro"] = TreasureHunt.KeyOutro,
        ["TreasureHunt/RockGame/Intro"] = TreasureHunt.RockIntro,
        ["TreasureHunt/RockGame/Outro"] = TreasureHunt.RockOutro,
        ["TreasureHunt/CoinGame/Outro"] = TreasureHunt.CoinOutro,
        ["LibraryVandal/BookGame/PreIntro"] = LibraryVandal.BookPreIntro,
        ["LibraryVandal/BookGame/Intro"] = LibraryVandal.BookIntro,
        ["LibraryVandal/KeyHolderGame/Intro"] = LibraryVandal.KeyHolderIntro,
        ["LibraryVandal/KeyHolderGame/Outro"] = LibraryVandal.KeyHolderOutro,
        ["LibraryVandal/AnimalTrackGame/PreIntro"] = LibraryVandal.TrackPreIntro,
        ["LibraryVandal/AnimalTrackGame/Intro"] = LibraryVandal.TrackIntro,
        ["LibraryVandal/AnimalTrackGame/Outro"] = LibraryVandal.TrackOutro,
        ["LibraryVandal/InventoryGame/Intro"] = LibraryVandal.InventoryIntro,
        ["LibraryVandal/InventoryGame/Outro"] = LibraryVandal.InventoryOutro,
        ["LibraryVandal/GivingBackGame/Intro"] = LibraryVandal.GivingBackIntro,
        ["LibraryVandal/GivingBackGame/Outro"] = LibraryVandal.GivingBackOutro,
        ["LibraryVandal/EpisodeEnd/Intro"] = LibraryVandal.EndIntro,
        ["LibraryVandal/EpisodeEnd/Outro"] = LibraryVandal.EndOutro,
        ["PenguinPrankster/GarbageGame/Intro"] = PenguinPrankster.LitterIntro,
        ["PenguinPrankster/ZooMapGame/Intro"] = PenguinPrankster.MapIntro,
        ["PenguinPrankster/ZooMapGame/Outro"] = PenguinPrankster.MapOutro,
        ["PenguinPrankster/PenguinIdGame/Intro"] = PenguinPrankster.PenguinIntro,
        ["PenguinPrankster/PenguinIdGame/Found-jenny"] = PenguinPrankster.FoundJenny,
        ["PenguinPrankster/PenguinIdGame/Found-joey"] = PenguinPrankster.FoundJoey,
        ["PenguinPrankster/PenguinIdGame/Found-mia"] = PenguinPrankster.FoundMia,
        ["PenguinPrankster/PenguinIdGame/Found-penny"] = PenguinPrankster.FoundPenny,
        ["PenguinPrankster/PenguinIdGame/Found-polo"] = PenguinPrankster.FoundPolo,
        ["PenguinPrankster/PenguinIdGame/Found-raul"] = PenguinPrankster.FoundRaul,
        ["PenguinPrankster/PenguinIdGame/Outro"] = PenguinPrankster.PenguinOutro,
        ["PenguinPrankster/VineGame/Intro"] = PenguinPrankster.VineIntro,
        ["PenguinPrankster/VineGame/Outro"] = PenguinPrankster.VineOutro,
        ["PenguinPrankster/BoyIdGame/Intro"] = PenguinPrankster.LineUpIntro,
        ["PenguinPrankster/BoyIdGame/Outro"] = PenguinPrankster.LineUpOutro,
        ["PenguinPrankster/EpisodeEnd/Intro"] = PenguinPrankster.EndIntro,
        ["PenguinPrankster/EpisodeEnd/Outro"] = PenguinPrankster.EndOutro,
        ["DogShowThief/EpisodeStart/Intro"] = DogShowThief.StartIntro,
        ["DogShowThief/EpisodeStart/Outro"] = DogShowThief.StartOutro,
        ["DogShowThief/DogShowGame/Intro"] = DogShowThief.DogsIntro,
        ["DogShowThief/EpisodeFiller1/Intro"] = DogShowThief.FillerIntro,
        ["DogShowThief/EpisodeFiller1/Outro"] = DogShowThief.FillerOutro,
        ["DogShowThief/MazeGame/Intro"] = DogShowThief.MazeIntro,
        ["DogShowThief/MazeGame/Outro"] = DogShowThief.MazeOutro,
        ["DogShowThief/BakeryGame/Intro"] = DogShowThief.BakeryIntro,
        ["DogShowThief/BakeryGame/Outro"] = DogShowThief.BakeryOutro,
        ["DogShowThief/TrackGame/Intro"] = DogShowThief.PathsIntro,
        ["DogShowThief/BandGame/Intro"] = DogShowThief.BandIntro,
        ["DogShowThief/BandGame/Outro"] = DogShowThief.BandOutro,
        ["DogShowThief/BandGame/PostOutro"] = DogShowThief.BandLast,
        ["DogShowThief/ClownGame/Intro"] = DogShowThief.ClownIntro,
        ["DogShowThief/ClownGame/Outro"] = DogShowThief.ClownOutro,
        ["DogShowThief/EpisodeEnd/Intro"] = DogShowThief.EndIntro,
        ["DogShowThief/EpisodeEnd/Outro"] = DogShowThief.EndOutro,
    };

    /// <summary>
    /// A view of the table's own keys, not a copy. Each name can be handed to Get, but a dictionary
    /// promises no particular order.
    /// </summary>
    public static IEnumerable<string> Names => Films.Keys;

    /// <summary>
    /// Calls the film's method anew each time, with nothing cached: asking twice for
    /// "TreasureHunt/MapGame/Intro" runs MapIntro twice and gives two separate stories. An unknown
    /// name throws an ArgumentException that quotes it, and null already fails in the lookup.
    /// </summary>
    public static Story Get(string id) =>
        Films.TryGetValue(id, out var film) ? film() : throw new ArgumentException($"There is no story \"{id}\".", nameof(id));
}
