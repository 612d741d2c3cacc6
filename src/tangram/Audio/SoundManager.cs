namespace tangram;

/// <summary>The game's four channels. A clip cuts off whatever its channel was playing.</summary>
sealed class SoundManager : SceneService<SoundManager>
{
    public const string LocalizedVOKey = "Tangram_VO";

    readonly SoundSource voAudioSource = new(), sfxAudioSource = new(), audioSource = new(), bgAudioSource = new() { Loop = true };

    Sound? voAudioClip, sfxAudioClip;

    SoundBoard Board => field ??= new SoundBoard(("voice", voAudioSource), ("effects", sfxAudioSource), ("general", audioSource), ("music", bgAudioSource));
    string? voAudioKey;

    public static Node Create()
    {
        var manager = new SoundManager();
        return new Node("SoundManager", manager,
            manager.voAudioSource, manager.sfxAudioSource, manager.audioSource, manager.bgAudioSource);
    }

    /// <summary>A line that is only ever spoken in English.</summary>
    public static Sound English(string key) => $"tangram/{LocalizedVOKey}/{Locale.English}/{key}";

    public static Sound? GetAudioClipFromAssetTable(string key) => GetAudioClipByTableReference(LocalizedVOKey, key);

    public static Sound? GetAudioClipByTableReference(string table, string key) => Voices.Get(table, key);

    /// <summary>Speaks a line in the child's language, and gives its length.</summary>
    public float PlayVO(string key) => PlayVO(GetAudioClipFromAssetTable(key));

    public float PlayVO(Sound? clip) => Play("voice", clip);

    /// <summary>Speaks the clip, or else the key, that was set beforehand.</summary>
    public float PlayVO() => voAudioClip is null && voAudioKey is not null ? PlayVO(voAudioKey) : PlayVO(voAudioClip);

    public void PlaySFX(Sound clip) => Play("effects", clip);

    /// <summary>Plays the effect that was set beforehand, and gives its length.</summary>
    public float PlaySFX() => Play("effects", sfxAudioClip);

    /// <summary>The general channel: panels, jingles and the figures' names.</summary>
    public void PlayAudio(Sound clip) => Play("general", clip);

    public void PlayBgMusic(Sound clip) => Board["music"].Play(clip, loop: true);

    public void SetAudioClip(Sound? voice, Sound? effect) => (voAudioClip, sfxAudioClip) = (voice, effect);

    public void SetAudioKeyAndAudioClip(string? voiceKey, Sound? effect) => (voAudioKey, sfxAudioClip) = (voiceKey, effect);

    public void StopAudio()
    {
        Board["general"].Stop();
        audioSource.Clip = null;
    }

    public void StopVO() => Board["voice"].Stop();

    public void StopVOAndSFXAudio()
    {
        Board["voice"].Stop();
        Board["effects"].Stop();
    }

    public void StopBgMusic() => Board["music"].Stop();

    float Play(string channel, Sound? clip) => Board[channel].Play(clip);
}
