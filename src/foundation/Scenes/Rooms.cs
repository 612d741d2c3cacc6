namespace Quillora.Foundation;

/// <summary>
/// Where the hub meets the games, which know nothing of each other: the scene that opens each game and the tag of its
/// pack. The hub's tiles and the game's own module and loader both read them here, so that the two never drift apart.
/// </summary>
public static class Rooms
{
    /// <summary>The adventure's menu ships with the app; each episode is a pack of its own.</summary>
    public const string AdventureScene = "OttoAndOla";

    public const string SalonScene = "GlamTowne", SalonPack = "glamtowne";

    /// <summary>Every kitchen opens through one loader, which reads the kitchen that the cooking menu chose.</summary>
    public const string KitchenScene = "IntroScene", KitchenPack = "whiskoinapp";

    public const string TangramScene = "Tangrams_LoadingScene", TangramPack = "tangram";

    public const string LogicTrekScene = "LogicTrekLoader", LogicTrekPack = "logictrek";

    public const string ShapeCodingScene = "CodingGameLoader", ShapeCodingPack = "orbitsaviour";

    public const string LetterWallScene = "Letter_Wall", LetterWallPack = "letterwall";

    public const string GloopBurstScene = "GloopBurst", GloopBurstPack = "gloopburst";

    public const string SweetZipScene = "RTLoadingScene", SweetZipPack = "sweetzip";
}
