namespace BrickBreaker;

/// <summary>Chooses the level to play, and swaps the menu for the field.</summary>
public sealed class LevelSelection : Component
{
    int currentLevelCounter;

    public required Node MainMenuCanvas { get; init; }

    /// <summary>The field, its HUD and the controller, in the order in which they come alive.</summary>
    public required IReadOnlyList<Node> GamePlayObjs { get; init; }
    public required BtnClickAnimation btnClickAnim { get; init; }

    /// <summary>On the developer's panel: shows the next level's number.</summary>
    public TextField? inputField { get; init; }

    public int currentLevelIndex { get; private set; }

    public LevelContainer Level => Manager.levelValues.levels[currentLevelIndex];

    public void OnPlayBtnClicked()
    {
        Audio.PlaySFX(gameAudioClip.PlayAgainBtnSFX);
        btnClickAnim.OnBtnClicked();

        if (Manager.isDebug && Manager.currentLevel <= LevelValues.DebugLevel) currentLevelCounter = LevelValues.DebugLevel;
        else if (Manager.isDebug || currentLevelCounter is < 1 or > LevelValues.LastLevel) (currentLevelCounter, Manager.isDebug) = (1, false);
        Manager.currentLevel = currentLevelCounter;
        GetLevelValues(currentLevelCounter);
    }

    public void OnLevelBtnClicked(int level)
    {
        Manager.currentLevel = currentLevelCounter = level;
        OnPlayBtnClicked();
    }

    public void SetAlphabet()
    {
        Manager.wordHolder.wordList.Clear();
        Manager.wordHolder.wordList.AddRange(Level.letter.Select(char.ToString));
    }

    protected override void OnStarted() => currentLevelCounter = Manager.GetCurrentLevel();

    void GetLevelValues(int level)
    {
        currentLevelIndex = Manager.levelValues.levels.Index().First(entry => entry.Item.levelNo == level).Index;
        SetGamePlay();
    }

    void SetGamePlay()
    {
        foreach (var part in GamePlayObjs) part.Show();
        MainMenuCanvas.Hide();
    }
}
