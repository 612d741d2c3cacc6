namespace Quillora.Engine;

// The tracks, and the events of their entries.
public sealed partial class Rig
{
    static readonly RigAnimation Nothing = new("", 0);

    /// <summary>A pass of nothing: its track's pose blends out over the entry's mix, and then the track is empty.</summary>
    internal static readonly RigAnimation Emptying = new("", 0);

    readonly List<RigTrack> tracks = [];

    public event Action<RigEntry>? Started;

    /// <summary>Raised at the end of every pass; never for a pass that was cut short.</summary>
    public event Action<RigEntry>? Completed;

    /// <summary>Raised when an entry leaves its track, replaced or cleared.</summary>
    public event Action<RigEntry>? Ended;

    /// <summary>Raised with the name of each <see cref="RigAnimation.Event"/> that play passes.</summary>
    public event Action<RigEntry, string>? Signalled;

    /// <summary>The animation that loops from the start, unless another was asked for before.</summary>
    public string? StartsWith { get; set; }

    /// <summary>Scales the time of all tracks. At 0 the rig stands.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The seconds over which one animation blends into the next, unless its entry says otherwise.</summary>
    public float Mix { get; set; } = 0.15f;

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>A directed rig takes its time from a cut-scene, not from the clock.</summary>
    internal bool IsDirected { get; set; }

    /// <summary>The entry on a track. One that has completed stays, holding its last pose.</summary>
    public RigEntry? Current(int track = 0) => track < tracks.Count ? tracks[track].Current : null;

    /// <summary>The seconds that one pass of an animation takes.</summary>
    public float LengthOf(string animation) => Require(animation).Length;

    /// <summary>Starts an animation now, in place of all that plays or waits on the track. Higher tracks cover lower ones.</summary>
    public RigEntry Play(string animation, bool loop = false, int track = 0)
    {
        var entry = NewEntry(Require(animation), loop, track);
        Track(track).Play(entry);
        return entry;
    }

    /// <summary>Starts an animation when the one before it next reaches its end; on an empty track, now.</summary>
    public RigEntry Queue(string animation, bool loop = false, int track = 0)
    {
        var entry = NewEntry(Require(animation), loop, track);
        Track(track).Queue(entry);
        return entry;
    }

    /// <summary>
    /// Blends the track's pose out over <paramref name="mix"/> seconds, then leaves it empty; it starts when the entry
    /// before it next reaches its end, or now on an empty track.
    /// </summary>
    public RigEntry QueueEmpty(float mix, int track = 0)
    {
        var entry = NewEntry(Emptying, false, track);
        entry.Mix = mix;
        Track(track).Queue(entry);
        return entry;
    }

    /// <summary>Empties a track now.</summary>
    public void Clear(int track = 0) => Track(track).Play(null);

    internal void Advance(float seconds)
    {
        for (var i = 0; i < tracks.Count; i++) tracks[i].Advance(seconds);
    }

    internal void RaiseStarted(RigEntry entry) => Log.Guard(Started, entry);

    internal void RaiseCompleted(RigEntry entry)
    {
        entry.RaiseCompleted();
        Log.Guard(Completed, entry);
    }

    internal void RaiseEnded(RigEntry entry)
    {
        entry.RaiseEnded();
        Log.Guard(Ended, entry);
    }

    internal void RaiseSignalled(RigEntry entry, string name)
    {
        entry.RaiseSignalled(name);
        Signalled?.Invoke(entry, name);
    }

    internal void PoseChanged() => poseIsStale = true;

    RigTrack Track(int index)
    {
        while (tracks.Count <= index) tracks.Add(new(this, pose.Offsets.Length));
        return tracks[index];
    }

    RigEntry NewEntry(RigAnimation animation, bool loop, int track) => new(this, shape.Bind(animation), track, loop, Mix);

    RigAnimation? Find(string name)
    {
        for (var i = animations.Length - 1; i >= 0; i--)
        {
            if (animations[i].Name == name) return animations[i];
        }
        return null;
    }

    RigAnimation Require(string name)
    {
        if (Find(name) is { } animation) return animation;
        Log.Fault($"The rig \"{Address}\" has no animation \"{name}\".");
        return Nothing;
    }
}
