namespace Quillora.Engine;

/// <summary>One layer of a rig's animation: the entry that plays, those that wait, and the blend from the pose before.</summary>
sealed class RigTrack(Rig rig, int values)
{
    readonly Queue<RigEntry> waiting = [];

    // Each value is an offset (x, y) and how fully it covers the tracks below (z), so that blending fades both alike.
    readonly Vector3[] offsets = new Vector3[values];
    readonly Vector3[] before = new Vector3[values];
    float age;
    bool blends;

    public RigEntry? Current { get; private set; }

    /// <summary>Replaces whatever plays and waits; null empties the track.</summary>
    public void Play(RigEntry? entry)
    {
        waiting.Clear();
        Begin(entry);
    }

    public void Queue(RigEntry entry)
    {
        if (Current is null) Begin(entry);
        else waiting.Enqueue(entry);
    }

    public void Advance(float seconds)
    {
        while (Current is { } entry && seconds != 0)
        {
            if (entry.IsComplete && waiting.TryDequeue(out var next))
            {
                Begin(next);
                continue;
            }
            age += MathF.Abs(seconds);
            var handsOver = entry.Speed != 0 && RunToHandOver(entry, seconds * entry.Speed);
            rig.PoseChanged();
            if (!handsOver)
            {
                if (entry.Empties && age >= entry.Mix) Begin(null);
                return;
            }

            // What is left of the step goes to the next entry, so that a chain keeps its timing.
            seconds = MathF.CopySign(entry.Head.Left / MathF.Abs(entry.Speed), seconds);
            age -= MathF.Abs(seconds);
            Begin(waiting.Dequeue());
        }
    }

    /// <summary>Lays this track over the pose of those below.</summary>
    public void Apply(Vector2[] pose, string?[] shown)
    {
        if (Current is null) return;
        Sample(Current);
        for (var i = 0; i < pose.Length; i++) pose[i] = pose[i] * (1 - offsets[i].Z) + offsets[i].AsVector2();
        Current.Motion.Dress(Current.Time, shown);
    }

    /// <summary>Fires what the entry passes. True if it stopped at the end of a pass because another entry waits.</summary>
    bool RunToHandOver(RigEntry entry, float seconds)
    {
        entry.Head.Push(seconds);
        while (Current == entry && entry.Head.Next(out var stop))
        {
            rig.PoseChanged();
            if (stop != Playhead.End)
            {
                rig.RaiseSignalled(entry, entry.Motion.Animation.Events[stop].Name);
                continue;
            }
            rig.RaiseCompleted(entry);
            if (Current == entry && waiting.Count > 0) return true;
        }
        return false;
    }

    void Begin(RigEntry? entry)
    {
        var old = Current;
        if (old is null) Array.Clear(offsets);
        else Sample(old);
        offsets.CopyTo(before, 0);
        if (entry is not null) TakeShortWayRound(entry);

        // The first animation of a rig is there at once: nobody has seen the setup pose that it would blend from.
        blends = old is not null || entry is { Track: > 0 };
        (Current, age) = (entry, 0);
        rig.PoseChanged();
        if (old is not null) rig.RaiseEnded(old);
        if (entry is not null && Current == entry) rig.RaiseStarted(entry);
    }

    // A bone that has spun right round must not unwind while it blends.
    void TakeShortWayRound(RigEntry entry)
    {
        entry.Motion.Sample(0, offsets);
        for (var i = RigPose.ValueIndex(0, RigProperty.Turn); i < values; i += RigPose.ValuesPerName)
        {
            before[i].X = offsets[i].X + MathF.IEEERemainder(before[i].X - offsets[i].X, 360);
        }
    }

    void Sample(RigEntry entry)
    {
        entry.Motion.Sample(entry.Time, offsets);
        if (!blends || age >= entry.Mix) return;
        var blend = Ease.InOutSine.At(age / entry.Mix);
        for (var i = 0; i < values; i++) offsets[i] = Vector3.Lerp(before[i], offsets[i], blend);
    }
}
