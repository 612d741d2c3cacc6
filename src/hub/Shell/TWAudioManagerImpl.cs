namespace quillora;

/// <summary>The hub's audio manager: it knows the themes' music, and never restarts a tune that is playing.</summary>
public sealed class TWAudioManagerImpl : TWAudioManager
{
    /// <param name="clip">Null is the music of the current theme.</param>
    public override void PlayBGMusic(Sound? clip)
    {
        if (!HubSettings.IsMusicOn) return;
        clip ??= MusicOf(ThemeManager.GetCurrentTheme()) ?? MusicOf(ThemeManager.kDefaultTheme);
        if (!bgSource.IsPlaying || bgSource.Clip != clip) base.PlayBGMusic(clip);
    }

    Sound? MusicOf(string theme) => HubBundle.Base.Find<Sound>($"{audioClipBasePath}/{theme}/quillora_bg_music_{theme}.mp3");
}
