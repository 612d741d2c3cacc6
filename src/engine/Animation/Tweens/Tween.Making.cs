namespace Quillora.Engine;

// The owner of a tween is the node or component that it dies with and can be killed by.
public abstract partial class Tween
{
    /// <summary>An empty sequence, to be filled at once.</summary>
    public static TweenSequence Sequence(IPart owner) => new(owner);

    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="show"/>.</summary>
    public static Tween Progress(IPart owner, float seconds, Action<float> show) =>
        new ValueTween(owner, Aspects.None, seconds, () => show);

    /// <summary>Takes any number from what it is when the tween starts to <paramref name="to"/>.</summary>
    public static Tween Value(IPart owner, Func<float> get, Action<float> set, float to, float seconds) =>
        ValueTween.Of(owner, Aspects.None, get, set, to, seconds, Blend.Of);

    public static Tween Value(IPart owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        ValueTween.Of(owner, Aspects.None, get, set, to, seconds, Blend.Of);

    public static Tween Value(IPart owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        ValueTween.Of(owner, Aspects.None, get, set, to, seconds, Blend.Of);

    public static Tween Value(IPart owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        ValueTween.Of(owner, Aspects.None, get, set, to, seconds, Blend.Of);

    /// <summary>Kills the tweens and sequences of one owner.</summary>
    public static void KillAll(IPart owner) => Tweens.Kill(owner);

    /// <summary>
    /// Kills what the scene's nodes and components have under way, so that a scene on its way out, whose pack may already
    /// be gone, calls back no more in the step or two before it is replaced.
    /// </summary>
    public static void KillAllIn(Scene scene) => Tweens.KillIn(scene);

    public static void KillAll() => Tweens.Kill(null);
}
