namespace quillora;

/// <summary>The themes that the hub has pictures and music for.</summary>
public static class HubTheme
{
    public static IReadOnlyList<string> Festive { get; } =
    [
        ThemeManager.kEasterTheme, ThemeManager.kSummerTheme, ThemeManager.kHalloweenTheme,
        ThemeManager.kChristmasTheme, ThemeManager.kCandyTheme,
    ];

    /// <summary>The current theme. The configuration can name any, and one that we do not have counts as the default.</summary>
    public static string Current => ThemeManager.GetCurrentTheme() is var theme && Festive.Contains(theme) ? theme : ThemeManager.kDefaultTheme;

    public static bool IsDefault => Current == ThemeManager.kDefaultTheme;
}
