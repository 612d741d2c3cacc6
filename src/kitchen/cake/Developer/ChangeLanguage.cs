namespace Whisko_Cake;

/// <summary>
/// A developer's page for the kitchens: the voice language, a switch for the Halloween look, and the way into a kitchen.
/// No control of the app leads here.
/// </summary>
public sealed class ChangeLanguage : Component
{
    public const string AppTheme = "AppTheme", Halloween = "halloween";

    static readonly string[] Codes = ["en", "zh-Hans", "de", "es", "ja"];

    static readonly Dictionary<string, int> Options = new()
    {
        ["English (en)"] = 0,
        ["Chinese (Simplified) (zh-Hans)"] = 1,
        ["German (de)"] = 2,
        ["Spanish (es)"] = 3,
        ["Japanese (ja)"] = 4,
    };

    public static IReadOnlyList<string> LanguageNames => [.. Options.Keys];

    public required Dropdown dropdown { get; init; }
    public required Toggle toggle { get; init; }

    protected override void OnCreated()
    {
        toggle.Changed = OnSummerTap;
        ForgetThemes();
        Store.SetString(AppTheme, AppTheme);
        SetDropDown();
    }

    public void OnSummerTap(bool on)
    {
        ForgetThemes();
        if (on) Store.SetString(Halloween, Halloween);
        else Store.SetString(AppTheme, AppTheme);
    }

    static void ForgetThemes()
    {
        if (Store.Has(AppTheme)) Store.Delete(AppTheme);
        if (Store.Has(Halloween)) Store.Delete(Halloween);
    }

    /// <summary>The list shows the language that the voices speak now.</summary>
    public void SetDropDown()
    {
        var name = Options.Keys.FirstOrDefault(option => option.EndsWith($"({Locale.Code})", StringComparison.Ordinal));
        if (name is not null) dropdown.SetQuietly(Options[name]);
    }

    public void OnValueChanged(int index)
    {
        if (index is >= 0 and < 5) SetLanguage(Codes[index]);
    }

    public void SetLanguage(string code)
    {
        if (Locale.Codes.Contains(code)) Locale.Select(code);
    }

    /// <summary>Into the kitchens, as the cooking menu leads there.</summary>
    public void OnGoToGameBtnPressed() => Stage.Load(Whisko_AsstBndl.KitchenModule.EntryScene);
}
