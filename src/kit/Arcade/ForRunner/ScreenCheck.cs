namespace Quillora.Kit.Arcade.ForRunner;

/// <summary>Tells which scaler match suits the screen's shape.</summary>
public sealed class ScreenCheck : Component
{
    public float CheckResolution() => AspectBands.ScalerMatch(AspectBands.Of((float)Screen.Height / Screen.Width));
}
