namespace Whisko_Cake;

/// <summary>A sprite that starts unseen and fades in, evenly, when asked.</summary>
public sealed class FadeIn : Component
{
    public required SpriteView spriteRenderer { get; init; }
    public float speed { get; init; } = 0.5f;

    protected override void OnCreated() => spriteRenderer.Alpha = 0;

    public void FadeInSprite() => spriteRenderer.FadeTo(1, speed).Linear();
}
