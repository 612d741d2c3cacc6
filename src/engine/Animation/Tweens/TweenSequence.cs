namespace Quillora.Engine;

/// <summary>
/// Tweens, pauses and calls on one timeline. It is a tween itself: it can be looped, killed or put into another sequence.
/// <code>Tween.Sequence(this).Append(star.ScaleTo(1.2f, 0.2f)).Join(glow.FadeTo(1, 0.2f)).Wait(1).Call(Hide);</code>
/// </summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart;
    double shown;

    internal TweenSequence(IPart owner) : base(owner, 0, Ease.Linear) { }

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastStart = Length, tween);

    /// <summary>Plays <paramref name="tween"/> together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Plays <paramref name="tween"/> from a given second of the sequence.</summary>
    public TweenSequence Insert(float seconds, Tween tween)
    {
        if (tween.Parent != null) throw new ArgumentException("A tween can be part of one sequence only.");
        if (float.IsInfinity(tween.Duration)) throw new ArgumentException("A part of a sequence must end; loop the sequence instead.");
        tween.Parent = this;
        parts.Insert(parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Length = Math.Max(Length, seconds + tween.Duration);
        return this;
    }

    /// <summary>Adds a pause.</summary>
    public TweenSequence Wait(float seconds)
    {
        lastStart = Length;
        Length += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when everything so far is over, in every loop.</summary>
    public TweenSequence Call(Action action) => Append(new TweenSequence(Owner).Then(action));

    internal override void GiveWayTo(ValueTween newcomer)
    {
        foreach (var (_, tween) in parts)
            if (tween.IsActive) tween.GiveWayTo(newcomer);
    }

    private protected override void Apply(float progress, bool backward)
    {
        var position = (double)progress * Length;
        if (backward) GoBackTo(position);
        else
            for (var i = 0; i < parts.Count; i++)
                parts[i].Tween.PlayTo(progress == 1 ? parts[i].Tween.Duration + 1 : position - parts[i].Start);
        shown = position;
    }

    private protected override void ResetParts()
    {
        foreach (var (_, tween) in parts) tween.Reset();
    }

    void GoBackTo(double position)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = parts[i];
            if (start <= shown + Slack && start + tween.Duration >= position) tween.BackTo(position - start);
        }
    }
}
