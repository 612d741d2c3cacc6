namespace Quillora.Engine;

/// <summary>
/// One thing in a scene: a name, a pose, components and ordered children. A new node is inert, and comes alive when it
/// is attached to something on the stage.
/// </summary>
public sealed partial class Node : IPart
{
    public const string DefaultLayer = "Default";

    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? ownScene;

    /// <summary>Makes a node of components and children, in order. Null parts are skipped.</summary>
    public Node(string name, params ReadOnlySpan<IPart?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = DefaultLayer;
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;

    /// <summary>The scene that holds the node, or null while it is detached.</summary>
    public Scene? Scene => Root.ownScene;

    public Listing<Node> Children => new(children);
    public Listing<Component> Components => new(components);

    /// <summary>The node's own switch. It counts only while every ancestor's is on too.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>On the stage, with its own switch and every ancestor's on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings. In a canvas, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this)) siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<Node>? Siblings => Parent?.children ?? ownScene?.RootList;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active) return;
        IsActiveSelf = active;
        Activation.Refresh(this);
    }

    /// <summary>Adds a component or a child, which keeps its local pose. On an active node it comes alive at once.</summary>
    public T Add<T>(T part) where T : IPart
    {
        if (part is Node child)
        {
            child.SetParent(this, keepWorldPose: false);
        }
        else if (part is Component component)
        {
            components.Add(component);
            component.AttachTo(this);
        }
        return part;
    }

    /// <summary>Moves the node under another, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"\"{Path}\" cannot be put inside itself.");
        Place(parent, parent is null ? Scene ?? Stage.Current : null, keepWorldPose);
        Activation.Refresh(this);
    }

    /// <summary>Keeps the node, at the top level, across scene loads.</summary>
    public void Persist()
    {
        if (IsDestroyed || ownScene == Stage.Persistent) return;
        Place(null, Stage.Persistent, keepWorldPose: true);
        Activation.Refresh(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the node and all below it at the end of this step, or after some game time.</summary>
    public void Destroy(float after = 0) => Destruction.Schedule(this, after);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Hide();
        Dismantle();
    }

    /// <summary>A live copy beside this node, or under another parent. References within it point within the copy.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = Cloner.Copy(this);
        copy.Name = Name + Template.CopySuffix;
        return Stage.Add(copy, parent ?? Parent);
    }

    public override string ToString() => Path;

    internal void Place(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var world = keepWorldPose ? CaptureWorldPose() : default;
        Siblings?.Remove(this);
        Parent = parent;
        ownScene = scene;
        Siblings?.Add(this);
        PoseChanged();
        if (keepWorldPose) RestoreWorldPose(world);
    }

    /// <summary>Brings <see cref="IsActive"/> up to date below this node, and collects the components that it affects.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        var active = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? ownScene is { IsLoaded: true });
        if (active == IsActive) return;
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children) child.SpreadActivity(affected);
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void ForgetStage(bool isRoot)
    {
        IsActive = false;
        ownScene = null;
        worldIsStale = true;
        if (isRoot) Parent = null;
    }

    void Dismantle()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        // The components stay listed, so that code which outlives the node can still read them.
        foreach (var component in components.ToArray()) component.Dismantle();
        foreach (var child in children.ToArray()) child.Dismantle();
        if (Parent is not { IsDestroyed: true }) Siblings?.Remove(this);
    }
}
