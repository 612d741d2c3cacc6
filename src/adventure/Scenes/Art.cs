/*
 * Turns episode names and keys into the menu's picture addresses and voice clips; names are
 * lowercased, because the tile sheet's parts are addressed that way.
 */
namespace OttoAndOla.Scenes;

/// <summary>Addresses of the menu's pictures and sounds.</summary>
static class Art
{
    public const string Menu = "adventure/menu";
    public const string Tiles = Menu + "/tiles";

    public static readonly string[] Episodes = ["TreasureHunt", "PenguinPrankster", "LibraryVandal", "DogShowThief", "MissingReindeer", "BigFootHunt"];

    /// <summary>
    /// TreasureHunt gives adventure/menu/tiles#treasurehunt.
    /// </summary>
    public static Sprite Tile(string episode) => $"{Tiles}#{episode.ToLowerInvariant()}";

    public static Sound Voice(string key) => Voices.Get("Menu_VO", key)!;
}
