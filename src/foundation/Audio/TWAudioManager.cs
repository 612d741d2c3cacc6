namespace Quillora.Foundation;

/// <summary>The app's background music and button sounds. The hub overrides what it needs.</summary>
public class TWAudioManager : Service<TWAudioManager>
{
    public const string kSettingMusicIsOn = "TWSetting.MusicOn";

    public SoundSource bgSource { get; } = new() { Loop = true };
    public SoundSource playOneShotSource { get; } = new();
    public required Sound defaultButtonClick { get; init; }
    public required Sound default_UIClick { get; init; }

    /// <summary>Where the hub finds its theme music in its base bundle.</summary>
    protected string audioClipBasePath { get; } = "Assets/QuilloraResources/theme";

    /// <summary>With the music switched off nothing changes: what is playing is not stopped either.</summary>
    public virtual void PlayBGMusic(Sound? clip)
    {
        if (!TWPlayerPrefs.GetBool(kSettingMusicIsOn, true)) return;
        bgSource.Clip = clip;
        bgSource.Play();
    }

    public virtual void StopBGMusic() => bgSource.Stop();

    public virtual void PlayButtonClickSFX(Sound? clip = null) => PlayOneShot(clip ?? defaultButtonClick);

    public virtual void PlayOneShot(Sound clip) => playOneShotSource.PlayOneShot(clip);

    public virtual void SetBackgroundVolume(float volume) => bgSource.Volume = volume;

    public virtual void PlayUIClickSFX(Sound? clip = null) => PlayOneShot(clip ?? default_UIClick);

    protected override void OnAttached() => Node.With(new Node("Music", bgSource), new Node("Effects", playOneShotSource));
}
