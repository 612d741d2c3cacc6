namespace Common_Scripts;

/// <summary>Fades a sprite in or out over <see cref="Speed"/> seconds, evenly, landing exactly on fully shown or gone.</summary>
public sealed class Fade : Component
{
    public required SpriteView spriteRenderer { get; init; }

    /// <summary>How long a fade takes, in seconds.</summary>
    public float Speed { get; set; } = 1;

    public float Alpha => spriteRenderer.Alpha;

    public void InitializeFadeIn() => Apply(0);

    public void InitializeFadeOut() => Apply(1);

    public void FadeInSprite() => spriteRenderer.FadeTo(1, Speed).Linear();

    public void FadeOutSprite() => spriteRenderer.FadeTo(0, Speed).Linear();

    public void SetSprite(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    void Apply(float value)
    {
        Tween.KillAll(spriteRenderer);
        spriteRenderer.Alpha = value;
    }
}
