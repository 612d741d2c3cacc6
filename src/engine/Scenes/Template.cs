namespace Quillora.Engine;

/// <summary>
/// A recipe for nodes that are made during play. Its builder must do nothing but build: it is also run once while the
/// scene loads, to find the pictures that the copies will need.
/// </summary>
public sealed class Template : IShared
{
    /// <summary>What the name of every instance and clone ends in.</summary>
    public const string CopySuffix = "(Clone)";

    readonly Func<Node> build;

    public Template(string name, Func<Node> build)
    {
        Name = name;
        this.build = build;
        Warmup.Expect(this);
    }

    public string Name { get; }

    /// <summary>A copy that is still inert, to be adjusted and then attached.</summary>
    public Node Build() => build().Named(Name + CopySuffix);

    /// <summary>A live copy with the builder's own local pose.</summary>
    public Node Instantiate(Node? parent = null) => Stage.Add(Build(), parent);

    /// <summary>A live copy that is at a world position before its first hook runs.</summary>
    public Node Instantiate(Vector3 position, Node? parent = null)
    {
        var node = Build();
        node.Place(parent, parent is null ? Stage.Current : null, keepWorldPose: false);
        node.Position = position;
        Activation.Refresh(node);
        return node;
    }
}
