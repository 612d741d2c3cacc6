/*
 * Load reads the table's text and Parse turns it into a record through Tables.Parse, which refuses
 * it if Faults yields anything. Faults is lazy and only its first result is used, so the later
 * checks can rely on being reached only when the earlier ones passed.
 */
namespace CometBlaster;

/// <summary>The level table, and the range of hits that each kind of invader takes.</summary>
public sealed record LevelData(
    IntRange NumberOnStaticEnemy,
    IntRange NumberOnMovingEnemy,
    IntRange NumberOnFiringEnemy,
    IntRange NumberOnDisappearingEnemy,
    IntRange NumberOnFiringMovingEnemy,
    LevelAttribute[] AllLevelsData)
{
    public const int LevelCount = 24;
    /// <summary>
    /// One boss for every fourth level, 24 / 4 = 6.
    /// </summary>
    public const int BossCount = 6;

    const string File = "shooter/levels/levels.json";

    public static LevelData Load() => Parse(Assets.ReadText(File));

    /// <exception cref="InvalidDataException">The table cannot be played with.</exception>
    public static LevelData Parse(string? json) => Tables.Parse(File, json, Tables.Default.LevelData, table => table.Faults());

    IEnumerable<string> Faults()
    {
        if (AllLevelsData.Length != LevelCount) yield return $"it has {AllLevelsData.Length} levels, not {LevelCount}";

        IntRange[] hitNumbers =
            [NumberOnStaticEnemy, NumberOnMovingEnemy, NumberOnFiringEnemy, NumberOnDisappearingEnemy, NumberOnFiringMovingEnemy];
        // IsWithin also fails a reversed range, such as 5 to 3.
        if (!hitNumbers.All(range => range.IsWithin(1, int.MaxValue))) yield return "a range of hit numbers is empty or below 1";

        foreach (var level in AllLevelsData)
        {
            if (level.Fault() is { } fault) yield return $"level {level.levelNumber} {fault}";
        }
    }
}
