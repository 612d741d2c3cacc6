namespace CometBlaster;

/// <summary>A handle by which a window is raised and dragged about its canvas.</summary>
public sealed class DragWindow : Component
{
    /// <summary>The window; the handle's parent unless set.</summary>
    public Node? dragRectTransform { get; set; }

    /// <summary>The nearest one above, unless set.</summary>
    public Canvas? canvas { get; set; }

    protected override void OnCreated()
    {
        dragRectTransform ??= Node.Parent;
        canvas ??= Node.Parent?.FindAbove<Canvas>();
    }

    protected override void OnPressed(Pointer pointer) => dragRectTransform?.BringToFront();

    protected override void OnDragged(Pointer pointer) =>
        dragRectTransform?.Rect.AnchoredPosition += pointer.Delta / (canvas?.ScaleFactor ?? 1);
}
