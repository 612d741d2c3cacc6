namespace Quillora.Harness;

/// <summary>
/// What a finger aims at: a node, a component's node, a point in screen pixels, or a name. A name may be narrowed by those
/// of any of its ancestors, as in "PausePopup/Home".
/// </summary>
public readonly struct Target
{
    readonly string? path;
    readonly Node? node;

    Target(string? path = null, Node? node = null, Vector2? point = null) => (this.path, this.node, Point) = (path, node, point);

    internal Vector2? Point { get; }

    /// <summary>Every node that is meant, hidden ones included.</summary>
    internal IEnumerable<Node> Nodes
    {
        get
        {
            if (node is not null) return [node];
            if (path?.Split('/') is not { } names) return [];
            return Stage.AllNodes().Where(candidate => IsNamed(candidate, names[^1]) && LiesBelow(candidate, names.AsSpan(..^1)));
        }
    }

    public static implicit operator Target(string path) => new(path: path);

    public static implicit operator Target(Node node) => new(node: node);

    public static implicit operator Target(Component component) => new(node: component.Node);

    public static implicit operator Target(Vector2 point) => new(point: point);

    public static implicit operator Target((float X, float Y) point) => new(point: new Vector2(point.X, point.Y));

    /// <summary>A point of the main camera's world.</summary>
    public static Target InWorld(Vector2 point) =>
        (Camera.Main ?? throw new PlayException("There is no camera.")).WorldToScreen(new Vector3(point, 0));

    public override string ToString() => Point?.ToString() ?? $"\"{path ?? node?.Path}\"";

    static bool IsNamed(Node node, string name) =>
        node.Name.StartsWith(name, StringComparison.Ordinal) && node.Name.AsSpan(name.Length) is "" or Template.CopySuffix;

    static bool LiesBelow(Node node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty || (node.Parent is { } parent && LiesBelow(parent, IsNamed(parent, ancestors[^1]) ? ancestors[..^1] : ancestors));
}
