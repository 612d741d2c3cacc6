namespace Quillora.Foundation;

/// <summary>The look of the <see cref="OneButtonDialog"/>.</summary>
static class DialogLayout
{
    public static Node Build(string title, string message, string button, Action press) => new("Dialog",
        new Canvas { SortingOrder = TransitionHandler.SortingOrder + 1 },
        new Node("Shade", new Veil { Color = "#1B1646B0" }).Stretched());
}
