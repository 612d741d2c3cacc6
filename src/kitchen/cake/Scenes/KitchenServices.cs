/*
 * Builds the sound nodes and the chef that KitchenScenes puts into both kitchens. The sound
 * sources are created apart from the components that use them and then handed over, so that a
 * source and its user sit on the same node.
 */
namespace Whisko_Cake;

/// <summary>The kitchen's voices, sounds and chef.</summary>
static class KitchenServices
{
    const string PraiseTable = "kitchen/Zeph_Praise/en/";

    /// <summary>
    /// The numbers start at 1, so these are Praise1 to Praise6; the range's second argument is a
    /// count, not an end.
    /// </summary>
    static readonly Sound[] Praise = [.. Enumerable.Range(1, 6).Select(i => (Sound)$"{PraiseTable}Praise{i}")];
    static readonly Sound[] ChoicePraise = [.. Enumerable.Range(1, 4).Select(i => (Sound)$"{PraiseTable}ChoicePraise{i}")];

    /// <summary>
    /// Arguments are evaluated from left to right, so each source or channel must come before the
    /// component that takes its out variable.
    /// </summary>
    public static Node Build()
    {
        var hint = new SoundSource();
        var ingredient = new SoundSource();
        return new Node("Services",
            new Node("SoundManager", new SoundSource().As(out var voice), new SoundSource().As(out var effects),
                new SoundSource().As(out var hints), new SoundSource().As(out var extra),
                new SoundManager { voAudioSource = voice, sfxAudioSource = effects, hintAudioSource = hints, extraAudioSource = extra }),
            new Node("LocalizeController", hint, ingredient,
                new VoiceChannel { Table = LocalizeController.HintsTable, Source = hint }.As(out var hintChannel),
                new VoiceChannel { Table = LocalizeController.IngredientsTable, Source = ingredient }.As(out var ingredientChannel),
                new LocalizeController { hint_localizeAudioClipEvent = hintChannel, ingred_localizeAudioClipEvent = ingredientChannel }));
    }

    /// <summary>The chef waits below the bottom edge, at the left.</summary>
    public static Node Chef()
    {
        // The controller needs both the rig and the holder, and it is mounted on the holder it is
        // given.
        var holder = ChefFigure.Build(out var rig);
        return holder.With(new CZ_Hint_Controller { capZ_skel = rig, capZ_rect = holder, compliementVOs = Praise, choiceComplimentVOs = ChoicePraise });
    }
}
