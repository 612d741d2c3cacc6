namespace Quillora.Kit;

/// <summary>
/// One channel of a <see cref="SoundBoard"/>: one clip at a time, one-shots over it, and a queue of clips that wait for
/// it to fall silent. A missing clip plays nothing and leaves the channel as it was.
/// </summary>
public sealed class SoundChannel
{
    readonly SoundBoard board;
    readonly Queue<Sound> waiting = new();
    Routine? queue;

    internal SoundChannel(SoundBoard board, string name, SoundSource source) => (this.board, Name, Source) = (board, name, source);

    public string Name { get; }
    public SoundSource Source { get; }
    public bool IsPlaying => Source.IsPlaying;
    public Sound? Clip => Source.Clip;

    /// <summary>Cuts off what the channel played.</summary>
    /// <returns>The clip's length, for whoever waits for it; 0 for none.</returns>
    public float Play(Sound? clip, bool loop = false)
    {
        if (clip is null) return 0;
        Source.Play(clip, loop);
        return clip.Length;
    }

    /// <summary>Plays only on a silent channel.</summary>
    public bool PlayIfSilent(Sound? clip, bool loop = false)
    {
        if (IsPlaying || clip is null) return false;
        Play(clip, loop);
        return true;
    }

    /// <summary>Cuts off what plays, unless that is a clip that the board lets nothing interrupt.</summary>
    public bool Force(Sound? clip, bool loop = false)
    {
        if (clip is null || (IsPlaying && Clip is { } playing && board.Uninterruptible?.Invoke(playing) == true)) return false;
        Play(clip, loop);
        return true;
    }

    /// <summary>Plays the clip over whatever plays. Given a volume, the channel takes it, also for what it plays next.</summary>
    public void PlayOneShot(Sound? clip, float? volume = null)
    {
        if (clip is null) return;
        if (volume is { } level) Source.Volume = level;
        Source.PlayOneShot(clip);
    }

    /// <summary>Plays the clip as soon as the channel is silent, after those queued before it.</summary>
    public void Queue(Sound? clip)
    {
        if (clip is null) return;
        var isIdle = queue is null || queue.IsDone;
        // A queue that ended with its node is not heard again.
        if (isIdle) waiting.Clear();
        waiting.Enqueue(clip);
        if (isIdle) queue = Source.Run(PlayQueued());
    }

    /// <summary>Drops what is queued; the clip that is playing plays on.</summary>
    public void StopQueue()
    {
        queue?.Stop();
        waiting.Clear();
    }

    public void Stop() => Source.Stop();

    /// <summary>Stops what plays; a paused channel is left to go on when it is resumed.</summary>
    public void StopIfPlaying()
    {
        if (IsPlaying) Stop();
    }

    /// <summary>Stops the channel if the clip of that name is what it plays; an empty name stops whatever plays.</summary>
    public void Stop(string clipName)
    {
        if (clipName == "" || (Clip is { } clip && SoundBoard.NameOf(clip) == clipName)) Stop();
    }

    IEnumerable<Wait> PlayQueued()
    {
        while (waiting.Count > 0)
        {
            while (IsPlaying) yield return Wait.Frame;
            Play(waiting.Dequeue());
        }
    }
}
