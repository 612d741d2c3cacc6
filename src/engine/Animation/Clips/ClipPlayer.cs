namespace Quillora.Engine;

/// <summary>Plays one of its clips at a time. Activating its node starts the default clip; while disabled it stands.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    readonly BoundClip?[] bound = new BoundClip?[clips.Length];
    readonly Playhead head = new();
    BoundClip? current;

    // Counts the starts, so that a step notices when an event has started another clip.
    int starts;

    /// <summary>The default clip: the first, unless set. With null the player waits to be told.</summary>
    public string? StartsWith { get; init; } = clips.FirstOrDefault()?.Name;

    public float Speed { get; set; } = 1;

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>The name of the clip that plays, or that has finished last.</summary>
    public string? Current => current?.Clip.Name;

    /// <summary>How far the clip is through its present pass, from 0 to 1.</summary>
    internal float Progress => head.Length > 0 ? head.Time / head.Length : 1;

    /// <summary>Whether this clip, or any if none is named, is playing. One that has finished is not.</summary>
    public bool IsPlaying(string? name = null) => current is not null && !head.IsFinished && (name is null || name == Current);

    /// <summary>The seconds that a clip takes; 0 if there is none of that name.</summary>
    public float LengthOf(string name) => IndexOf(name) is >= 0 and var index ? clips[index].Length : 0;

    /// <summary>Starts a clip, unless it is playing already.</summary>
    public void Play(string name)
    {
        if (!IsPlaying(name)) Play(name, from: 0);
    }

    /// <summary>Starts a clip anew at a progress from 0 to 1. Events before that point do not fire.</summary>
    public void Play(string name, float from)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            Log.Fault($"\"{Node.Name}\" has no clip \"{name}\".");
            return;
        }
        if (!Node.IsActive) return;

        Stop();
        var clip = current = bound[index] ??= new(clips[index], Node);
        head.Start(clip.Clip.Length, clip.EventTimes, clip.Clip.Loops);
        head.Seek(from * head.Length);
        if (Enabled) clip.Write(head.Time);
    }

    /// <summary>Plays the clip that has this trigger, or else this name.</summary>
    public void Trigger(string trigger) => Play(Array.Find(clips, clip => clip.Trigger == trigger)?.Name ?? trigger);

    /// <summary>Ends the clip where it is, with no further events.</summary>
    public void Stop()
    {
        current?.Undo();
        current = null;
        starts++;
    }

    protected override void OnEnabled()
    {
        if (current is null && StartsWith is not null) Play(StartsWith);
    }

    private protected override void OnNodeInactive() => Stop();

    protected override void Animate()
    {
        var seconds = (RealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        if (seconds == 0) return;

        // A follow-on clip gets the rest of the step. The bound keeps a ring of empty clips from spinning for ever.
        for (var followed = 0; followed <= clips.Length && current is { } clip && Run(clip, seconds); followed++)
        {
            if (clip.Clip.Next is not { } next) return;
            seconds = MathF.CopySign(head.Left, seconds);
            Play(next, from: 0);
        }
    }

    /// <summary>True if the clip reached its end in this time and is still the current one.</summary>
    bool Run(BoundClip clip, float seconds)
    {
        head.Push(seconds);
        if (head.IsFinished) return false;

        var start = starts;
        while (head.Next(out var stop))
        {
            if (stop == Playhead.End) continue;
            clip.Write(head.Time);
            clip.Fire(stop);
            if (starts != start || !Enabled) return false;
        }
        clip.Write(head.Time);
        return head.IsFinished && starts == start;
    }

    int IndexOf(string name)
    {
        var index = clips.Length - 1;
        while (index >= 0 && clips[index].Name != name) index--;
        return index;
    }
}
