namespace Whisko_Kitchens;

/// <summary>
/// A sibling kitchen's voice channels (<see cref="KitchenVoices{T}"/>). A hint waits for a name being said or a hint
/// being given. In the pancake kitchen the first of the hints that wait for a hint is heard and the later ones are
/// dropped, and a hint asked for again while it is the current one is not said again; in the waffle and gummy kitchens
/// the channel is cleared before each hint, so a repeat is said again and of the waiting hints the last is heard.
/// </summary>
public sealed class Localize_Controller : KitchenVoices<Localize_Controller>
{
    readonly List<Routine> waits = [];

    /// <summary>Hidden when a hint that was asked for starts.</summary>
    public Node? set_Blocker { get; init; }

    /// <summary>The kitchen whose rules these voices follow; by default the one that runs.</summary>
    public KitchenProfile? Kitchen { get; init; }

    KitchenProfile Profile => Kitchen ?? SiblingKitchen.CurrentProfile;

    bool Repeats => Profile.HintRepeats;

    public void Play_Localized_HintKey(string key)
    {
        if (ingred.IsPlaying)
        {
            if (Repeats) Null_Hint();
            Hold(HoldAudio(key));
        }
        else if (hint.IsPlaying && Repeats) AfterTheHint(key);
        else if (hint.IsPlaying) Hold(HoldForHint(key));
        else Say(key);
    }

    public void Play_Localized_IngredientKey(string key) => SayName(key);

    public void DisableAudioSources() => hint.Volume = ingred.Volume = 0;

    /// <summary>Only the pancake kitchen also changes the app's language and keeps the choice.</summary>
    public override void SetLanguage(int index)
    {
        if (Profile == KitchenProfile.Pancake) base.SetLanguage(index);
        else MuteBoth(index);
    }

    // Only the pancake kitchen's waits are ever cancelled, so only they are kept.
    void Hold(IEnumerable<Wait> wait)
    {
        var routine = Run(wait);
        if (!Repeats) waits.Add(routine);
    }

    void Say(string key)
    {
        if (Repeats) Null_Hint();
        hint.Volume = 1;
        hint_localizeAudioClipEvent.Key = key;
        if (set_Blocker is { IsActive: true } blocker) blocker.Hide();
    }

    IEnumerable<Wait> HoldAudio(string key)
    {
        if (ingred.IsPlaying) yield return Wait.Until(() => !ingred.IsPlaying);
        Say(key);
    }

    // In the waffle and gummy kitchens every hint that waited for the same hint is given when it ends, in the order in
    // which they were asked for, so the last one is heard.
    readonly List<string> afterTheHint = [];

    void AfterTheHint(string key)
    {
        afterTheHint.Add(key);
        if (afterTheHint.Count == 1) Run(GiveThemAll());
    }

    IEnumerable<Wait> GiveThemAll()
    {
        yield return Wait.Until(() => !hint.IsPlaying);
        foreach (var key in afterTheHint)
        {
            Null_Hint();
            hint.Volume = 1;
            hint_localizeAudioClipEvent.Key = key;
        }
        afterTheHint.Clear();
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
