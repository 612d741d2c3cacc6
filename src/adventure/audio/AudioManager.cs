namespace OttoAndOla;

/// <summary>
/// The sound of the menu or of one template: music, voice and effects on three sources, and a board that maps each id
/// to its clip. An id that is not on the board plays nothing.
/// </summary>
public sealed class AudioManager : Component
{
    /// <summary>How long a caller waits for a clip that is not on the board.</summary>
    public const float MissingClipLength = 1.5f;

    public required SoundSource MusicAudioSource { get; init; }
    public required SoundSource VOAudioSource { get; init; }
    public required SoundSource SFXAudioSource { get; init; }
    public List<AudioClipInfo> audioClips { get; init; } = [];

    SoundBoard Board => field ??= new SoundBoard(("music", MusicAudioSource), ("voice", VOAudioSource), ("effects", SFXAudioSource));

    SoundChannel Music => Board["music"];

    SoundChannel Voice => Board["voice"];

    SoundChannel Effects => Board["effects"];

    /// <summary>A node with the three sources and the board.</summary>
    public static Node Create(string name, IEnumerable<AudioClipInfo> clips, out AudioManager manager)
    {
        SoundSource music = new(), voice = new(), effects = new();
        manager = new AudioManager { MusicAudioSource = music, VOAudioSource = voice, SFXAudioSource = effects, audioClips = [.. clips] };
        return new Node(name, manager, new Node("Music", music), new Node("VO", voice), new Node("SFX", effects));
    }

    public Sound? GetAudioClip(eAudioClip clip) => audioClips.FirstOrDefault(info => info.clip == clip)?.audioClip;

    public void PlayMusic(eAudioClip clip, bool loop) => Music.Play(GetAudioClip(clip), loop);

    public void StopMusic() => Music.StopIfPlaying();

    /// <summary>Cuts off the voice that was speaking.</summary>
    public void PlayVO(eAudioClip clip) => Voice.Play(GetAudioClip(clip));

    public void StopVO() => Voice.StopIfPlaying();

    public void PlaySFX(eAudioClip clip, bool loop) => Effects.Play(GetAudioClip(clip), loop);

    public void StopSFX() => Effects.StopIfPlaying();

    /// <summary>Overlaps whatever the effect source plays. The source keeps the volume for what it plays next.</summary>
    public void PlayOneShot(eAudioClip clip, float volume) => Effects.PlayOneShot(GetAudioClip(clip), volume);

    public void PlayButtonClick() => PlayOneShot(eAudioClip.Common_ButtonClick, 1);

    public void PlayRandomCorrectVO() => PlayPraise(GameManager.Instance?.correctAudioClips);

    public void PlayRandomWrongVO() => PlayPraise(GameManager.Instance?.wrongAudioClips);

    public float GetAudioLength(eAudioClip clip) => GetAudioClip(clip) is { } sound ? sound.Length : MissingClipLength;

    protected override void OnAppPaused(bool paused) => Board.SetPaused(paused);

    void PlayPraise(ShuffledAudioClips? deck) => Voice.Play(deck?.GetRandomAudioClip());
}
