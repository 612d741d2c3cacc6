namespace Whisko_Kitchens;

/// <summary>
/// A sibling kitchen's two voice channels, keyed by upper-case words: hints ("Hints Audio") and the names of what the
/// child handles ("Ingredients Audio"). A hint waits for a name being said or a hint being given; of the hints that
/// wait for a hint, the first is heard and the later ones are dropped.
/// </summary>
public sealed class Localize_Controller : Sole<Localize_Controller>
{
    public const string HintsTable = "Hints Audio";
    public const string IngredientsTable = "Ingredients Audio";
    const string LanguageKey = "UserLanguage";

    readonly List<Routine> waits = [];

    /// <summary>Hidden when a hint that was asked for starts.</summary>
    public Node? set_Blocker { get; init; }

    public required VoiceChannel hint_localizeAudioClipEvent { get; init; }
    public required VoiceChannel ingred_localizeAudioClipEvent { get; init; }

    public SoundSource hint => hint_localizeAudioClipEvent.Source;
    public SoundSource ingred => ingred_localizeAudioClipEvent.Source;
    public int curr_lang { get; private set; }

    public static bool IsEnglish => Locale.Code == Locale.English;

    public bool IsIngredAudioPlaying => ingred.IsPlaying;

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    protected override void OnStarted()
    {
        ingred_localizeAudioClipEvent.Table = IngredientsTable;
        hint_localizeAudioClipEvent.Table = HintsTable;
    }

    public void Play_Localized_HintKey(string key)
    {
        if (ingred.IsPlaying) waits.Add(Run(HoldAudio(key)));
        else if (hint.IsPlaying) waits.Add(Run(HoldForHint(key)));
        else Say(key);
    }

    public void ForcePlay_Localized_HintKey(string key)
    {
        Null_Hint();
        hint.Volume = 1;
        hint_localizeAudioClipEvent.Key = key;
    }

    public void Null_Hint() => hint_localizeAudioClipEvent.Key = null;

    public void Play_Localized_IngredientKey(string key)
    {
        hint.Volume = 0;
        ingred.Volume = 1;
        ingred_localizeAudioClipEvent.Key = key;
    }

    public void Play_Localized_IngredientClip(Sound clip)
    {
        hint.Volume = 0;
        ingred.Volume = 1;
        ingred_localizeAudioClipEvent.Key = null;
        ingred.Play(clip);
    }

    public void Clear_Ingredient()
    {
        ingred.Stop();
        ingred.Clip = null;
        ingred_localizeAudioClipEvent.Key = null;
    }

    public void SetLanguage(int index)
    {
        curr_lang = index;
        DisableAudioSources();
        if (index >= 0 && index < Locale.Codes.Count) Locale.Select(Locale.Codes[index]);
        Store.SetInt(LanguageKey, index);
    }

    public void DisableAudioSources() => hint.Volume = ingred.Volume = 0;

    void Say(string key)
    {
        hint.Volume = 1;
        hint_localizeAudioClipEvent.Key = key;
        if (set_Blocker is { IsActive: true } blocker) blocker.Hide();
    }

    IEnumerable<Wait> HoldAudio(string key)
    {
        if (ingred.IsPlaying) yield return Wait.Until(() => !ingred.IsPlaying);
        Say(key);
    }

    IEnumerable<Wait> HoldForHint(string key)
    {
        if (hint.IsPlaying) yield return Wait.Until(() => !hint.IsPlaying);
        hint.Volume = 1;
        hint_localizeAudioClipEvent.Key = key;
        foreach (var other in waits) other.Stop();
        waits.Clear();
    }
}
