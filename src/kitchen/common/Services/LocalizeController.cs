namespace Common_Scripts;

/// <summary>
/// The cake kitchens' voice channels (<see cref="KitchenVoices{T}"/>). A hint waits for a name being said, and a new
/// hint waits for the one being given.
/// </summary>
public sealed class LocalizeController : KitchenVoices<LocalizeController>
{
    Routine? PlayLocalizedHintKeyIEnumerator;
    Routine? waitingHint;

    public static bool IsChinese => Locale.Code == "zh-Hans";
    public static bool IsSpanish => Locale.Code == "es";

    public void Play_Localized_HintKey(string key)
    {
        waitingHint?.Stop();
        waitingHint = Run(HintWhenQuiet(key));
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

    public void PlayLocalizedVOKey(string key) => SayName(key);

    public void Clear_Hint()
    {
        hint.Stop();
        hint.Clip = null;
        hint_localizeAudioClipEvent.Key = null;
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
