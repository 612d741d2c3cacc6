namespace Quillora.Kit;

/// <summary>
/// A game's sound: a few named channels (music, voice, effects, hints), each over a source of its own, played by the
/// rules that the games share. A game's sound manager is its table of channels and clips over one of these.
/// </summary>
public sealed class SoundBoard
{
    readonly List<SoundChannel> channels = [];

    public SoundBoard(params ReadOnlySpan<(string Name, SoundSource Source)> sources)
    {
        foreach (var (name, source) in sources) channels.Add(new SoundChannel(this, name, source));
    }

    /// <summary>A clip that, once it plays, is not cut off even by a forced one: a spell is heard to its end.</summary>
    public Func<Sound, bool>? Uninterruptible { get; init; }

    public IReadOnlyList<SoundChannel> Channels => channels;

    public SoundChannel this[string name]
    {
        get
        {
            foreach (var channel in channels)
            {
                if (channel.Name == name) return channel;
            }
            throw new KeyNotFoundException($"The sound board has no channel \"{name}\".");
        }
    }

    /// <summary>The last part of a clip's address: the name that a clip is stopped by.</summary>
    public static string NameOf(Sound clip) => clip.Address[(clip.Address.LastIndexOf('/') + 1)..];

    public void StopAll()
    {
        foreach (var channel in channels) channel.Stop();
    }

    /// <summary>Pauses every channel, or lets them go on; one that a game paused of its own accord can stay paused.</summary>
    public void SetPaused(bool paused, SoundChannel? staysPaused = null)
    {
        foreach (var channel in channels)
        {
            if (paused) channel.Source.Pause();
            else if (channel != staysPaused) channel.Source.Resume();
        }
    }
}
