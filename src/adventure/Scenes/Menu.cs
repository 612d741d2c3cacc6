namespace OttoAndOla.Scenes;

/// <summary>The adventure's one scene: the menu, the runner's screens and the parent of the running template.</summary>
static class Menu
{
    public static IEnumerable<Node> Build() =>
    [
        Camera.Orthographic(3.84f),
    ];
}
