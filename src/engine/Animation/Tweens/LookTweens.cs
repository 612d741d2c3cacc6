namespace Quillora.Engine;

/// <summary>Tweens of colour and opacity. They belong to the component that they change.</summary>
public static class LookTweens
{
    public static Tween FadeTo(this Visual visual, float to, float seconds) =>
        ValueTween.Of(visual, Aspects.Alpha, () => visual.Alpha, alpha => visual.Alpha = alpha, to, seconds, Blend.Of);

    /// <summary>Tints the whole colour, opacity included.</summary>
    public static Tween TintTo(this Visual visual, Color to, float seconds) =>
        ValueTween.Of(visual, Aspects.Tint | Aspects.Alpha, () => visual.Color, color => visual.Color = color, to, seconds, Blend.Of);

    public static Tween FadeTo(this UiGroup group, float to, float seconds) =>
        ValueTween.Of(group, Aspects.Alpha, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds, Blend.Of);
}
