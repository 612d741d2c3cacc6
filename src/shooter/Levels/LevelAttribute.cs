namespace CometBlaster;

/// <summary>One level: a boss, or how many invaders of each kind are dealt over three rows.</summary>
/// <param name="Time">In minutes.</param>
public sealed record LevelAttribute(
    string levelNumber,
    bool isThisABossLevel = false,
    float Time = 0,
    int Static = 0,
    int Moving = 0,
    int Firing = 0,
    int Disappearing = 0,
    int FiringMoving = 0,
    BossAttribute? bossAttributes = null)
{
    /// <summary>Why the level cannot be played, or null.</summary>
    public string? Fault()
    {
        if (isThisABossLevel) return bossAttributes is null ? "has no boss" : bossAttributes.Fault();

        int[] counts = [Static, Moving, Firing, Disappearing, FiringMoving];
        if (Time < 0 || counts.Min() < 0) return "has a negative time or count";

        // Each kind is dealt on its own, so the odd ones of all kinds can land in the same row.
        var fullestRow = counts.Sum(count => (count + LevelDataController.initialrow - 1) / LevelDataController.initialrow);
        const int Slots = CBInvadersManager.SlotCount;
        return fullestRow > Slots ? $"can put {fullestRow} invaders in a row of {Slots}" : null;
    }
}
