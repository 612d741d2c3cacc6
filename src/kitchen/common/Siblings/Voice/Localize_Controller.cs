namespace Whisko_Kitchens;

/// <summary>
/// A sibling kitchen's voice channels (<see cref="KitchenVoices{T}"/>). A hint waits for a name being said or a hint
/// being given; of the hints that wait for a hint, the first is heard and the later ones are dropped.
/// </summary>
public sealed class Localize_Controller : KitchenVoices<Localize_Controller>
{
    readonly List<Routine> waits = [];

    /// <summary>Hidden when a hint that was asked for starts.</summary>
    public Node? set_Blocker { get; init; }

    public void Play_Localized_HintKey(string key)
    {
        if (ingred.IsPlaying) waits.Add(Run(HoldAudio(key)));
        else if (hint.IsPlaying) waits.Add(Run(HoldForHint(key)));
        else Say(key);
    }

    public void Play_Localized_IngredientKey(string key) => SayName(key);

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
