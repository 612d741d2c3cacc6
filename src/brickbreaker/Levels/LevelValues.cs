namespace BrickBreaker;

/// <summary>The table of levels. It can only be made of levels that are all there and can all be played.</summary>
public sealed class LevelValues
{
    public const int LastLevel = 30;
    public const int DebugLevel = 32;

    /// <exception cref="InvalidDataException">A level is missing, doubled or unplayable.</exception>
    public LevelValues(IReadOnlyList<LevelContainer> levels)
    {
        foreach (var level in levels)
        {
            if (level.FindFault() is { } fault) throw new InvalidDataException($"level {level.levelNo}: {fault}");
        }
        foreach (var number in Enumerable.Range(1, LastLevel).Append(DebugLevel))
        {
            var count = levels.Count(level => level.levelNo == number);
            if (count != 1) throw new InvalidDataException($"level {number} is {(count == 0 ? "missing" : "there more than once")}");
        }
        this.levels = levels;
    }

    public IReadOnlyList<LevelContainer> levels { get; }

    /// <summary>A copy in which the level at a position has other bricks.</summary>
    public LevelValues WithCells(int position, int[] cells) =>
        new([.. levels.Select((level, index) => index == position ? level with { currentCells = cells } : level)]);
}
