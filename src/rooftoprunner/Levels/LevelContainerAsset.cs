namespace rooftoprunner;

/// <summary>The levels in order: entry 0 is level 1.</summary>
public sealed record LevelContainerAsset(IReadOnlyList<IndividualLevelInfo> LevelJsonData)
{
    public const string Folder = "rooftoprunner/GAMEDATA/JsonLevels/";
    public const int ShippedCount = 20;

    public static LevelContainerAsset Shipped() =>
        new([.. Enumerable.Range(1, ShippedCount).Select(level => new IndividualLevelInfo($"{Folder}Level{level:00}.json"))]);
}
