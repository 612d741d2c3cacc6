namespace CometBlaster;

/// <summary>A level's boss: which one, how strong, and what it does once its shield is gone.</summary>
/// <param name="BossType">Ends in the boss's number, from 1.</param>
/// <param name="Health">Also the number of its guards.</param>
public sealed record BossAttribute(
    string BossType,
    IntRange Health,
    bool Static = false,
    bool Moving = false,
    bool Firing = false,
    bool Disappearing = false,
    bool FiringMoving = false)
{
    internal int Number => BossType is [.., var digit] ? digit - '0' : 0;

    /// <summary>Why the boss cannot be fought, or null.</summary>
    public string? Fault() =>
        Number is < 1 or > LevelData.BossCount ? $"names the unknown boss \"{BossType}\""
        : !Health.IsWithin(1, CBInvadersManager.MostGuards) ? $"has a boss health outside 1 to {CBInvadersManager.MostGuards}"
        : null;
}
