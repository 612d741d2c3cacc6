namespace Quillora.Kit;

/// <summary>What a parent chose in the hub, as the games read it.</summary>
public static class HubSettings
{
    public const string LanguageKey = "AppLanguage";
    public const string MusicKey = "TWSetting.MusicOn";

    public static bool IsMusicOn => TWPlayerPrefs.GetBool(MusicKey, true);

    /// <summary>The hub's copy of the language for the games, in lower case ("zh-hans"); English while there is none.</summary>
    public static string StoredLanguage => Store.GetString(LanguageKey, Locale.English).ToLowerInvariant();

    /// <summary>The one of <see cref="Locale.Codes"/> that a stored language means: English, unless we speak it.</summary>
    public static string LocaleOf(string? language) => string.Equals(language, "zh", StringComparison.OrdinalIgnoreCase)
        ? "zh-Hans"
        : Locale.Codes.FirstOrDefault(code => code.Equals(language, StringComparison.OrdinalIgnoreCase)) ?? Locale.English;
}
