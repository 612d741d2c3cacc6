namespace Quillora.Foundation;

/// <summary>Names the seasonal themes and keeps which one is current.</summary>
public static class ThemeManager
{
    public const string kSummerTheme = "summer";
    public const string kEasterTheme = "easter";
    public const string kHalloweenTheme = "halloween";
    public const string kChristmasTheme = "christmas";
    public const string kCandyTheme = "candy";
    public const string kDefaultTheme = "default";

    const string ConfigKeyStem = "QuilloraDefaultTheme";
    const string CurrentThemeKeyStem = "QuilloraCurrentTheme";

    static string kThemeAppearCount = "ThemeIntroPopupAppearCount";

    /// <summary>The theme that the festive switch turns on.</summary>
    public static string CurrentFestiveTheme { get; set; } = kEasterTheme;

    public static string DefaultTheme { get; set; } = "";

    /// <summary>The configuration key of the theme that holds until the switch is used.</summary>
    public static string kThemeConfigKey { get; private set; } = ConfigKeyStem;

    /// <summary>The preference key of the chosen theme.</summary>
    public static string kCurrentTheme { get; private set; } = CurrentThemeKeyStem;

    /// <summary>The preference key under which the hub counts how often the theme's popup was shown.</summary>
    public static string KThemeAppearCountKey => kThemeAppearCount;

    public static bool IsFestiveThemeOn => GetCurrentTheme() == CurrentFestiveTheme;

    /// <summary>Puts a version on the keys, so that a new season starts with a fresh choice. Call it once.</summary>
    public static void setThemeConfigVersion(string version)
    {
        kThemeConfigKey = ConfigKeyStem + version;
        kCurrentTheme = CurrentThemeKeyStem + version;
        kThemeAppearCount += version;
    }

    public static string GetCurrentTheme() =>
        TWPlayerPrefs.GetString(kCurrentTheme, TWAppConfig.Instance.StringValueForKeyWithDefault(kThemeConfigKey, kEasterTheme));

    public static void SetFestiveThemeOn(bool on) => TWPlayerPrefs.SetString(kCurrentTheme, on ? CurrentFestiveTheme : kDefaultTheme);

    public static void SetDefaultTheme(string theme) => DefaultTheme = theme;
}
