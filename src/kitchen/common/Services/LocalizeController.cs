namespace Common_Scripts;

/// <summary>
/// The kitchens' two voice channels, keyed by upper-case words: hints ("Hints Audio") and the names of ingredients
/// ("Ingredients Audio"). A hint waits for a name being said, and a new hint waits for the one being given.
/// </summary>
public sealed class LocalizeController : Sole<LocalizeController>
{
    public const string HintsTable = "Hints Audio";
    public const string IngredientsTable = "Ingredients Audio";
    const string LanguageKey = "UserLanguage";

    Routine? PlayLocalizedHintKeyIEnumerator;
    Routine? waitingHint;

    public required VoiceChannel hint_localizeAudioClipEvent { get; init; }
    public required VoiceChannel ingred_localizeAudioClipEvent { get; init; }

    public SoundSource hint => hint_localizeAudioClipEvent.Source;
    public SoundSource ingred => ingred_localizeAudioClipEvent.Source;

    public int curr_lang { get; private set; }

    public static bool IsEnglish => Locale.Code == Locale.English;
    public static bool IsChinese => Locale.Code == "zh-Hans";
    public static bool IsSpanish => Locale.Code == "es";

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
        waitingHint?.Stop();
        waitingHint = Run(HintWhenQuiet(key));
    }

    public void ForcePlay_Localized_HintKey(string key)
    {
        Null_Hint();
        hint.Volume = 1;
        hint_localizeAudioClipEvent.Key = key;
    }

    public void PlayLocalizedHintKey(string key, float delay)
    {
        hint.Volume = 1;
        PlayLocalizedHintKeyIEnumerator?.Stop();
        PlayLocalizedHintKeyIEnumerator = Run(HintLater(key, delay));
    }

    /// <summary>Stops the hints that are waiting to be given.</summary>
    public void StopAll()
    {
        PlayLocalizedHintKeyIEnumerator?.Stop();
        waitingHint?.Stop();
    }

    public void PlayLocalizedVOKey(string key)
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

    public void Clear_Hint()
    {
        hint.Stop();
        hint.Clip = null;
        hint_localizeAudioClipEvent.Key = null;
    }

    public void Clear_Ingredient()
    {
        ingred.Stop();
        ingred.Clip = null;
        ingred_localizeAudioClipEvent.Key = null;
    }

    public void Null_Hint() => hint_localizeAudioClipEvent.Key = null;

    public void SetLanguage(int index)
    {
        curr_lang = index;
        hint.Volume = ingred.Volume = 0;
        if (index >= 0 && index < Locale.Codes.Count) Locale.Select(Locale.Codes[index]);
        Store.SetInt(LanguageKey, index);
    }

    IEnumerable<Wait> HintWhenQuiet(string key)
    {
        if (ingred.IsPlaying)
        {
            yield return Wait.Until(() => !ingred.IsPlaying);
        }
        else if (hint.IsPlaying)
        {
            yield return Wait.Until(() => !hint.IsPlaying);
            PlayLocalizedHintKeyIEnumerator?.Stop();
        }

        hint.Volume = 1;
        hint_localizeAudioClipEvent.Key = key;
    }

    IEnumerable<Wait> HintLater(string key, float delay)
    {
        yield return Wait.Seconds(delay);
        hint_localizeAudioClipEvent.Key = key;
    }
}
