namespace BrickBreaker;

/// <summary>From the app's theme to the game's, and from that to the hero's costume and moves.</summary>
public static class Themes
{
    public static CurrentTheme OfTheSeason => ThemeManager.GetCurrentTheme() switch
    {
        ThemeManager.kHalloweenTheme => CurrentTheme.Halloween,
        ThemeManager.kChristmasTheme => CurrentTheme.Xmas,
        _ => CurrentTheme.Default,
    };

    extension(CurrentTheme theme)
    {
        public string? Skin => theme switch
        {
            CurrentTheme.Halloween => CaptainZeph.Halloween,
            CurrentTheme.Xmas => CaptainZeph.Christmas,
            _ => null,
        };

        /// <summary>What the names of the hero's animations end in.</summary>
        public string Suffix => theme.Skin is { } skin ? $"_{skin}" : "";
    }
}
