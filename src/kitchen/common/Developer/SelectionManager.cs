namespace Whisko_AsstBndl;

/// <summary>The testers' pick of a kitchen, a theme and a language, for starting the kitchens without the hub.</summary>
public sealed class SelectionManager : Component
{
    const string ThemeKey = "QuilloraCurrentTheme";
    const string IntroScene = Rooms.KitchenScene;

    static readonly string[] Languages = ["en", "de", "zh-Hans", "es", "ja", "fr"];

    public static SelectionManager? instance { get; private set; }

    public string? recepieNameStr { get; private set; }

    public void SetScene(Label text)
    {
        recepieNameStr = text.Text;
        Stage.Load(IntroScene);
    }

    // Written where the theme is read, so that the tester's pick counts: the store alone is read only when the host fails.
    public void DropdownValueChanged(Dropdown dropdown) =>
        TWPlayerPrefs.SetString(ThemeKey, dropdown.Caption.Text.ToLowerInvariant());

    public void DropdownValueLanguageChanged(Dropdown dropdown)
    {
        if (dropdown.Index is >= 0 and < 6) SetLanguage(Languages[dropdown.Index]);
    }

    public void SetLanguage(string code)
    {
        Log.Info("language : " + code);
        Locale.Select(code);
    }

    protected override void OnStarted()
    {
        TWPlayerPrefs.SetString(ThemeKey, ThemeManager.kDefaultTheme);
        SetLanguage("en");
        if (instance.IsAlive())
        {
            Destroy();
            return;
        }

        instance = this;
        Node.Persist();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }
}
