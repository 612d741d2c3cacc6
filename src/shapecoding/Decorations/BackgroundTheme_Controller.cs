namespace CodingGame;

/// <summary>Dresses a level's backdrop for the season. Pictures are given by address, so that only the season's are loaded.</summary>
public sealed class BackgroundTheme_Controller : Component
{
    const int SunLayer = 2;

    public required SpriteView[] background_layers { get; init; }

    /// <summary>One for each layer; null leaves it empty.</summary>
    public required string?[] candy_theme { get; init; }

    public required string?[] easter_theme { get; init; }

    protected override void OnStarted() => SetTheme();

    void SetTheme()
    {
        var theme = ThemeManager.GetCurrentTheme();
        if (theme == ThemeManager.kCandyTheme) Dress(candy_theme, sun: new Vector3(-3.08f, 2.32f, 0));
        else if (theme == ThemeManager.kEasterTheme) Dress(easter_theme, sun: new Vector3(-2.44f, 2.52f, 0));
    }

    void Dress(string?[] pictures, Vector3 sun)
    {
        foreach (var (layer, picture) in background_layers.Zip(pictures)) layer.Sprite = picture is null ? null : Sprite.Load(picture);
        background_layers[SunLayer].Node.Parent?.LocalPosition = sun;
    }
}
