namespace rooftoprunner;

/// <summary>
/// Sets titles and body texts in the fonts of the current language. Fonts come from the system, so one is named by the
/// language whose letter forms it has.
/// </summary>
public sealed class FontHandler : Component
{
    public enum SupportedLanguages { ChineseSimplified, English, German }

    public string? TitleChineseFont { get; init; }
    public string? BodyChineseFont { get; init; }
    public string? TitleEnglishFont { get; init; }
    public string? BodyEnglishFont { get; init; }
    public string? TitleGermanFont { get; init; }
    public string? BodyGermanFont { get; init; }

    public required Label[] allTitleTexts { get; init; }
    public required Label[] allBodyTexts { get; init; }

    public void SwapFonts(SupportedLanguages language)
    {
        var (title, body) = language switch
        {
            SupportedLanguages.ChineseSimplified => (TitleChineseFont, BodyChineseFont),
            SupportedLanguages.German => (TitleGermanFont, BodyGermanFont),
            _ => (TitleEnglishFont, BodyEnglishFont),
        };
        if (title is not null && body is not null) SetFont(title, body);
    }

    public void SetFont(string title, string body)
    {
        foreach (var text in allTitleTexts) text.Language = title;
        foreach (var text in allBodyTexts) text.Language = body;
    }

    protected override void OnStarted()
    {
        switch (Locale.Code)
        {
            case "zh-Hans": SwapFonts(SupportedLanguages.ChineseSimplified); break;
            case "en": SwapFonts(SupportedLanguages.English); break;
            case "de" or "es": SwapFonts(SupportedLanguages.German); break;
        }
    }
}
