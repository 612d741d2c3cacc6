/*
 * Restores the language chosen last time, applies and stores each new choice, and opens the game's
 * entry scene.
 */
namespace tangram;

/// <summary>A tester's way into the game, in a language of their choice.</summary>
sealed class sceneSwitch : Component
{
    const string LanguageKey = "Lang";

    public required Dropdown Languages { get; init; }

    public static void OpenTangram() => Stage.Load(TangramModule.EntryScene);

    public static void ChangeLanguage(int index)
    {
        Locale.Select(Locale.Codes[index]);
        Store.SetInt(LanguageKey, index);
    }

    protected override void OnStarted()
    {
        // Nothing stored gives index 1; with three languages, a stored 9 becomes 2.
        var index = Math.Clamp(Store.GetInt(LanguageKey, 1), 0, Locale.Codes.Count - 1);
        Languages.SetQuietly(index);
        ChangeLanguage(index);
    }
}
