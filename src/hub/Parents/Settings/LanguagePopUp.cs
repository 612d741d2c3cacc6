/*
 * Lets the parent try a language before saving it. Ticking a toggle changes only the title and the
 * save caption, while SaveLanguageTO hands the code to the localisation manager and has the
 * settings page redraw itself. Opening and closing both go through UpdateToggle, which puts the
 * tick and the texts back to the saved language.
 */
namespace quillora;

/// <summary>The language picker. It reads in the language that is ticked, before anything is saved.</summary>
public sealed class LanguagePopUp : Component
{
    /// <summary>
    /// Each toggle's name must be a key here, as LocaliseOnToggle indexes without a fallback. A new
    /// language needs both a toggle and an entry.
    /// </summary>
    static readonly Dictionary<string, PopupTextField> popUpTextList = new()
    {
        ["en"] = new("Select your Language", "Save"),
        ["de"] = new("Sprache wählen", "Speichern"),
        ["zh-Hans"] = new("选择您的\n语言", "节省"),
        ["es"] = new("Selecciona tu\nIdioma", "Guardar"),
        ["ja"] = new("言語を選択\nしてください", "保存"),
        ["fr"] = new("Sélectionne ta langue", "Sauvegarder"),
    };

    Toggle? currentLang;

    /// <summary>Each of its toggles is named by a language code.</summary>
    public required ToggleGroup toggleGroup { get; init; }

    public required Button saveButton { get; init; }
    public required Label saveText { get; init; }
    public required Label titleText { get; init; }

    static string SavedLanguage => TWLocalizationManager.Instance.currentLanguage;

    public void LanguageActive(Toggle toggle)
    {
        // Toggles that go off are ignored, so one change of tick is handled once, by the toggle
        // that goes on.
        if (!toggle.IsOn || toggle == currentLang) return;
        // Saving is offered only when the choice differs from the saved language; going back to
        // that one disables the button again.
        saveButton.Interactable = toggle.Node.Name != SavedLanguage;
        currentLang = toggle;
        LocaliseOnToggle(toggle.Node.Name);
    }

    public void SaveLanguageTO()
    {
        var code = currentLang?.Node.Name ?? SavedLanguage;
        Log.Info(" Language changed to :" + code);
        TWLocalizationManager.Instance.SetLanguageTo(code);
        TWAnalytics.Instance.TrackEventWithProps("LanguageSelected", new Dictionary<string, string> { ["Language"] = code });
        Node.FindAbove<SettingsScene>()?.SetUI();
        Node.Hide();
    }

    public void OnCloseButtonPressed()
    {
        UpdateToggle();
        Node.Hide();
    }

    protected override void OnEnabled()
    {
        saveButton.Interactable = false;
        UpdateToggle();
    }

    void UpdateToggle()
    {
        // First throws if no toggle bears the saved code.
        currentLang = toggleGroup.Toggles.First(toggle => toggle.Node.Name == SavedLanguage);
        currentLang.SetQuietly(true);
        Log.Info("Current selected Toggle Name : " + SavedLanguage);
        LocaliseOnToggle(SavedLanguage);
    }

    void LocaliseOnToggle(string languageCode)
    {
        (titleText.Text, saveText.Text) = popUpTextList[languageCode];
        titleText.Language = saveText.Language = languageCode;
    }

    sealed record PopupTextField(string title, string saveText);
}
