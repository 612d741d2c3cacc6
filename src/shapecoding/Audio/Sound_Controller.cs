/*
 * Plays a level's music, effects, button clicks, footsteps and spoken reactions, with a separate
 * source for each kind. The spoken reactions are drawn at random from two pools that OnStarted
 * fills from the localized voices. Footsteps loop from the start, and walking merely switches
 * their volume between 0 and 1, which also serves as the record of whether he is walking.
 */
namespace CodingGame;

/// <summary>A level's sound board.</summary>
public sealed class Sound_Controller : Sole<Sound_Controller>
{
    readonly SoundSource BGM = new() { Clip = "shapecoding/level-theme", Loop = true };
    readonly SoundSource effect_Audio = new(), button_Audio = new(), animation_Audio = new();
    /// <summary>
    /// Empty until OnStarted has found the voices, and for good if there are none; SayOneOf is then
    /// silent.
    /// </summary>
    Sound[] correct_Clip = [], wrong_Clip = [];

    /// <summary>Always playing, and heard only while he walks.</summary>
    public SoundSource walking_Audio { get; } = new() { Clip = "shapecoding/steps", Loop = true, PlayOnEnable = true, Volume = 0 };

    public void PlayAnimation_OneShotAww() => SayOneOf(wrong_Clip);

    public void PlayAnimation_OneShotWOW() => SayOneOf(correct_Clip);

    public void PlayAudio_blocksDropped() => effect_Audio.PlayOneShot("shapecoding/blocks-in");

    public void PlayAudio_blockSelected() => effect_Audio.PlayOneShot("shapecoding/block-up");

    public void PlayAudio_blocksPlacedInSlot() => effect_Audio.PlayOneShot("shapecoding/block-placed");

    public void PlayAudio_BlockBack() => effect_Audio.PlayOneShot("shapecoding/block-back");

    public void PlayAudio_LevelCompleted() => effect_Audio.PlayOneShot("shapecoding/level-won");

    public void PlayAudio_PartPicked() => effect_Audio.PlayOneShot("shapecoding/part-picked");

    public void PlayAudio_Ascend() => effect_Audio.PlayOneShot("shapecoding/climb");

    /// <summary>
    /// The slide sound comes 0.33 seconds after the call, so it needs a coroutine where the climb
    /// plays at once.
    /// </summary>
    public void PlayAudio_Descend() => Run(StartSliding());

    public void PlayAudio_CloudOpen() => effect_Audio.PlayOneShot("kit/clouds-open");

    public void PlayAudio_CloudClose() => effect_Audio.PlayOneShot("kit/clouds-close");

    public void PlayAudio_ButtonClick() => button_Audio.PlayOneShot("kit/click");

    public void PlayAudio_HintClick() => button_Audio.PlayOneShot("kit/hint");

    public void PlayAudio_Walk() => walking_Audio.Volume = 1;

    public void PauseAudio_Walk() => walking_Audio.Volume = 0;

    /// <summary>
    /// The exact comparison works because walking sets the volume to precisely 1. A gradual fade
    /// would count as not walking at every value in between.
    /// </summary>
    public bool IsCapZ_Walking() => walking_Audio.Volume == 1;

    public void Play_BGM() => BGM.Play();

    public void Pause_BGM() => BGM.Pause();

    protected override void OnAttached() => Node.With(BGM, effect_Audio, button_Audio, walking_Audio, animation_Audio);

    protected override void OnStarted()
    {
        // Comes before the voice check, so that the level has its music even when no localized
        // voices exist.
        TWAudioManager.Instance.PlayBGMusic(BGM.Clip);
        if (Localization_Manager.instance?.Spoken is not { } voices) return;
        // OfType also drops null entries, so a voice missing from the list can never be picked.
        correct_Clip = [.. voices.correct_audios.OfType<Sound>()];
        wrong_Clip = [.. voices.wrong_audios.OfType<Sound>()];
    }

    void SayOneOf(Sound[] pool)
    {
        // The length check keeps Chance.Pick from being asked to choose from an empty pool.
        if (pool.Length > 0) animation_Audio.PlayOneShot(Chance.Pick(pool));
    }

    IEnumerable<Wait> StartSliding()
    {
        yield return Wait.Seconds(0.33f);
        effect_Audio.PlayOneShot("shapecoding/slide");
    }
}
