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
    public Node Build() => build().Named(Name + CopySuffix).With(new Copy(Key));

    /// <summary>
    /// Makes the bitmaps of its copies on other threads, while the scene plays on. In the middle of a scene, wait for it
    /// behind a cover that is up anyway (a fade, a video) before the first copy is shown; a copy made sooner shows its
    /// pictures as they arrive. They are freed a second after the last copy has gone.
    /// </summary>
    public Operation Prepare() => Warmup.Ready(Key, build());

    /// <summary>Who it is, for the bitmaps that it holds: each look-up of a template by name makes a new one.</summary>
    internal Recipe Key => new(build);

    /// <summary>A live copy with the builder's own local pose.</summary>
    public Node Instantiate(Node? parent = null) => Stage.Add(Fetch(), parent);

    /// <summary>A live copy that is at a world position before its first hook runs.</summary>
    public Node Instantiate(Vector3 position, Node? parent = null)
    {
        var node = Fetch();
        node.Place(parent, parent is null ? Stage.Current : null, keepWorldPose: false);
        node.Position = position;
        Activation.Refresh(node);
        return node;
    }

    // A scene's own templates were made ready before its first frame. One from a later bundle is made ready now, from the
    // copy itself, since building a large template is a large part of the step that makes it.
    Node Fetch()
    {
        var node = build();
        if (!Warmup.IsLoadingScene && !Warmup.IsHeld(Key)) Warmup.Ready(Key, node);
        return node.Named(Name + CopySuffix).With(new Copy(Key));
    }

    /// <summary>Marks a copy, so that the bitmaps of its template are held while it is on the stage.</summary>
    internal sealed class Copy(Recipe key) : Component
    {
        public Recipe Key { get; } = key;

        protected override void OnDestroyed() => Warmup.CopyIsGone(Key);
    }

    internal sealed record Recipe(Func<Node> Build) : IShared;
}
