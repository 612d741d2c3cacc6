/*
 * Plays the menu-side sounds through three sources attached to its own node: looping music,
 * looping footsteps, and one shared source for everything else. Nearly every effect method passes
 * a clip name to PlayAudio_OneShot, which ignores null. The footsteps have to be started once with
 * StartAudio_IntroBGM; after that, walking and stopping only change their volume. On creation the
 * music clip is also handed to TWAudioManager, apart from the bgm source that Play_BGM and
 * Pause_BGM drive.
 */
namespace CodingGame;

/// <summary>
/// The sound board of the splash, the intro and the maps. The splash's lives until the game is left; a map's own only brings
/// the music back after a level.
/// </summary>
public sealed class MenuSound_Controller : Sole<MenuSound_Controller>
{
    const int WellDoneLine = 5;

    readonly SoundSource capZ_walk = new() { Clip = "shapecoding/steps", Loop = true, Volume = 0 };
    readonly SoundSource bgm = new() { Clip = "shapecoding/map-theme", Loop = true };

    public SoundSource audio_src { get; } = new();

    public void Play_BGM()
    {
        // The setting is read only at this moment, so switching music off later does not stop a
        // track that is already playing; that takes Pause_BGM.
        if (HubSettings.IsMusicOn) bgm.Play();
    }

    public void Pause_BGM() => bgm.Pause();

    public void PlayAudio_Clip(Sound? clip)
    {
        // Replaces the shared source's clip, which then stays assigned; the one-shots leave that
        // clip alone.
        audio_src.Clip = clip;
        audio_src.Play();
    }

    public void PlayAudio_OneShot(Sound? clip)
    {
        if (clip is { } sound) audio_src.PlayOneShot(sound);
    }

    public void Play_LevelSelected() => PlayAudio_OneShot("kit/pop");

    public void PlayAudio_ButtonClick() => PlayAudio_OneShot("kit/click");

    public void Play_AddingPart() => PlayAudio_OneShot("shapecoding/part-flies");

    public void Play_AddingRocketPart() => PlayAudio_OneShot("shapecoding/part-fitted");

    public void Play_LevelUnlock() => PlayAudio_OneShot("kit/unlock");

    public void Play_BixoHammering() => PlayAudio_OneShot("shapecoding/hammer");

    public void Play_RocketComplete() => PlayAudio_OneShot("shapecoding/rebuilt");

    public void PlayAudio_DisappearBixo() => PlayAudio_OneShot("kit/poof");

    public void PlayAudio_AppearBixo() => PlayAudio_OneShot("kit/boing");

    public void PlayAudio_LaunchRocket() => PlayAudio_OneShot("shapecoding/launch");

    public void PlayAudio_RespawnRocket() => PlayAudio_OneShot("shapecoding/rocket-rises");

    public void PlayAudio_RespawnSmoke() => PlayAudio_OneShot("shapecoding/steam");

    public void PlayAudio_LaunchDoors_Open() => PlayAudio_OneShot("shapecoding/doors");

    public void PlayAudio_CloudOpen() => PlayAudio_OneShot("kit/clouds-open");

    public void PlayAudio_CloudClose() => PlayAudio_OneShot("kit/clouds-close");

    public void PlayAudio_LockShake() => PlayAudio_OneShot("kit/locked");

    public void PlayAudio_WellDone_PopUp() => PlayAudio_OneShot("kit/fanfare");

    /// <summary>
    /// Without a localization manager the argument is null, and PlayAudio_OneShot then plays
    /// nothing.
    /// </summary>
    public void PlayAudio_WellDoneClip() => PlayAudio_OneShot(Localization_Manager.instance?.FetchLocalized_CorrectClip(WellDoneLine));

    public void PlayAudio_ResetPopUp()
    {
        // Leaves before the clip is cleared, so without localization the shared source keeps what
        // it had.
        if (Localization_Manager.instance is not { } words) return;
        audio_src.Clip = null;
        PlayAudio_OneShot(words.ResetVO());
    }

    /// <summary>Starts the footsteps, which then run silently between walks.</summary>
    public void StartAudio_IntroBGM() => capZ_walk.Play();

    /// <summary>
    /// Only audible once StartAudio_IntroBGM has set the loop going, since this raises the volume
    /// and starts nothing.
    /// </summary>
    public void PlayAudio_CapZ_Walk() => capZ_walk.Volume = 1;

    public void PauseAudio_CapZ_Walk() => capZ_walk.Volume = 0;

    protected override void OnAttached() => Node.With(audio_src, capZ_walk, bgm);

    protected override void OnCreated()
    {
        base.OnCreated();
        CheckBGM();
    }

    void CheckBGM() => TWAudioManager.Instance.PlayBGMusic(bgm.Clip);
}
