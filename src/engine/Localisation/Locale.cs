namespace Quillora.Engine;

/// <summary>The language that the app speaks.</summary>
public static class Locale
{
    /// <summary>The fallback for every text and voice.</summary>
    public const string English = "en";

    public static IReadOnlyList<string> Codes { get; } = [English, "de", "zh-Hans", "es", "ja", "fr"];

    /// <summary>The selected language: one of <see cref="Codes"/>.</summary>
    public static string Code { get; private set; } = English;

    /// <summary>Selects a language. An unknown code changes nothing and gives false.</summary>
    public static bool Select(string code)
    {
        if (!Codes.Contains(code)) return false;
        if (code == Code) return true;
        Code = code;
        return true;
    }
}
