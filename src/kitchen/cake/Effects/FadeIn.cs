namespace Whisko_Cake;

/// <summary>A sprite that starts unseen and fades in when asked.</summary>
public sealed class FadeIn : Component
{
    Routine? fading;

    public required SpriteView spriteRenderer { get; init; }
    public float speed { get; init; } = 0.5f;

    protected override void OnCreated() => spriteRenderer.Alpha = 0;

    public void FadeInSprite()
    {
        fading?.Stop();
        fading = Run(Fading());
    }

    IEnumerable<Wait> Fading()
    {
        for (var t = 0f; ; t += Clock.Delta)
        {
            spriteRenderer.Alpha = speed <= 0 ? 1 : Maths.Clamp01(t / speed);
            if (t >= speed) yield break;
            yield return Wait.Frame;
        }
    }
}
