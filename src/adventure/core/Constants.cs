/*
 * Gives compile-time strings for the keys by which episodes, templates and penguins are looked up
 * and compared. An episode and a scene work as a pair: GameManager.LoadMiniGame passes both to
 * LoadAsset, then names the new template's node after the scene. GameManager, GameScreen and
 * MainScreen write several of these strings as literals, so a value changed here alone would no
 * longer match theirs.
 */
namespace OttoAndOla;

/// <summary>The adventure's names: episodes, templates and penguins, each the part of its own name after the prefix.</summary>
public static class Constants
{
    /// <summary>
    /// GameManager.GetStartSceneName maps this id to "MapGame"; an id it does not know gives "",
    /// and StartEpisode then loads no template.
    /// </summary>
    public const string Episode_TreasureHunt = "TreasureHunt";
    public const string Scene_MapGame = "MapGame";
    public const string Scene_JunctionGame = "JunctionGame";
    public const string Scene_BagGame = "BagGame";
    public const string Scene_KeyGame = "KeyGame";
    public const string Scene_RockGame = "RockGame";
    public const string Scene_CoinGame = "CoinGame";
    public const string Episode_PenguinPrankster = "PenguinPrankster";
    public const string Scene_GarbageGame = "GarbageGame";
    public const string Scene_ZooMapGame = "ZooMapGame";
    /// <summary>
    /// GameScreen shows its penguin buttons when this is the selected scene and "PenguinPrankster"
    /// the selected episode.
    /// </summary>
    public const string Scene_PenguinIdGame = "PenguinIdGame";
    public const string Scene_VineGame = "VineGame";
    public const string Scene_BoyIdGame = "BoyIdGame";
    public const string Scene_EpisodeEnd = "EpisodeEnd";
    /// <summary>
    /// Penguin names are lower case, and GameScreen compares a name with its button's node name
    /// exactly: "Jenny" would not match a node named "jenny".
    /// </summary>
    public const string Penguin_Jenny = "jenny";
    public const string Penguin_Joey = "joey";
    public const string Penguin_Mia = "mia";
    public const string Penguin_Penny = "penny";
    public const string Penguin_Polo = "polo";
    public const string Penguin_Raul = "raul";
    public const string Episode_LibraryVandal = "LibraryVandal";
    public const string Scene_BookGame = "BookGame";
    public const string Scene_KeyHolderGame = "KeyHolderGame";
    public const string Scene_AnimalTrackGame = "AnimalTrackGame";
    public const string Scene_InventoryGame = "InventoryGame";
    public const string Scene_GivingBackGame = "GivingBackGame";
    public const string Episode_DogShowThief = "DogShowThief";
    /// <summary>
    /// Three episodes start at this one name, DogShowThief, BigFootHunt and MissingReindeer, so the
    /// scene alone does not tell which template is meant.
    /// </summary>
    public const string Scene_EpisodeStart = "EpisodeStart";
    public const string Scene_DogShowGame = "DogShowGame";
    public const string Scene_EpisodeFiller1 = "EpisodeFiller1";
    public const string Scene_BakeryGame = "BakeryGame";
    public const string Scene_TrackGame = "TrackGame";
    public const string Scene_BandGame = "BandGame";
    public const string Scene_ClownGame = "ClownGame";
    public const string Episode_MissingReindeer = "MissingReindeer";
    public const string Scene_ClosetGame = "ClosetGame";
    public const string Scene_GingerBreadGame = "GingerBreadGame";
    public const string Scene_SnowFlakesGame = "SnowFlakesGame";
    public const string Scene_EpisodeFiller2 = "EpisodeFiller2";
    public const string Scene_DialogueGame = "DialogueGame";
    public const string Scene_GiftGame = "GiftGame";
    public const string Episode_BigFootHunt = "BigFootHunt";
    public const string Scene_JungleMazeGame = "JungleMazeGame";
    public const string Scene_TentGame = "TentGame";
    public const string Scene_CreekGame = "CreekGame";
    public const string Scene_UnravelGame = "UnravelGame";
}
