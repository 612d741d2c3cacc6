namespace quillora;

/// <summary>A widget's pictures by theme. A theme that has none takes the default.</summary>
public sealed record ThemedSprites(Sprite? Default, Sprite? Halloween, Sprite? Easter, Sprite? Christmas, Sprite? Summer)
{
    public Sprite? For(string theme) => theme switch
    {
        ThemeManager.kHalloweenTheme => Halloween,
        ThemeManager.kEasterTheme => Easter,
        ThemeManager.kChristmasTheme => Christmas,
        ThemeManager.kSummerTheme => Summer,
        _ => null,
    } ?? Default;
}
