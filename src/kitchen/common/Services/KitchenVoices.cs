namespace Common_Scripts;

/// <summary>
/// A kitchen's two voice channels, keyed by upper-case words: hints ("Hints Audio") and the names of what the child
/// handles ("Ingredients Audio"). A name silences the hints; how a hint waits for what is being said is each kitchen's own.
/// </summary>
public abstract class KitchenVoices<T> : Sole<T> where T : KitchenVoices<T>
{
    public const string HintsTable = "Hints Audio";
    public const string IngredientsTable = "Ingredients Audio";
    const string LanguageKey = "UserLanguage";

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

    /// <summary>The hint is given at once, over whatever is being said.</summary>
    public void ForcePlay_Localized_HintKey(string key)
    {
        Null_Hint();
        hint.Volume = 1;
        hint_localizeAudioClipEvent.Key = key;
    }

    public void Null_Hint() => hint_localizeAudioClipEvent.Key = null;

    protected void MuteBoth(int index)
    {
        curr_lang = index;
        hint.Volume = ingred.Volume = 0;
    }

    /// <summary>Says a name, and the hints fall silent.</summary>
    protected void SayName(string key)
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

    public virtual void SetLanguage(int index)
    {
        MuteBoth(index);
        if (index >= 0 && index < Locale.Codes.Count) Locale.Select(Locale.Codes[index]);
        Store.SetInt(LanguageKey, index);
    }
}
