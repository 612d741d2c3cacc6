namespace tangram;

/// <summary>The title that greets the child, in their own script, before the first level.</summary>
sealed class SplashScreenHandler : Component
{
    public required SpriteView Title { get; init; }
    public required Sprite englishTitle { get; init; }
    public required Sprite chineseTitle { get; init; }
    public required Sprite japaneseTitle { get; init; }

    public void SplashScreenEnd() => TangramGameManager.instance.SetGame();

    protected override void OnStarted() => Title.Sprite = TangramGameManager.instance.SelectedLang switch
    {
        "zh-Hans" => chineseTitle,
        "ja" => japaneseTitle,
        _ => englishTitle,
    };
}
