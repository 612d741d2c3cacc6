namespace tangram;

/// <summary>What each figure turns out to be, indexed like the levels: its coloured picture, and its name in English.</summary>
sealed record OriginalImageData(IReadOnlyList<string> Names)
{
    public Sprite collectables(int index) => $"tangram/pictures/{Names[index].ToLowerInvariant()}";

    public Sound objectVO(int index) => SoundManager.English($"object_{Names[index].ToLowerInvariant()}");
}
