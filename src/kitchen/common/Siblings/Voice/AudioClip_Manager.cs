namespace Whisko_Kitchens;

/// <summary>Lets an animated object's clips ask for an effect or a spoken hint at a frame.</summary>
public sealed class AudioClip_Manager : Component
{
    public Sound? clip1 { get; init; }
    public Sound? clip2 { get; init; }
    public Sound? clip3 { get; init; }

    /// <summary>The waffle kitchen's effect that nothing cuts short, and the one that waits for the chef to be quiet.</summary>
    public Sound? un_clip { get; init; }

    public Sound? silent_clip { get; init; }

    static bool InWaffles => SiblingKitchen.CurrentProfile == KitchenProfile.Waffle;

    public void PlayClip1() => SoundManager.instance?.PlayAnimationAudioOneShot(clip1);
    public void PlayClip2() => SoundManager.instance?.PlayAnimationAudioOneShot(clip2);
    public void PlayClip3() => SoundManager.instance?.PlayAnimationAudioOneShot(clip3);
    public void PlayClipUninterrupted() => SoundManager.instance?.PlayAnimationAudioOneShot_NoSilence(un_clip);
    public void PlaySilentClip() => SoundManager.instance?.PlayAnimation_IfSilence(silent_clip);
    public void Choose_Flavour() => Hint("PICK_FLAVOUR");
    public void Drag_Bowl_Clip() => Hint("DRAG_BOWL");
    public void Mix_Spoon_Clip() => Hint("MIX_SPOON");
    public void Add_Batter_Pan() => Hint("BATTER_PAN");
    public void Drag_Pan_Clip() => Hint(InWaffles ? "DRAG_MACHINE" : "DRAG_PAN");
    public void Drag_Batter_Machine() => Hint("DRAG_MACHINE");
    public void Spray_Oil() => Hint("SPRAY_OIL");

    public void Burnt_Pancake()
    {
        if (InWaffles) Localize_Controller.instance?.Null_Hint();
        Hint("BURNT_PANCAKE");
    }

    public void Raw_Waffles() => Localize_Controller.instance?.ForcePlay_Localized_HintKey("RAW_WAFFLE");
    public void Pour_Batter_Mould() => Hint("POUR_MOULD");
    public void Place_Mould_Freezer() => Hint("MOULD_FREEZER");

    /// <summary>The freezer shuts: the hand shows the wipe, and the clock and the freezer's hum start.</summary>
    public void Enable_Oven()
    {
        Hint_Controller.instance?.EnableTempHint_Swipe(Vector3.One);
        SoundManager.instance?.EnableClockAudio();
        SoundManager.instance?.EnableFreezerAudio();
    }

    public void Disable_Oven()
    {
        SoundManager.instance?.DisableClockAudio();
        SoundManager.instance?.DisableFreezerAudio();
    }

    static void Hint(string key) => Localize_Controller.instance?.Play_Localized_HintKey(key);
}
