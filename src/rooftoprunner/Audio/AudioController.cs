/*
 * Plays the runner's music, effects, voice lines and special music through four sources, one sound
 * table and one shared instance. Callers reach it through Instance, and most play methods look the
 * clip up in AudioClips and hand it to one source; voice lines are looked up in the voice table
 * instead. The first controller created detaches itself and persists, and later ones destroy
 * themselves. An unknown clip is skipped silently.
 */
using static rooftoprunner.InfoAudioClip;

namespace rooftoprunner;

/// <summary>Plays all of the runner's sound. The first one serves the whole visit, from scene to scene.</summary>
public sealed class AudioController : Component
{
    const float MusicVolume = 0.8f;

    /// <summary>
    /// Both ranges include their ends. In play that gives 8 + 12 = 20 lines and leaves out
    /// Incredible, which lies between the ranges; after play it is the first 8 and Incredible, 9 in
    /// all. A sound inserted within a range of the enum joins the praise.
    /// </summary>
    static readonly InfoAudioClip[] PraiseInPlay = [.. Between(Amazing, Wonderful), .. Between(AmazingLong, YoureDoingWell)];
    static readonly InfoAudioClip[] PraiseAfterPlay = [.. Between(Amazing, Incredible)];

    static AudioController? live;

    /// <summary>
    /// Throws before the first controller is created and again after it is destroyed, so callers
    /// need no null check but must not come too early.
    /// </summary>
    public static AudioController Instance => live ?? throw new InvalidOperationException("The runner has not been entered.");

    public required SoundSource _musicAudioSource { get; init; }
    public required SoundSource _voAudioSource { get; init; }
    public required SoundSource _sfxAudioSource { get; init; }

    /// <summary>For what plays beside the music: power-ups, the coin count, short stings.</summary>
    public required SoundSource _musicSpecialAudioSource { get; init; }

    public required AudioClipInfo[] AudioClips { get; init; }

    /// <summary>Until the main scene has been opened once in this visit.</summary>
    public bool isFirstLaunch { get; set; } = true;

    /// <summary>Music always plays at one volume.</summary>
    public void PlayMusic(InfoAudioClip clip, bool loop)
    {
        // Returning here only keeps new music from starting; music that is already playing goes
        // on.
        if (TWPlayerPrefs.GetInt(Constants.Prefs_debugMusic, 0) == 1 || !HubSettings.IsMusicOn) return;
        Play(_musicAudioSource, clip, loop, MusicVolume);
    }

    public void PlaySpecialMusic(InfoAudioClip clip, bool loop, float volume = 1) => Play(_musicSpecialAudioSource, clip, loop, volume);

    /// <summary>Cuts off the effect before it.</summary>
    public void PlaySFX(InfoAudioClip clip, bool loop = false) => Play(_sfxAudioSource, clip, loop, _sfxAudioSource.Volume);

    public void PlayOneShot(InfoAudioClip clip, float volume = 1)
    {
        if (GetAudioClip(clip) is not { } sound) return;
        // The volume stays on the source, and PlaySFX plays at whatever volume it finds there.
        _sfxAudioSource.Volume = volume;
        _sfxAudioSource.PlayOneShot(sound);
    }

    public void PlayVO(InfoAudioClip clip)
    {
        // Looked up at the time of the call, so the line is in the language current then, whereas
        // AudioClips keeps what was found when it was filled. Without a line, nothing changes on
        // the voice source.
        if (Voices.Find(Constants.VoiceTable, clip.ToString()) is { } line) _voAudioSource.Play(line, loop: false);
    }

    public void PlayEncouragementVO(bool isGameplay) => PlayVO(Chance.Pick(isGameplay ? PraiseInPlay : PraiseAfterPlay));

    public void StopMusic() => _musicAudioSource.Stop();

    public void StopSpecialMusic() => _musicSpecialAudioSource.Stop();

    public void StopVO() => _voAudioSource.Stop();

    public void StopSFX() => _sfxAudioSource.Stop();

    public void PauseAudioSources(bool pause)
    {
        foreach (var source in (ReadOnlySpan<SoundSource>)[_musicAudioSource, _voAudioSource, _sfxAudioSource, _musicSpecialAudioSource])
            Pause(source, pause);
    }

    public void PauseSpecialAudioSource(bool pause) => Pause(_musicSpecialAudioSource, pause);

    public void OnMusicAudioSourceOnOff(bool on)
    {
        // Acts on the clip the source already holds and, unlike PlayMusic, does not look at the
        // settings.
        if (on) _musicAudioSource.Play();
        else _musicAudioSource.Stop();
    }

    public Sound? GetAudioClip(InfoAudioClip clip)
    {
        foreach (var entry in AudioClips)
            if (entry.Clip == clip) return entry.AudioClip;
        return null;
    }

    public void Purge() => Node.Destroy();

    protected override void OnCreated()
    {
        // A scene entered again brings its own controller. It must give way before it touches the
        // shared field, or callers would lose the one whose music is playing.
        if (live.IsAlive())
        {
            Node.Destroy();
            return;
        }
        live = this;
        // Detached first, so that it does not go down with its parent when the scene is left.
        Node.SetParent(null);
        Node.Persist();
    }

    protected override void OnDestroyed()
    {
        // A duplicate that destroys itself also comes through here, and must not clear the field
        // of the one still serving.
        if (live == this) live = null;
    }

    protected override void OnAppPaused(bool paused) => PauseAudioSources(paused);

    /// <summary>
    /// Compares the enum's numeric values, so the result depends on the order of declaration.
    /// </summary>
    static IEnumerable<InfoAudioClip> Between(InfoAudioClip first, InfoAudioClip last) =>
        Enum.GetValues<InfoAudioClip>().Where(clip => clip >= first && clip <= last);

    static void Pause(SoundSource source, bool pause)
    {
        if (pause) source.Pause();
        else source.Resume();
    }

    void Play(SoundSource source, InfoAudioClip clip, bool loop, float volume)
    {
        if (GetAudioClip(clip) is not { } sound) return;
        source.Volume = volume;
        source.Play(sound, loop);
    }
}
