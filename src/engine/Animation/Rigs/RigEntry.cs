namespace Quillora.Engine;

/// <summary>One playing, or queued, animation on a rig's track.</summary>
public sealed class RigEntry
{
    readonly Rig rig;

    internal RigEntry(Rig rig, RigMotion motion, int track, bool loop, float mix)
    {
        (this.rig, Motion, Track, Mix) = (rig, motion, track, mix);
        Head.Start(motion.Animation.Length, motion.EventTimes, loop);
    }

    /// <summary>Raised at the end of every pass; never for a pass that was cut short.</summary>
    public event Action<RigEntry>? Completed;

    /// <summary>Raised when the entry leaves its track, replaced or cleared.</summary>
    public event Action<RigEntry>? Ended;

    public event Action<RigEntry, string>? Signalled;

    public string Name => Motion.Animation.Name;
    public float Length => Head.Length;
    public int Track { get; }

    /// <summary>Negative plays backwards, from the end.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The seconds over which the pose before blends into this one.</summary>
    public float Mix { get; set; }

    public bool Loop { get => Head.Loop; set => Head.Loop = value; }

    /// <summary>The seconds into the present pass. Setting it jumps there and fires no events.</summary>
    public float Time
    {
        get => Head.Time;
        set
        {
            Head.Seek(value);
            rig.PoseChanged();
        }
    }

    /// <summary>True once an entry that does not loop has reached its end, where it holds its last pose.</summary>
    public bool IsComplete => Head.IsFinished;

    /// <summary>True for a pass of nothing that blends its track out (<see cref="Rig.QueueEmpty"/>).</summary>
    internal bool Empties => Motion.Animation == Rig.Emptying;

    internal RigMotion Motion { get; }
    internal Playhead Head { get; } = new();

    internal void RaiseCompleted() => Log.Guard(Completed, this);
    internal void RaiseEnded() => Log.Guard(Ended, this);
    internal void RaiseSignalled(string name) => Signalled?.Invoke(this, name);
}
