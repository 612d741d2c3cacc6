namespace BrickBreaker;

/// <summary>The shadow under the hovering paddle.</summary>
public sealed class PaddleShadowAnim : ToAndFro
{
    protected override Tween Leg(bool outward) => Node.ScaleXTo(outward ? 0.8f : 1, PaddleFloatingAnim.Seconds);
}
