namespace DirectionalCoding;

/// <summary>What a level offers the child, by its index.</summary>
public static class LevelRules
{
    public const int MostSlots = 8;

    /// <summary>How many of the palette's groups show. Group n holds the block of code n − 1.</summary>
    public static int PaletteGroups(int levelIndex) => levelIndex switch
    {
        < 5 => 2,
        < 12 => 3,
        _ => 5,
    };

    /// <summary>The timeline gets short again while jumping is new.</summary>
    public static int Slots(int levelIndex) => levelIndex switch
    {
        < 3 => 3,
        < 10 or (>= 12 and < 15) => 5,
        _ => MostSlots,
    };

    /// <summary>The levels that bring a new kind of block are taught, as long as they are the newest.</summary>
    public static bool IsTutorial(int levelIndex, int unlocked) => unlocked is 1 or 6 or 13 && unlocked == levelIndex + 1;

    public static bool ShowsOnlyHand(int levelIndex, int unlocked) => unlocked == 2 && unlocked == levelIndex + 1;
}
