namespace Quillora.Engine;

/// <summary>
/// A change spread over time. It runs from the moment it is made, also on an inactive node, and dies silently with its owner.
/// <code>node.MoveTo(slot, 0.5f).Eased(Ease.OutBack).Then(Settle);</code>
/// </summary>
public abstract partial class Tween : IShared
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    // Thirty steps of a sixtieth must make half a second, whichever way the floats were rounded.
    private protected const double Slack = 1e-5;

    Ease ease;
    float overshoot = Easing.Overshoot;
    float delay;
    int loops = 1;
    int round;
    bool backAndForth, realTime, begun, underWay, killed;
    double elapsed;
    Action? starting, stepped, finished;

    private protected Tween(IPart owner, float seconds, Ease ease)
    {
        Owner = owner;
        Length = Math.Max(0, seconds);
        this.ease = ease;
        Tweens.Add(this);
    }

    /// <summary>The seconds from start to end, with the delay and all loops.</summary>
    public float Duration => loops == Forever ? float.PositiveInfinity : delay + Length * loops;

    /// <summary>It has neither ended nor been killed; it may be paused.</summary>
    public bool IsActive => !killed && !IsFinished && OwnerIsThere && Parent?.IsActive != false;

    public bool IsPaused { get; private set; }

    /// <summary>It ran to its end.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>For a routine: <c>yield return tween.Ended;</c> resumes when the tween has finished or been killed.</summary>
    public Wait Ended => Wait.Until(() => !IsActive);

    internal IPart Owner { get; }
    internal TweenSequence? Parent { get; set; }

    /// <summary>The seconds of one loop.</summary>
    private protected float Length { get; set; }

    private protected bool Repeats => loops != 1 || Parent?.Repeats == true;

    bool OwnerIsThere => !Owner.IsDestroyed;

    /// <summary>Replaces the ease. <paramref name="overshoot"/> is how far the "back" eases swing out.</summary>
    public Tween Eased(Ease ease, float overshoot = Easing.Overshoot)
    {
        (this.ease, this.overshoot) = (ease, overshoot);
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Starts later; the start value is taken then.</summary>
    public Tween Delayed(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="times"/> times in all, each time from the start.</summary>
    public Tween Looped(int times = Forever)
    {
        loops = times < 0 ? Forever : Math.Max(1, times);
        return this;
    }

    /// <summary>Plays there and back again; each way counts as one of the <paramref name="legs"/>.</summary>
    public Tween BackAndForth(int legs = Forever)
    {
        backAndForth = true;
        return Looped(legs);
    }

    /// <summary>Ignores the time scale, so that it also runs while the game is paused.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Called when the delay is over, before the start value is taken.</summary>
    public Tween OnStart(Action action) => Add(ref starting, action);

    /// <summary>Called after every change.</summary>
    public Tween OnStep(Action action) => Add(ref stepped, action);

    /// <summary>Called at the end; never for a tween that was killed.</summary>
    public Tween Then(Action action) => Add(ref finished, action);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops for good, where it is.</summary>
    public void Kill() => killed = true;

    internal void Step()
    {
        var seconds = realTime ? Clock.RealDelta : Clock.Delta;
        if (!IsPaused && seconds > 0) PlayTo(elapsed += seconds);
    }

    /// <summary>Plays forward to <paramref name="time"/>, with every callback on the way.</summary>
    internal void PlayTo(double time)
    {
        time -= delay;
        if (time < -Slack || !IsActive || !Start()) return;

        while (time + Slack >= (round + 1.0) * Length)
        {
            Show(IsBackward(round) ? 0 : Length, IsBackward(round));
            Call(stepped);
            if (!IsActive) return;
            if (++round == loops)
            {
                IsFinished = true;
                Log.Guard(finished);
                return;
            }
            if (!IsBackward(round))
            {
                Show(0, backward: true);
                ResetParts();
            }
            if (Length == 0 && loops == Forever) return;
        }
        Show(PositionAt(time, round), IsBackward(round));
        Call(stepped);
    }

    /// <summary>Shows an earlier moment, without callbacks: a sequence on its way back does this to its parts.</summary>
    internal void BackTo(double time)
    {
        if (!begun || killed || !OwnerIsThere) return;
        time = Math.Max(0, time - delay);
        var leg = Length == 0 ? 0 : Math.Min((int)(time / Length), loops - 1);
        Show(PositionAt(time, leg), backward: true);
    }

    /// <summary>Makes a part of a sequence ready for the next loop. It keeps the start value it took the first time.</summary>
    internal void Reset()
    {
        (round, underWay, IsFinished) = (0, false, false);
        ResetParts();
    }

    /// <summary>Tells a running tween that <paramref name="newcomer"/> is starting, perhaps on the same value.</summary>
    internal abstract void GiveWayTo(ValueTween newcomer);

    /// <summary>Takes the start value.</summary>
    private protected virtual void Begin() { }

    private protected virtual void ResetParts() { }

    /// <summary>Shows the state at <paramref name="progress"/>, which is eased already.</summary>
    private protected abstract void Apply(float progress, bool backward);

    bool Start()
    {
        if (underWay) return true;
        underWay = true;
        Call(starting);
        if (!IsActive) return false;
        if (!begun) Begin();
        return begun = true;
    }

    void Show(double position, bool backward) =>
        Apply(Length == 0 ? (backward ? 0 : 1) : ease.At((float)(position / Length), overshoot), backward);

    bool IsBackward(int leg) => backAndForth && leg % 2 == 1;

    double PositionAt(double time, int leg)
    {
        var position = Math.Clamp(time - (double)leg * Length, 0, Length);
        return IsBackward(leg) ? Length - position : position;
    }

    void Call(Action? action)
    {
        if (action != null && IsActive) Log.Guard(action);
    }

    Tween Add(ref Action? actions, Action action)
    {
        actions += action;
        return this;
    }
}
