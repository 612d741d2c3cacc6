namespace Quillora.Engine;

/// <summary>Switches whole subtrees on or off first, and only then calls their hooks.</summary>
static class Activation
{
    // A hook may activate something else, so each level of nesting borrows a list of its own.
    static readonly Stack<List<Component>> Spare = [];

    public static void Refresh(params ReadOnlySpan<Node> nodes)
    {
        var affected = Spare.TryPop(out var list) ? list : [];
        foreach (var node in nodes) node.SpreadActivity(affected);
        SortByPriority(affected);
        foreach (var component in affected) component.Refresh();
        affected.Clear();
        Spare.Push(affected);
    }

    /// <summary>An insertion sort: stable, free of allocation, and linear when nearly all priorities are the default.</summary>
    public static void SortByPriority(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            for (var j = i; j > 0 && components[j - 1].Priority > components[j].Priority; j--)
            {
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
            }
        }
    }
}
