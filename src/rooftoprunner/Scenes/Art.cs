namespace rooftoprunner;

/// <summary>Short words for the runner's pictures.</summary>
static class Art
{
    public static string At(string name) => $"rooftoprunner/{name}";

    public static Sprite Of(string name) => Sprite.Load(At(name));

    public static Node View(string name, params ReadOnlySpan<IPart?> parts) => SpriteView.Of(Of(name), 0, parts);

    /// <summary>Draws the node and all below it in a sorting layer, in the order of the tree.</summary>
    public static Node In(this Node node, SortingLayer layer) => node.Ordered((int)layer);
}
