namespace BrickBreaker;

/// <summary>The three components that everything else at the games table talks to.</summary>
static class Table
{
    public static GameManager Manager => GameManager.Current;

    /// <summary>There is none until the menu's play button has been pressed.</summary>
    public static GamePlay Controller => GamePlay.Current;

    public static AudioManager Audio => AudioManager.Current;
}
