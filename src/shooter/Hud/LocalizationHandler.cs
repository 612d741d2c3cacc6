/*
 * Picks a font from the locale code and gives it to the title and body labels on start.
 * SwitchLanguage maps the code to a language, SwapFonts maps that to a font name, and SetFont
 * writes it to the labels.
 */
namespace CometBlaster;

/// <summary>Gives the game's texts the letter forms of the child's language. A font is named by the language it is cut for.</summary>
public sealed class LocalizationHandler : Component
{
    public enum SupportedLanguages { ChineseSimplified, English, German, Japanese, French }

    public required Label[] allTitleTexts { get; init; }
    public required Label[] allBodyTexts { get; init; }

    public void SwitchLanguage()
    {
        Logger.Log(this, "db language : ", Locale.Code);
        // Languages share fonts: "fr" takes the English one and "es" the German one. An unlisted
        // code gives null, and the labels keep the font they have.
        SupportedLanguages? language = Locale.Code switch
        {
            "zh-Hans" => SupportedLanguages.ChineseSimplified,
            "en" or "fr" => SupportedLanguages.English,
            "de" or "es" => SupportedLanguages.German,
            "ja" => SupportedLanguages.Japanese,
            _ => null,
        };
        if (language is { } known) SwapFonts(known);
    }

    public void SwapFonts(SupportedLanguages language)
    {
        var font = language switch
        {
            SupportedLanguages.ChineseSimplified => "zh-Hans",
            SupportedLanguages.English => "en",
            SupportedLanguages.German => "de",
            SupportedLanguages.Japanese => "ja",
            _ => null,
        };
        // A language without a font of its own in the switch changes nothing.
        if (font is not null) SetFont(font, font);
    }

    /// <summary>
    /// Titles and bodies can take different fonts, though SwapFonts passes the same one for both.
    /// </summary>
    public void SetFont(string title, string body)
    {
        foreach (var text in allTitleTexts) text.Language = title;
        foreach (var text in allBodyTexts) text.Language = body;
    }

    protected override void OnStarted() => SwitchLanguage();
}
