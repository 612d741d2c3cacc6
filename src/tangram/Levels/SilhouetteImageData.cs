namespace tangram;

/// <summary>The figures' silhouettes, indexed like the levels. Each is loaded when it is first asked for.</summary>
sealed record SilhouetteImageData(string Sheet, IReadOnlyList<string> ImageName)
{
    const string NamesFile = "tangram/levels/figures.txt";

    public static IReadOnlyList<string> LoadNames()
    {
        string[] names =
            [.. (Assets.ReadText(NamesFile) ?? "").Split('\n').Select(line => line.Trim()).Where(line => line is [not '#', ..])];
        return names.Length == TangramLevelData.LevelCount
            ? names
            : throw new InvalidDataException($"{NamesFile} names {names.Length} figures of {TangramLevelData.LevelCount}.");
    }

    public Sprite Images(int index) => $"{Sheet}#{ImageName[index].ToLowerInvariant()}";
}
