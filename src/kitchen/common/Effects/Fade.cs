namespace Common_Scripts;

/// <summary>Fades a sprite in or out over <see cref="Speed"/> seconds, landing exactly on fully shown or gone.</summary>
public sealed class Fade : Component
{
    Routine? fading;
    float alpha = 1;

    public required SpriteView spriteRenderer { get; init; }

    /// <summary>How long a fade takes, in seconds.</summary>
    public float Speed { get; set; } = 1;

    public float Alpha => alpha;

    public void InitializeFadeIn() => Apply(0);

    public void InitializeFadeOut() => Apply(1);

    public void FadeInSprite() => Start(fadeIn: true);

    public void FadeOutSprite() => Start(fadeIn: false);

    public void SetSprite(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    void Start(bool fadeIn)
    {
        fading?.Stop();
        fading = Run(Fading(fadeIn));
    }

    IEnumerable<Wait> Fading(bool fadeIn)
    {
        for (var t = 0f; ; t += Clock.Delta)
        {
            var share = Speed <= 0 ? 1 : Maths.Clamp01(t / Speed);
            Apply(fadeIn ? share : 1 - share);
            if (t >= Speed) yield break;
            yield return Wait.Frame;
        }
    }

    void Apply(float value)
    {
        alpha = value;
        spriteRenderer.Alpha = value;
    }
}
