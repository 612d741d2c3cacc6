namespace quillora;

/// <summary>One slide of the banner.</summary>
public sealed class FeatureBannerData : Component
{
    /// <summary>The codes of the languages that it is shown in, in one text.</summary>
    public required string supportedLangauage { get; init; }

    public required Image localisedField { get; init; }

    /// <summary>The picture in English, and in every language that has none of its own.</summary>
    public required Sprite en { get; init; }

    /// <summary>The pictures of other languages, by their codes.</summary>
    public Dictionary<string, Sprite> translations { get; } = [];

    public bool SuitsLanguage => supportedLangauage.Contains(Language);

    static string Language => TWLocalizationManager.Instance.currentLanguage;

    public void UpdateLocalisedImage() => localisedField.Sprite = translations.GetValueOrDefault(Language, en);
}
