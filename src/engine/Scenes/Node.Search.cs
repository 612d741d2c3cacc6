namespace Quillora.Engine;

public sealed partial class Node
{
    /// <summary>This node's component of that type, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>This node's component of that type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this node or below it, hidden nodes included.</summary>
    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++) match = children[i].FindBelow<T>();
        return match;
    }

    /// <summary>Every such component on this node and below it, in scene order, hidden nodes included.</summary>
    public IEnumerable<T> FindAll<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The child of that name, or the node at a path of names such as "Card/Title". It must be there.</summary>
    public Node Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }
}
