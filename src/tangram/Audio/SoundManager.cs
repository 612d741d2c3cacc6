namespace tangram;

/// <summary>The game's four channels. A clip cuts off whatever its channel was playing.</summary>
sealed class SoundManager : SceneService<SoundManager>
{
    public const string LocalizedVOKey = "Tangram_VO";

    readonly SoundSource voAudioSource = new(), sfxAudioSource = new(), audioSource = new(), bgAudioSource = new() { Loop = true };

    Sound? voAudioClip, sfxAudioClip;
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

    public float PlayVO(Sound? clip) => Play(voAudioSource, clip);

    /// <summary>Speaks the clip, or else the key, that was set beforehand.</summary>
    public float PlayVO() => voAudioClip is null && voAudioKey is not null ? PlayVO(voAudioKey) : PlayVO(voAudioClip);

    public void PlaySFX(Sound clip) => Play(sfxAudioSource, clip);

    /// <summary>Plays the effect that was set beforehand, and gives its length.</summary>
    public float PlaySFX() => Play(sfxAudioSource, sfxAudioClip);

    /// <summary>The general channel: panels, jingles and the figures' names.</summary>
    public void PlayAudio(Sound clip) => Play(audioSource, clip);

    public void PlayBgMusic(Sound clip) => Play(bgAudioSource, clip);

    public void SetAudioClip(Sound? voice, Sound? effect) => (voAudioClip, sfxAudioClip) = (voice, effect);

    public void SetAudioKeyAndAudioClip(string? voiceKey, Sound? effect) => (voAudioKey, sfxAudioClip) = (voiceKey, effect);

    public void StopAudio()
    {
        audioSource.Stop();
        audioSource.Clip = null;
    }

    public void StopVO() => voAudioSource.Stop();

    public void StopVOAndSFXAudio()
    {
        voAudioSource.Stop();
        sfxAudioSource.Stop();
    }

    public void StopBgMusic() => bgAudioSource.Stop();

    static float Play(SoundSource channel, Sound? clip)
    {
        if (clip is null) return 0;
        channel.Clip = clip;
        channel.Play();
        return clip.Length;
    }
}
