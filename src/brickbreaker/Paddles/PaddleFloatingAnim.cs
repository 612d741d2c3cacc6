/*
 * Alternates between the node's height at creation and half a unit below it.
 */
namespace BrickBreaker;

/// <summary>The menu's paddle, hovering.</summary>
public sealed class PaddleFloatingAnim : ToAndFro
{
    public const float Seconds = 2;
    const float Dip = 0.5f;

    float top;

    /// <summary>
    /// Read once, so that being hidden mid-dip cannot lower the rest height.
    /// </summary>
    protected override void OnCreated() => top = Node.Y;

    protected override Tween Leg(bool outward) => Node.MoveYTo(outward ? top - Dip : top, Seconds);
}
