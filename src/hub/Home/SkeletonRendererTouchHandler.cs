/*
 * OnStarted looks up the rig, and Tint colours it grey on a press and white on a release.
 */
namespace quillora;

/// <summary>Darkens the rig on its node's child "rig" while a finger holds it.</summary>
public sealed class SkeletonRendererTouchHandler : Component
{
    static readonly Color touchDownColor = new(0.7f, 0.7f, 0.7f);

    Rig? skeletonAnimation;

    /// <summary>
    /// Stays null if the child or its rig is missing; presses are then logged without tinting.
    /// </summary>
    protected override void OnStarted() => skeletonAnimation = Node.FindChild("rig")?.Find<Rig>();

    protected override void OnPressed(Pointer pointer) => Tint("OnPointerDown", touchDownColor);

    /// <summary>
    /// Sets plain white, not whatever colour the rig had before the press.
    /// </summary>
    protected override void OnReleased(Pointer pointer) => Tint("OnPointerUp", Color.White);

    void Tint(string cause, Color color)
    {
        Log.Info($"[SkeletonRendererTouchHandler::{cause}] {Node.Name}");
        skeletonAnimation?.Color = color;
    }
}
