namespace CometBlaster;

/// <summary>Lowers its rectangles' top edge by a fixed amount on a screen that has a deep inset.</summary>
public sealed class SafeAreaPanel : Quillora.Foundation.SafeAreaPanel
{
    const float DeepInset = 50;
    const float Drop = 20;

    public override void ApplySafeArea()
    {
        if (Screen.SafeArea.Min.Y <= DeepInset) return;
        foreach (var node in safeAreaTransform) node.Rect.OffsetMax = new Vector2(0, -Drop);
    }
}
