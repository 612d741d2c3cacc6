namespace BrickBreaker;

/// <summary>Three channels: music, voice and effects. A new sound on a channel replaces the one before, unless it is a one-shot.</summary>
public sealed class AudioManager : StaticInstance<AudioManager>
{
    bool hasMusicBegun, isMusicPaused;

    public AudioManager() => Priority = -20;

    public required SoundSource MusicAudioSource { get; init; }
    public required SoundSource VOAudioSource { get; init; }
    public required SoundSource SFXAudioSource { get; init; }
    public required IReadOnlyDictionary<eAudioClip, Sound> audioClips { get; init; }
    public required IReadOnlyDictionary<gameAudioClip, Sound> gameAudios { get; init; }

    SoundBoard Board => field ??= new SoundBoard(("music", MusicAudioSource), ("voice", VOAudioSource), ("effects", SFXAudioSource));

    SoundChannel Music => Board["music"];

    SoundChannel Voice => Board["voice"];

    SoundChannel Effects => Board["effects"];

    public Sound? GetAudioClip(eAudioClip letter) => audioClips.GetValueOrDefault(letter);

    public Sound? GetAudioClip(gameAudioClip clip) => gameAudios.GetValueOrDefault(clip);

    public float GetClipLength(gameAudioClip clip) => GetAudioClip(clip)?.Length ?? 0;

    public void PlayBGMusic(Sound? clip, bool loop)
    {
        MusicAudioSource.Play(clip, loop);
        (hasMusicBegun, isMusicPaused) = (true, false);
    }

    public void PauseBGMusic()
    {
        MusicAudioSource.Pause();
        isMusicPaused = true;
    }

    public void UnPauseBGMusic()
    {
        if (!hasMusicBegun) PlayBGMusic(MusicAudioSource.Clip, loop: true);
        MusicAudioSource.Resume();
        isMusicPaused = false;
    }

    /// <summary>Lets the music go on, unless a parent has switched it off.</summary>
    public void FollowMusicSwitch()
    {
        if (HubSettings.IsMusicOn) UnPauseBGMusic();
        else PauseBGMusic();
    }

    public void PlayMusic(eAudioClip letter, bool loop) => Music.Play(GetAudioClip(letter), loop);

    public void StopMusic() => Music.Stop();

    /// <returns>Its length, for whoever waits for it.</returns>
    public float PlayVO(Sound? clip) => Voice.Play(clip);

    public void PlayVO(eAudioClip letter) => PlayVO(GetAudioClip(letter));

    /// <summary>A voice that may loop goes on the effects' channel.</summary>
    public void PlayVO(Sound? clip, bool loop) => Effects.Play(clip, loop);

    public void StopVO() => Voice.Stop();

    /// <inheritdoc cref="PlayVO(Sound)"/>
    public float PlaySFX(gameAudioClip clip, bool loop = false) => Effects.Play(GetAudioClip(clip), loop);

    public void PlaySFX(eAudioClip letter, bool loop = false) => Effects.Play(GetAudioClip(letter), loop);

    public void StopSFX(gameAudioClip clip)
    {
        if (gameAudios.ContainsKey(clip)) StopSFX();
    }

    public void StopSFX() => Effects.Stop();

    public void PlayOneShot(gameAudioClip clip, float volume) => PlayOneShot(GetAudioClip(clip), volume);

    public void PlayOneShot(eAudioClip letter, float volume) => PlayOneShot(GetAudioClip(letter), volume);

    public void PlayButtonClick() => PlayOneShot(gameAudioClip.ButtonClick, 1);

    // Music that the game paused stays paused when the app comes back.
    protected override void OnAppPaused(bool paused) => Board.SetPaused(paused, staysPaused: isMusicPaused ? Music : null);

    void PlayOneShot(Sound? clip, float volume) => Effects.PlayOneShot(clip, volume);
}
