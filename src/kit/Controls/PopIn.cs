namespace Quillora.Kit;

/// <summary>Grows its node from nothing, a little too far and back.</summary>
public sealed class PopIn : Entrance
{
    Vector3? fullSize;

    protected override void ShowAt(float progress) => Node.LocalScale = (fullSize ??= Node.LocalScale) * Ease.OutBack.At(progress);
}
