/*
 * Registers one menu scene and six bundles of templates, a bundle for each episode, in the
 * catalogue it is given. A template pairs a name with a function that builds it, and Register
 * hands these functions over without calling them. The games pass their own Build method, while
 * the start, filler and end pages share the builders in Scenes.Templates, wrapped in lambdas that
 * supply the episode and page names.
 */
namespace OttoAndOla;

/// <summary>The adventures of Otto and Ola: six episodes, each a pack of stories and small games, played from one menu.</summary>
public sealed class AdventureModule : IModule
{
    /// <summary>The menu's scene, which the hub opens; the whole adventure runs in it.</summary>
    public const string MenuScene = Rooms.AdventureScene;

    /// <summary>
    /// Names such as EpisodeStart and EpisodeEnd recur from one bundle to the next, so a template
    /// is told apart by bundle and name together.
    /// </summary>
    public void Register(Catalogue app)
    {
        app.Scene(MenuScene, Scenes.Menu.Build);
        app.InBundle("treasurehunt")
            .Template("MapGame", Scenes.TreasureHunt.MapScene.Build)
            .Template("JunctionGame", Scenes.TreasureHunt.JunctionScene.Build)
            .Template("BagGame", Scenes.TreasureHunt.BagScene.Build)
            .Template("KeyGame", Scenes.TreasureHunt.KeyScene.Build)
            .Template("RockGame", Scenes.TreasureHunt.RockScene.Build)
            .Template("CoinGame", Scenes.TreasureHunt.CoinScene.Build);
        // The episode is spelt in two ways: in lower case for the bundle and as PenguinPrankster
        // for End. End needs that argument, hence the lambda, where a game's Build can be passed
        // as it is.
        app.InBundle("penguinprankster")
            .Template("GarbageGame", Scenes.PenguinPrankster.GarbageScene.Build)
            .Template("ZooMapGame", Scenes.PenguinPrankster.ZooMapScene.Build)
            .Template("PenguinIdGame", Scenes.PenguinPrankster.PenguinIdScene.Build)
            .Template("VineGame", Scenes.PenguinPrankster.VineScene.Build)
            .Template("BoyIdGame", Scenes.PenguinPrankster.BoyIdScene.Build)
            .Template("EpisodeEnd", () => Scenes.Templates.End("PenguinPrankster"));
        // Filler takes the episode, the page's own template name and the name of the template
        // registered right after it: EpisodeStart names DogShowGame and EpisodeFiller1 names
        // MazeGame. To rename such a game, change both strings.
        app.InBundle("dogshowthief")
            .Template("EpisodeStart", () => Scenes.Templates.Filler("DogShowThief", "EpisodeStart", "DogShowGame"))
            .Template("DogShowGame", Scenes.DogShowThief.DogShowScene.Build)
            .Template("EpisodeFiller1", () => Scenes.Templates.Filler("DogShowThief", "EpisodeFiller1", "MazeGame"))
            .Template("MazeGame", Scenes.DogShowThief.MazeScene.Build)
            .Template("BakeryGame", Scenes.DogShowThief.BakeryScene.Build)
            .Template("TrackGame", Scenes.DogShowThief.TrackScene.Build)
            .Template("BandGame", Scenes.DogShowThief.BandScene.Build)
            .Template("ClownGame", Scenes.DogShowThief.ClownScene.Build)
            .Template("EpisodeEnd", () => Scenes.Templates.End("DogShowThief"));
        // Two fillers divide the games here: EpisodeFiller1 names GingerBreadGame and
        // EpisodeFiller2 names DialogueGame, so a game moved across a filler can change which name
        // that filler must carry.
        app.InBundle("missingreindeer")
            .Template("EpisodeStart", () => Scenes.Templates.Filler("MissingReindeer", "EpisodeStart", "ClosetGame"))
            .Template("ClosetGame", Scenes.MissingReindeer.ClosetScene.Build)
            .Template("EpisodeFiller1", () => Scenes.Templates.Filler("MissingReindeer", "EpisodeFiller1", "GingerBreadGame"))
            .Template("GingerBreadGame", Scenes.MissingReindeer.GingerBreadScene.Build)
            .Template("SnowFlakesGame", Scenes.MissingReindeer.SnowFlakesScene.Build)
            .Template("EpisodeFiller2", () => Scenes.Templates.Filler("MissingReindeer", "EpisodeFiller2", "DialogueGame"))
            .Template("DialogueGame", Scenes.MissingReindeer.DialogueScene.Build)
            .Template("GiftGame", Scenes.MissingReindeer.GiftScene.Build);
        // JungleMazeGame and BirdWatchingGame are each written twice, as a template and as a
        // filler's last argument, and the compiler does not compare the two.
        app.InBundle("bigfoothunt")
            .Template("EpisodeStart", () => Scenes.Templates.Filler("BigFootHunt", "EpisodeStart", "JungleMazeGame"))
            .Template("JungleMazeGame", Scenes.BigFootHunt.JungleMazeScene.Build)
            .Template("TentGame", Scenes.BigFootHunt.TentScene.Build)
            .Template("EpisodeFiller1", () => Scenes.Templates.Filler("BigFootHunt", "EpisodeFiller1", "BirdWatchingGame"))
            .Template("BirdWatchingGame", Scenes.BigFootHunt.BirdWatchingScene.Build)
            .Template("CreekGame", Scenes.BigFootHunt.CreekScene.Build)
            .Template("UnravelGame", Scenes.BigFootHunt.UnravelScene.Build)
            .Template("EpisodeEnd", () => Scenes.Templates.End("BigFootHunt"));
        // With no filler in this chain, no string here ties one game to the next.
        app.InBundle("libraryvandal")
            .Template("BookGame", Scenes.LibraryVandal.BookScene.Build)
            .Template("KeyHolderGame", Scenes.LibraryVandal.KeyHolderScene.Build)
            .Template("AnimalTrackGame", Scenes.LibraryVandal.AnimalTrackScene.Build)
            .Template("InventoryGame", Scenes.LibraryVandal.InventoryScene.Build)
            .Template("GivingBackGame", Scenes.LibraryVandal.GivingBackScene.Build)
            .Template("EpisodeEnd", () => Scenes.Templates.End("LibraryVandal"));
    }
}
