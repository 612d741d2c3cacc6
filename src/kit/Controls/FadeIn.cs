namespace Quillora.Kit;

/// <summary>Fades in the picture on its node.</summary>
public sealed class FadeIn : Entrance
{
    float? fullAlpha;

    protected override void ShowAt(float progress)
    {
        var visual = Node.Get<Visual>();
        visual.Alpha = (fullAlpha ??= visual.Alpha) * Ease.OutQuad.At(progress);
    }
}
