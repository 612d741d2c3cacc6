/*
 * Gathers the running visuals of the scenes and the canvases that are not overlays, and sorts them
 * into drawing order. Collect walks each node tree depth first, handing down alpha and sorting
 * group, and Add gives each item an outer and an inner place. Sequence numbers, counted in
 * visiting order, settle ties, since List.Sort is not stable.
 */
namespace Quillora.Engine;

/// <summary>The world's visuals and canvases, back to front.</summary>
sealed class DrawList
{
    static readonly Comparison<Item> BackToFront = static (a, b) => a.Outer == b.Outer ? a.Inner.CompareTo(b.Inner) : a.Outer.CompareTo(b.Outer);

    int sequence;

    public List<Item> Items { get; } = [];

    public void Collect()
    {
        Items.Clear();
        sequence = 0;
        foreach (var scene in Stage.Scenes)
        {
            foreach (var root in scene.Roots) Collect(root, group: null, alpha: 1);
        }
        foreach (var canvas in Canvas.BackToFront())
        {
            if (!canvas.IsOverlay) Add(canvas, canvas.SortingOrder, group: null, alpha: 1);
        }
        Items.Sort(BackToFront);
    }

    void Collect(Node node, Place? group, float alpha)
    {
        if (!node.IsActive) return;
        // Runs before the visuals are added, so that a fade reaches those listed ahead of it. A
        // canvas ends the walk for its node and children.
        foreach (var component in node.Components)
        {
            if (component is Canvas) return;
            if (component is UiGroup { Enabled: true } fade) alpha *= fade.Alpha;
            // The outermost group wins; one nested inside it changes nothing.
            if (component is SortingGroup { Enabled: true } sorting) group ??= PlaceOf(node, sorting.SortingOrder);
        }
        foreach (var component in node.Components)
        {
            if (component is Visual { IsRunning: true } visual && visual.HostRig?.IsAlive() != true) Add(visual, visual.SortingOrder, group, alpha);
        }
        foreach (var child in node.Children) Collect(child, group, alpha);
    }

    void Add(Component subject, int order, Place? group, float alpha)
    {
        var place = PlaceOf(subject.Node, order);
        Items.Add(new Item(subject, group ?? place, place, alpha));
    }

    Place PlaceOf(Node node, int order) => new(order, node.Position.Z, sequence++);

    /// <summary>Something to draw, with the place of its sorting group (or its own) and its place within that.</summary>
    public readonly record struct Item(Component Subject, Place Outer, Place Inner, float Alpha);

    public readonly record struct Place(int Order, float Z, int Sequence)
    {
        /// <summary>
        /// Lower order comes first, then greater z: at equal order, z 5 is drawn before z 0. Depths
        /// within 0.0001 count as equal.
        /// </summary>
        public int CompareTo(Place other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : MathF.Abs(Z - other.Z) > 1e-4f ? other.Z.CompareTo(Z)
            : Sequence.CompareTo(other.Sequence);
    }
}
