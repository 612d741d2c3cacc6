namespace Common_Scripts;

/// <summary>A button that swells a little while it is held.</summary>
public sealed class PopUpEffectOnBtnPressed : Component
{
    public float scale { get; init; } = 1.05f;
    public float time { get; init; } = 0.4f;

    protected override void OnPressed(Pointer pointer) => Node.ScaleTo(scale, time);

    protected override void OnReleased(Pointer pointer) => Node.ScaleTo(1, time);
}
