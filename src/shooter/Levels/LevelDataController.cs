/*
 * Answers questions about the level that GameController.TotalPlayedLevel points at, looking it up
 * anew on each call. Invader counts are dealt over rows, hit numbers and boss health are drawn at
 * random, and the rest is read straight from the table. CBInvadersManager uses the counts to spawn
 * rows, and InvaderShip asks for its hit number.
 */
namespace CometBlaster;

/// <summary>Reads the level table for the current level.</summary>
public sealed class LevelDataController : Singleton<LevelDataController>
{
    /// <summary>The number of rows that a level's counts are dealt over.</summary>
    public const int initialrow = 3;

    public required LevelData levelData { get; init; }
    public required Template[] boss { get; init; }

    /// <summary>
    /// TotalPlayedLevel is an index from 0, so it has to stay below the number of levels.
    /// </summary>
    LevelAttribute Level => levelData.AllLevelsData[GameController.Current.TotalPlayedLevel];

    BossAttribute Boss => Level.bossAttributes ?? throw new InvalidOperationException($"Level {Level.levelNumber} has no boss.");

    /// <summary>A copy in random order.</summary>
    public static List<T> ShuffleList<T>(IEnumerable<T> items)
    {
        // The copy leaves the caller's list in its order, which matters for
        // CBInvadersManager.RowXPos.
        List<T> copy = [.. items];
        Chance.Shuffle(copy);
        return copy;
    }

    public int GetTotalLevelCount() => levelData.AllLevelsData.Length;

    public bool HasBossLevel() => Level.isThisABossLevel;

    /// <summary>In minutes.</summary>
    public float GetLevelTiming() => Level.Time;

    /// <summary>
    /// Each call draws again, so two invaders of one kind can differ.
    /// </summary>
    public int GetNumberOnStaticEnemy() => levelData.NumberOnStaticEnemy.Draw();
    public int GetNumberOnMovingEnemy() => levelData.NumberOnMovingEnemy.Draw();
    public int GetNumberOnFiringEnemy() => levelData.NumberOnFiringEnemy.Draw();
    public int GetNumberOnDisapperingEnemy() => levelData.NumberOnDisappearingEnemy.Draw();
    public int GetNumberOnFiringMovingEnemy() => levelData.NumberOnFiringMovingEnemy.Draw();

    /// <summary>
    /// Each call deals afresh, so a caller needing several rows of one deal must keep the list.
    /// </summary>
    public List<int> GetNoOfEnemy_Static() => DealOverRows(Level.Static);
    public List<int> GetNoOfEnemy_Moving() => DealOverRows(Level.Moving);
    public List<int> GetNoOfEnemy_Firing() => DealOverRows(Level.Firing);
    public List<int> GetNoOfEnemy_FiringMoving() => DealOverRows(Level.FiringMoving);
    public List<int> GetNoOfEnemy_Disappearing() => DealOverRows(Level.Disappearing);

    /// <summary>A new, live instance of the level's boss.</summary>
    public Node GetBoss()
    {
        Log.Info($"{Boss.BossType[^1]} {Boss.Number}");
        // Boss numbers start at 1 and the array at 0, so a type ending in 3 gives boss[2].
        return boss[Boss.Number - 1].Instantiate();
    }

    /// <summary>Draws the boss's health.</summary>
    public int GetBossEquation() => Boss.Health.Draw();

    public bool IsBossStatic() => Boss.Static;
    public bool IsBossMoving() => Boss.Moving;
    public bool IsBossFiring() => Boss.Firing;
    public bool IsBossFiringMoving() => Boss.FiringMoving;
    public bool IsBossDisappear() => Boss.Disappearing;

    static List<int> DealOverRows(int count)
    {
        var rows = new int[initialrow];
        // Deals round the rows, so they differ by at most one: 7 gives 3, 2, 2 and 2 gives 1, 1,
        // 0. The shuffle then decides which row gets the extra ones.
        for (var i = 0; i < count; i++) rows[i % initialrow]++;
        return ShuffleList(rows);
    }
}
