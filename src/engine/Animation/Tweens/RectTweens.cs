/*
 * Pairs a getter and setter for a node's anchored position, offset or size with the aspect they
 * change, and leaves the blending to ValueTween.
 */
namespace Quillora.Engine;

/// <summary>Tweens of a node's rectangle in a canvas. To slide is to change the anchored position.</summary>
public static class RectTweens
{
    public static Tween SlideTo(this Node node, Vector2 to, float seconds) => ValueTween.Of(
        node, Aspects.Place, () => node.Rect.AnchoredPosition, at => node.Rect.AnchoredPosition = at, to, seconds, Blend.Of);

    /// <summary>
    /// The setter reads the offset afresh and replaces only X, so a SlideYTo running alongside
    /// keeps its Y.
    /// </summary>
    public static Tween SlideXTo(this Node node, float to, float seconds) =>
        ValueTween.Of(node, Aspects.X, () => node.Offset.X, x => node.Offset = node.Offset with { X = x }, to, seconds, Blend.Of);

    public static Tween SlideYTo(this Node node, float to, float seconds) =>
        ValueTween.Of(node, Aspects.Y, () => node.Offset.Y, y => node.Offset = node.Offset with { Y = y }, to, seconds, Blend.Of);

    /// <summary>
    /// Size is an aspect of its own, so it shares no flag with a slide.
    /// </summary>
    public static Tween ResizeTo(this Node node, Vector2 to, float seconds) =>
        ValueTween.Of(node, Aspects.Size, () => node.Rect.Size, size => node.Rect.Size = size, to, seconds, Blend.Of);
}
