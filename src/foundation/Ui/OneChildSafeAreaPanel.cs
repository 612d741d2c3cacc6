namespace Quillora.Foundation;

/// <summary>
/// Keeps a canvas's one child "SafeAreaRect" inside the part of the screen that no notch or rounded corner covers: the
/// one-child form of the safe-area panel, whose watch, records and event it shares. Each game that uses it names its
/// own panel after the plain one.
/// </summary>
public abstract class OneChildSafeAreaPanel : SafeAreaPanel
{
    public const string ChildName = "SafeAreaRect";

    // The one child fitted in place of the plain panel's list; none when the canvas has no child of that name.
    new UiRect? safeAreaTransform;

    protected override void OnCreated()
    {
        safeAreaTransform = Node.Children.FirstOrDefault(child => child.Name == ChildName)?.Rect;
        base.OnCreated();
    }

    /// <summary>The anchors that make a child with no offsets cover exactly the safe area of a canvas of that size.</summary>
    public static Anchor AnchorsFor(Rect safeArea, Vector2 canvas) =>
        new(safeArea.Min / canvas, (safeArea.Min + safeArea.Size) / canvas);

    public override void ApplySafeArea()
    {
        if (safeAreaTransform is null) return;
        safeAreaTransform.Anchor = AnchorsFor(Screen.SafeArea, Screen.Size);
    }
}
