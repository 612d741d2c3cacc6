namespace Quillora.Engine;

/// <summary>A tween of one value. <c>begin</c> takes the start value and returns what shows each later moment.</summary>
class ValueTween(IPart owner, Aspects aspects, float seconds, Func<Action<float>> begin, Ease ease = Ease.OutQuad)
    : Tween(owner, seconds, ease)
{
    Action<float>? show;

    protected Aspects Aspects => aspects;

    /// <summary>It has started and no later tween has taken its value over.</summary>
    protected bool HoldsValue => show != null;

    public static ValueTween Of<T>(
        IPart owner, Aspects aspects, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new(owner, aspects, seconds, () =>
        {
            var from = get();
            return t => set(blend(from, to, t));
        });

    // The loser runs on and calls back, but no longer writes: else it would take the value back by outlasting the winner.
    // A loop is a standing effect, which returns when the newcomer has passed.
    internal override void GiveWayTo(ValueTween newcomer)
    {
        if (newcomer is not Wobble && !Repeats && IsCoveredBy(newcomer)) LetGo();
    }

    private protected override void Begin()
    {
        if (aspects != Aspects.None) Tweens.Announce(this);
        show = begin();
    }

    private protected override void Apply(float progress, bool backward) => show?.Invoke(progress);

    protected bool IsCoveredBy(ValueTween other) =>
        other != this && other.Owner == Owner && aspects != Aspects.None && (aspects & ~other.Aspects) == 0;

    protected void LetGo() => show = null;
}
