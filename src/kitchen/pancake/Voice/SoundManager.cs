/*
 * Routes the kitchen's sounds to separate sources, so that names, effects and the chef's lines can
 * be started or stopped independently. Whether the chef's source is playing is the shared state
 * that decides much here: some methods check it and give way to him, others stop him first. In the
 * other direction, CapZ_Speaks gives way to the ingredient source. The loops for stirring, butter
 * and the clock are controlled by volume alone, so muting one does not stop it.
 */
namespace Whisko_Pancake;

/// <summary>
/// The pancake kitchen's other sources: ingredients, effects, the chef's voice, and the three work loops (stirring,
/// butter sizzling, the clock), which play for the whole scene and are only turned up and down.
/// </summary>
public sealed class SoundManager : Sole<SoundManager>
{
    public const float SizzleQuiet = 0.2f, SizzleLoud = 0.7f;

    public required SoundSource ingredient_audioSource { get; init; }
    public required SoundSource animation_audioSource { get; init; }
    public required SoundSource mixing_audioSource { get; init; }
    public required SoundSource fryButter_audioSource { get; init; }

    /// <summary>The chef's voice: while it plays he counts as speaking.</summary>
    public required SoundSource hints_audioSource { get; init; }

    public required SoundSource clock_audioSource { get; init; }
    public Sound? frosting_placed { get; init; }
    public Sound? drop_item { get; init; }

    /// <summary>The last name that a decoration said.</summary>
    public Sound? prev_clip { get; private set; }

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    /// <summary>
    /// Read from the source at each call, so there is no flag to reset when a line ends.
    /// </summary>
    bool ChefSilent => !hints_audioSource.IsPlaying;

    /// <summary>
    /// Does nothing when there is no Localize_Controller.
    /// </summary>
    public void LocalizeAudioOneShot(string clip_name) => Localize_Controller.instance?.Play_Localized_IngredientKey(clip_name);

    public void PlayIngredientAudio(Sound? clip) => ingredient_audioSource.Play(clip);

    public void PlayIngredientAudioOneShot(Sound? clip) => ingredient_audioSource.PlayOneShot(clip);

    public void PlayIngredientAudioOneShot_SilenceHint(Sound? clip)
    {
        hints_audioSource.Stop();
        ingredient_audioSource.PlayOneShot(clip);
    }

    public void PlayIngredientAudio_IfSilence(Sound? clip)
    {
        if (ChefSilent) PlayIngredientAudio(clip);
    }

    /// <summary>
    /// The placing sound is heard in either case. With a name to say it moves to the animation
    /// source, leaving the ingredient source to the name.
    /// </summary>
    public void PlayIngredientAudio_Syrup(Sound? clip)
    {
        if (Localize_Controller.IsEnglish && ChefSilent)
        {
            ingredient_audioSource.Play(clip);
            animation_audioSource.PlayOneShot(frosting_placed);
            return;
        }
        ingredient_audioSource.PlayOneShot(frosting_placed);
    }

    /// <summary>
    /// Unlike a syrup, a sprinkle makes no sound at all, not even the placing one, outside English
    /// or while the chef speaks.
    /// </summary>
    public void PlayIngredientAudio_Sprinkles(Sound? clip)
    {
        if (!Localize_Controller.IsEnglish || !ChefSilent) return;
        ingredient_audioSource.Play(clip);
        animation_audioSource.PlayOneShot(frosting_placed);
    }

    public void PlayIngredientAudio_Fruits(Sound? clip)
    {
        if (!Localize_Controller.IsEnglish || !ChefSilent || clip == prev_clip) return;
        // Set only once the name is really said, so a fruit silenced by the chef can still be
        // named next time. Syrups and sprinkles leave it alone: cherry, syrup, cherry says the
        // cherry once.
        prev_clip = clip;
        ingredient_audioSource.Play(clip);
    }

    public void PlayAnimationAudio(Sound? clip) => animation_audioSource.Play(clip);

    public void PlayAnimationAudioOneShot(Sound? clip) => animation_audioSource.PlayOneShot(clip);

    public void PlayAnimationAudioOneShot_SilenceHint(Sound? clip)
    {
        hints_audioSource.Stop();
        animation_audioSource.PlayOneShot(clip);
    }

    public void PlayAnimation_IfSilence(Sound? clip)
    {
        if (ChefSilent) animation_audioSource.PlayOneShot(clip);
    }

    public void PlayAnimationAudio_DropItem() => animation_audioSource.PlayOneShot(drop_item);

    /// <summary>The chef never talks over a name being said.</summary>
    public void CapZ_Speaks(Sound? clip)
    {
        // A line refused here is dropped, not queued.
        if (!ingredient_audioSource.IsPlaying) PlayHintsAudio(clip);
    }

    public bool IsCapZ_Speaking => hints_audioSource.IsPlaying;

    public void PlayHintsAudio(Sound? clip)
    {
        hints_audioSource.Volume = 1;
        hints_audioSource.Play(clip);
    }

    public void PlayHintsAudioOneShot(Sound? clip) => hints_audioSource.PlayOneShot(clip);

    public void EnableMixingAudio() => mixing_audioSource.Volume = 1;
    public void DisableMixingAudio() => mixing_audioSource.Volume = 0;
    public void EnableClockAudio() => clock_audioSource.Volume = 1;
    public void DisableClockAudio() => clock_audioSource.Volume = 0;
    public void EnableFryingButterAudio() => fryButter_audioSource.Volume = SizzleQuiet;
    /// <summary>
    /// Raises the sizzle from 0.2 to 0.7; EnableFryingButterAudio brings it back to the quiet
    /// level.
    /// </summary>
    public void AmplifyButterAudio() => fryButter_audioSource.Volume = SizzleLoud;
    public void DisableFryingButterAudio() => fryButter_audioSource.Volume = 0;
}
