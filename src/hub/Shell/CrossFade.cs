/*
 * Both fades move the panel's alpha to a fixed end, 1 or 0, and then run the callback, which may
 * be null.
 */
namespace quillora;

/// <summary>Fades a full-screen panel in or out.</summary>
public sealed class CrossFade : Service<CrossFade>
{
    public required Image panel { get; init; }

    public void FadeIn(float duration, Action? onComplete) => Fade(1, duration, onComplete);

    public void FadeOut(float duration, Action? onComplete) => Fade(0, duration, onComplete);

    void Fade(float alpha, float duration, Action? onComplete) => panel.FadeTo(alpha, duration).Then(() => onComplete?.Invoke());
}
