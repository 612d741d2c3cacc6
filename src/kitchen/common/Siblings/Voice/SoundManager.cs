namespace Whisko_Kitchens;

/// <summary>
/// A sibling kitchen's other sources: ingredients, effects, the chef's voice, and the three work loops (stirring,
/// butter sizzling, the clock), which play for the whole scene and are only turned up and down. The gummy kitchen adds
/// the grinder, the boiling pot and the freezer.
/// </summary>
public sealed class SoundManager : Sole<SoundManager>
{
    public const float SizzleQuiet = 0.2f, SizzleLoud = 0.7f, BoilingLoud = 0.5f;

    public required SoundSource ingredient_audioSource { get; init; }
    public required SoundSource animation_audioSource { get; init; }
    public required SoundSource mixing_audioSource { get; init; }
    public required SoundSource fryButter_audioSource { get; init; }

    /// <summary>The chef's voice: while it plays he counts as speaking.</summary>
    public required SoundSource hints_audioSource { get; init; }

    public required SoundSource clock_audioSource { get; init; }

    /// <summary>A looped clip that starts with its first enable and is rewound when disabled.</summary>
    public SoundSource? grinderMix_audioSource { get; init; }

    /// <summary>A looped clip that plays for the whole scene, turned up and down.</summary>
    public SoundSource? boilwater_audioSource { get; init; }

    /// <summary>A looped clip that is started and stopped.</summary>
    public SoundSource? freezer_audioSource { get; init; }

    public Sound? frosting_placed { get; init; }
    public Sound? drop_item { get; init; }

    /// <summary>The last name that a decoration said.</summary>
    public Sound? prev_clip { get; private set; }

    SoundBoard Board => field ??= new SoundBoard(
        ("ingredient", ingredient_audioSource), ("animation", animation_audioSource), ("chef", hints_audioSource),
        ("mixing", mixing_audioSource), ("butter", fryButter_audioSource), ("clock", clock_audioSource));

    SoundChannel Ingredient => Board["ingredient"];
    SoundChannel Animation => Board["animation"];
    SoundChannel Chef => Board["chef"];
    SoundChannel Mixing => Board["mixing"];
    SoundChannel FryButter => Board["butter"];
    SoundChannel Clock => Board["clock"];

    /// <summary>The kitchen whose rules these sources follow; by default the one that runs.</summary>
    public KitchenProfile? Kitchen { get; init; }

    KitchenProfile Profile => Kitchen ?? SiblingKitchen.CurrentProfile;

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    bool ChefSilent => !Chef.IsPlaying;

    // In the gummy kitchen an effect or a name never plays over the chef's voice: it stops him first.
    void MakeWay()
    {
        if (Profile.OneShotsSilenceChef) Chef.Stop();
    }

    // Where a syrup or sprinkles name is said once until another one is said, the same one again says nothing at all.
    bool SaidBefore(Sound? clip)
    {
        if (!Profile.DecorationNamesOnce) return false;
        if (clip == prev_clip) return true;
        prev_clip = clip;
        return false;
    }

    public void LocalizeAudioOneShot(string clip_name) => Localize_Controller.instance?.Play_Localized_IngredientKey(clip_name);

    public void LocalizeAudioCip(string clip_name) => LocalizeAudioOneShot(clip_name);

    public void PlayIngredientAudio(Sound? clip) => Ingredient.Play(clip);

    public void PlayIngredientAudioOneShot(Sound? clip)
    {
        MakeWay();
        Ingredient.PlayOneShot(clip);
    }

    public void PlayIngredientAudioOneShot_SilenceHint(Sound? clip)
    {
        Chef.Stop();
        Ingredient.PlayOneShot(clip);
    }

    public void PlayIngredientAudio_IfSilence(Sound? clip)
    {
        if (ChefSilent) PlayIngredientAudio(clip);
    }

    public void PlayIngredientAudio_Syrup(Sound? clip)
    {
        if (Localize_Controller.IsEnglish && ChefSilent)
        {
            if (SaidBefore(clip)) return;
            Ingredient.Play(clip);
            Animation.PlayOneShot(frosting_placed);
            return;
        }
        Ingredient.PlayOneShot(frosting_placed);
    }

    public void PlayIngredientAudio_Sprinkles(Sound? clip)
    {
        if (!Localize_Controller.IsEnglish || !ChefSilent || SaidBefore(clip)) return;
        Ingredient.Play(clip);
        Animation.PlayOneShot(frosting_placed);
    }

    public void PlayIngredientAudio_Fruits(Sound? clip)
    {
        if (!Localize_Controller.IsEnglish || !ChefSilent || clip == prev_clip) return;
        prev_clip = clip;
        Ingredient.Play(clip);
    }

    public void PlayAnimationAudio(Sound? clip)
    {
        MakeWay();
        Animation.Play(clip);
    }

    public void PlayAnimationAudioOneShot(Sound? clip)
    {
        MakeWay();
        Animation.PlayOneShot(clip);
    }

    public void PlayAnimationAudioOneShot_NoSilence(Sound? clip) => Animation.PlayOneShot(clip);

    public void PlayAnimationAudioOneShot_SilenceHint(Sound? clip)
    {
        Chef.Stop();
        Animation.PlayOneShot(clip);
    }

    public void PlayAnimation_IfSilence(Sound? clip)
    {
        if (ChefSilent) Animation.PlayOneShot(clip);
    }

    public void PlayAnimationAudio_DropItem() => PlayAnimationAudioOneShot(drop_item);

    /// <summary>The chef never talks over a name being said.</summary>
    public void CapZ_Speaks(Sound? clip)
    {
        if (Ingredient.IsPlaying) return;
        if (Profile.OneShotsSilenceChef) PlayHintsAudioOneShot(clip);
        else PlayHintsAudio(clip);
    }

    public bool IsCapZ_Speaking => Chef.IsPlaying;

    public void PlayHintsAudio(Sound? clip)
    {
        Chef.Source.Volume = 1;
        Chef.Play(clip);
    }

    public void PlayHintsAudioOneShot(Sound? clip)
    {
        // The gummy's chef speaks up again even when a name turned him down.
        if (Profile.OneShotsSilenceChef) Chef.Source.Volume = 1;
        Chef.PlayOneShot(clip);
    }

    public void EnableMixingAudio() => Mixing.Source.Volume = 1;
    public void DisableMixingAudio() => Mixing.Source.Volume = 0;
    public void EnableClockAudio() => Clock.Source.Volume = 1;
    public void DisableClockAudio() => Clock.Source.Volume = 0;
    public void EnableFryingButterAudio() => FryButter.Source.Volume = SizzleQuiet;
    public void AmplifyButterAudio() => FryButter.Source.Volume = SizzleLoud;
    public void DisableFryingButterAudio() => FryButter.Source.Volume = 0;

    public void EnableGrinderAudio()
    {
        if (grinderMix_audioSource is not { } grinder) return;
        if (!grinder.IsPlaying) grinder.Play();
        grinder.Volume = 1;
    }

    public void DisableGrinderAudio()
    {
        if (grinderMix_audioSource is not { } grinder) return;
        grinder.Stop();
        grinder.Volume = 0;
    }

    public void EnableBoilingAudio()
    {
        if (boilwater_audioSource is { } boiling) boiling.Volume = BoilingLoud;
    }

    public void DisableBoilingAudio()
    {
        if (boilwater_audioSource is { } boiling) boiling.Volume = 0;
    }

    public void EnableFreezerAudio() => freezer_audioSource?.Play();
    public void DisableFreezerAudio() => freezer_audioSource?.Stop();
}
