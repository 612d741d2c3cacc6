/*
 * Plays sound through five sources: effects, music, the portal and two alarms, so that each can be
 * paused or stopped without the others. Effects come in by their enum value, which picks a clip
 * loaded when the controller is created. OnSfxPlay then chooses the source and whether to wait.
 * Music is looked up by name when a track is asked for.
 */
namespace CometBlaster;

/// <summary>The game's music, effects and alarms. It lives from the first scene until the child leaves.</summary>
public sealed partial class AudioController : PersistentSingleton<AudioController>
{
    const float LowPitchRange = 0.95f;
    const float HighPitchRange = 1.05f;

    /// <summary>
    /// Enum.GetNames gives the names in order of value, so casting an SFXAudios to int finds its
    /// clip.
    /// </summary>
    readonly Sound[] effects = Array.ConvertAll(Enum.GetNames<SFXAudios>(), ClipNamed);
    /// <summary>
    /// A dying alien draws one of these three in place of its entry in effects.
    /// </summary>
    readonly Sound[] alienDie = [ClipNamed("alienDie1"), ClipNamed("alienDie2"), ClipNamed("alienDie3")];
    readonly Sound levelTimeEnd = ClipNamed(nameof(levelTimeEnd));
    readonly Sound alienBottomReach = ClipNamed(nameof(alienBottomReach));

    public required SoundSource EffectsSource { get; init; }
    public required SoundSource MusicSource { get; init; }
    public required SoundSource PortalSource { get; init; }
    public required SoundSource timerEndReachAudioSource { get; init; }
    public required SoundSource dangerZoneAudioSource { get; init; }
    public float maxVolume { get; init; } = 1;

    public void PlayBackgroundMusic(AllAudioClipBG track, bool loop)
    {
        // The setting is read only when a track is asked for.
        if (HubSettings.IsMusicOn) PlayMusic(ClipNamed($"{track}"), loop);
    }

    /// <summary>The volume dips and comes back as the new tune starts.</summary>
    public void PlayMusic(Sound clip, bool loop)
    {
        // Ends a fade still under way, which would otherwise compete with the new one for the
        // volume.
        Tween.KillAll(MusicSource);
        // One second down to half and one second up again: with maxVolume 1, the volume goes to
        // 0.5 and then to 1.
        Tween.Sequence(MusicSource).Append(FadeMusic(maxVolume * 0.5f)).Append(FadeMusic(maxVolume));
        MusicSource.Play(clip, loop);
    }

    /// <summary>Silences a paused game. The music starts from its beginning afterwards.</summary>
    public void MusicOff(bool off)
    {
        // Covers the two alarms. EffectsSource is not touched here; SFXOff pauses that one.
        PauseUnpauseEffectSounds(off);
        PortalAudioPauseUnPause(off);
        if (off) MusicSource.Stop();
        else MusicSource.Play();
    }

    /// <summary>Nothing sounds while the game is paused.</summary>
    public void OnSfxPlay(SFXAudios id, float delay)
    {
        // The pattern also fails when there is no GameController, so effects play in scenes
        // without one.
        if (GameController.Instance is { isGamePaused: true }) return;
        var clip = id == SFXAudios.alienDie ? Chance.Pick(alienDie) : effects[(int)id];
        // The portal's sound has its own source so that StopPortalAudio can cut it without ending
        // other effects. This branch comes first, so a delay is ignored for it.
        if (id == SFXAudios.blackHole) PortalSource.PlayOneShot(clip);
        else if (delay > 0) PlayDelayed(clip, delay);
        else EffectsSource.PlayOneShot(clip);
    }

    /// <summary>The countdowns run in a paused game, so their beats always sound.</summary>
    public void OnPlayCountDownSound(SFXAudios id) => EffectsSource.PlayOneShot(effects[(int)id]);

    public void PlaySpecialEffects(SpecialEffects kind)
    {
        if (kind == SpecialEffects.levelTimerEnd) timerEndReachAudioSource.Play(levelTimeEnd);
        else dangerZoneAudioSource.Play(alienBottomReach, loop: true);
    }

    public void StopTimerEndEffects() => timerEndReachAudioSource.Stop();

    public void TurnOffDangerZoneEffect() => dangerZoneAudioSource.Stop();

    public void StopPortalAudio() => PortalSource.Stop();

    public void TurnOffEffectSound() => EffectsSource.Stop();

    public void PauseUnpauseEffectSounds(bool pause)
    {
        SetPaused(timerEndReachAudioSource, pause);
        SetPaused(dangerZoneAudioSource, pause);
    }

    public void PortalAudioPauseUnPause(bool pause) => SetPaused(PortalSource, pause);

    public void SFXOff(bool off) => SetPaused(EffectsSource, off);

    public void Play(Sound clip) => EffectsSource.Play(clip);

    /// <summary>The pitch stays as it was drawn, also for the effects that follow.</summary>
    public void RandomSoundEffect(params Sound[] clips)
    {
        EffectsSource.Pitch = Chance.Range(LowPitchRange, HighPitchRange);
        Play(Chance.Pick(clips));
    }

    protected override void OnStarted()
    {
        // Only the instance that holds the singleton starts the music, so a second controller
        // would not restart it.
        if (Instance == this) PlayBackgroundMusic(AllAudioClipBG.shipSelectionBG, loop: true);
    }

    static Sound ClipNamed(string name) => $"shooter/{name}";

    static void SetPaused(SoundSource source, bool paused)
    {
        if (paused) source.Pause();
        else source.Resume();
    }

    void PlayDelayed(Sound clip, float delay) => After(delay, () => Play(clip));

    /// <summary>
    /// Starts from the volume at that moment, read through the getter, and writes each step back to
    /// the source.
    /// </summary>
    Tween FadeMusic(float to) =>
        Tween.Value(MusicSource, () => MusicSource.Volume, volume => MusicSource.Volume = volume, to, seconds: 1);
}
