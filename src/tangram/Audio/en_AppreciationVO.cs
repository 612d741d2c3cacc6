namespace tangram;

/// <summary>The English praise, which goes round its lists so that no line comes twice in a row.</summary>
sealed class en_AppreciationVO : SceneService<en_AppreciationVO>
{
    const int LinesOfEachKind = 4;

    readonly Sound[] appreciation_MidGame = Lines("midGame"), appreciation_GameEnd = Lines("gameEnd");

    int midCounter, endCounter;

    /// <summary>The length of the last praise for a finished figure.</summary>
    public float soundDuration { get; private set; }

    public void MidGameEN_Appriciation() => PlayNext(appreciation_MidGame, ref midCounter);

    public void GameEndEN_Appriciation() => soundDuration = PlayNext(appreciation_GameEnd, ref endCounter);

    static Sound[] Lines(string kind) =>
        [.. Enumerable.Range(1, LinesOfEachKind).Select(number => SoundManager.English($"{kind}_{number}"))];

    static float PlayNext(Sound[] lines, ref int counter)
    {
        var line = lines[counter];
        counter = (counter + 1) % lines.Length;
        return SoundManager.instance.PlayVO(line);
    }
}
