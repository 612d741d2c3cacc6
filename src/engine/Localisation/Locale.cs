namespace Quillora.Engine;

/// <summary>The language that the app speaks.</summary>
public static class Locale
{
    /// <summary>The fallback for every text and voice.</summary>
    public const string English = "en";

    public static IReadOnlyList<string> Codes { get; } = [English, "de", "zh-Hans", "es", "ja", "fr"];

    /// <summary>The selected language: one of <see cref="Codes"/>.</summary>
    public static string Code { get; private set; } = English;

    /// <summary>The machine's language in the form of <see cref="Codes"/>; it may be one that the app does not speak.</summary>
    public static string DeviceLanguage { get; set; } = CodeOf(
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => !string.IsNullOrEmpty(name)));

    public static event Action? Changed;

    /// <summary>Selects a language. An unknown code changes nothing and gives false.</summary>
    public static bool Select(string code)
    {
        if (!Codes.Contains(code)) return false;
        if (code == Code) return true;
        Code = code;
        Changed?.Invoke();
        return true;
    }

    /// <summary>The language code of a system locale name such as "de_AT.UTF-8".</summary>
    public static string CodeOf(string? systemLocale) => systemLocale?.Split('_', '-', '.', '@') switch
    {
        null or ["" or "C" or "POSIX", ..] => English,
        ["zh", "TW" or "HK" or "MO" or "Hant", ..] => "zh-Hant",
        ["zh", ..] => "zh-Hans",
        var parts => parts[0],
    };
}
