namespace Quillora.Engine;

/// <summary>Tweens of a node's local scale and angle.</summary>
public static class PoseTweens
{
    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) =>
        ValueTween.Of(node, Aspects.Scale, () => node.LocalScale, scale => node.LocalScale = scale, to, seconds, Blend.Of);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        node.ScaleTo(new Vector3(to, node.LocalScale.Z), seconds);

    public static Tween ScaleXTo(this Node node, float to, float seconds) => ValueTween.Of(
        node, Aspects.ScaleX, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, to, seconds, Blend.Of);

    public static Tween ScaleYTo(this Node node, float to, float seconds) => ValueTween.Of(
        node, Aspects.ScaleY, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, to, seconds, Blend.Of);

    /// <summary>Swells the node by <paramref name="by"/> and lets it spring back; see <see cref="MoveTweens.Punch"/>.</summary>
    public static Tween PunchScale(this Node node, float by, float seconds, int vibrato = 10, float elasticity = 1) => Wobble.Punch(
        node, Aspects.Scale, () => node.LocalScale, scale => node.LocalScale = scale, new(by), seconds, vibrato, elasticity);

    /// <summary>Turns to an angle by the shorter way.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        ValueTween.Of(node, Aspects.Angle, () => node.Angle, angle => node.Angle = angle, degrees, seconds, Blend.OfAngles);

    /// <summary>Turns about all three axes, each by the shorter way.</summary>
    public static Tween TurnTo(this Node node, Vector3 degrees, float seconds) => ValueTween.Of(
        node, Aspects.Angle | Aspects.Tilt, () => node.LocalAngles, to => node.LocalAngles = to, degrees, seconds, Blend.OfAngles);

    /// <summary>Turns counter-clockwise by any amount, also by several full turns.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) => new ValueTween(node, Aspects.Angle, seconds, () =>
    {
        var from = node.Angle;
        return t => node.Angle = from + degrees * t;
    });

    /// <summary>Kills the tweens and sequences that the node itself owns. A fade belongs to the component that fades.</summary>
    public static void KillTweens(this Node node) => Tween.KillAll(node);
}
