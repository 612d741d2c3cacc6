namespace DirectionalCoding;

/// <summary>The records of all levels, in order.</summary>
public sealed class LevelDataInfo(List<LevelDataInfo.puzzleData> levels)
{
    const string Address = "directionalcoding/levels/levels.txt";

    public List<puzzleData> levelsData => levels;

    /// <exception cref="InvalidDataException">The file is missing, or a level breaks a rule.</exception>
    public static LevelDataInfo Load() =>
        LevelFile.Parse(Address, Assets.ReadText(Address) ?? throw new InvalidDataException($"{Address} is missing."));

    /// <summary>One level. Positions are in world units, before the safe-area shift.</summary>
    /// <param name="cZScale">The hero faces right when its x is negative.</param>
    /// <param name="solution">One block code for each slot, joined by "#".</param>
    public sealed record puzzleData(List<Vector3> blockPos, List<Vector3> targetPos, Vector3 cZPos, Vector3 cZScale, string solution);
}
