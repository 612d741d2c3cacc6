namespace quillora;

/// <summary>The names of the base bundle's templates, which come by theme and by script.</summary>
public static class HubTemplates
{
    public const string Snowflake = "snowflake";
    public const string RateUsCanvas = "RateUsCanvas";

    /// <summary>The languages that have lettering of their own; all others share the first.</summary>
    public static IReadOnlyList<string> LanguageFolders { get; } = [Locale.English, "zh-Hans", "ja"];

    public static string LanguageFolder => LanguageFolders.Contains(Locale.Code) ? Locale.Code : Locale.English;

    public static string SplashTitle(string folder) => $"{folder}/Splash_Title";
    public static string Background(string theme) => $"bgParent_{theme}";
    public static string MiddleGround(string theme) => $"mgParent_{theme}";
    public static string Foreground(string theme) => $"fgParent_{theme}";
    public static string Decoration(string theme) => $"festive_decoration_{theme}";
    public static string Logo(string theme, string folder) => $"{theme}/{folder}/quillora_logo";
    public static string Sticker(string theme) => $"{theme}/festive_sticker";

    /// <summary>One for all languages, since its words are bound texts.</summary>
    public static string IntroPopup(string theme) => $"festive_popup_{theme}";
}
