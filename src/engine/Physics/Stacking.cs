/*
 * Picks the collider under the pointer and ranks colliders by what lies on top. UnderPointer goes
 * first by the depth of the view that shows a collider, and asks TopmostFirst only when depths
 * tie. TopmostFirst compares places under sorting groups, then own places, then scene order.
 * Nothing is cached, so each call reads the nodes as they are.
 */
namespace Quillora.Engine;

/// <summary>Which collider lies on top of which: the order in which their nodes' pictures are drawn.</summary>
static class Stacking
{
    /// <summary>The topmost collider that takes the pointer at a screen point.</summary>
    public static Collider? UnderPointer(Vector2 screenPoint)
    {
        Collider? top = null;
        var topDepth = int.MinValue;
        foreach (var collider in Simulation.Colliders)
        {
            if (!collider.TakesPointer || DepthOfView(collider, screenPoint) is not { } depth) continue;
            if (depth > topDepth || (depth == topDepth && IsAbove(collider, top))) (top, topDepth) = (collider, depth);
        }
        return top;
    }

    public static bool IsAbove(Collider collider, Collider? other) => other == null || TopmostFirst(collider, other) < 0;

    /// <summary>
    /// Negative when a lies above b, hence b is compared with a: the greater place sorts first.
    /// </summary>
    public static int TopmostFirst(Collider a, Collider b)
    {
        var order = OuterPlace(b.Node).CompareTo(OuterPlace(a.Node));
        if (order == 0) order = OwnPlace(b.Node).CompareTo(OwnPlace(a.Node));
        return order == 0 ? InSceneOrder(b.Node, a.Node) : order;
    }

    /// <summary>The depth of the frontmost camera that shows the collider at a screen point; null if none does.</summary>
    static int? DepthOfView(Collider collider, Vector2 screenPoint)
    {
        var node = collider.Node;
        if (node.FindAbove<Canvas>() is { } canvas)
        {
            if (!collider.Contains(canvas.ScreenToWorld(screenPoint))) return null;
            // An overlay gets the greatest depth there is; a canvas without a camera counts as 0.
            return canvas.IsOverlay ? int.MaxValue : canvas.Camera?.Depth ?? 0;
        }

        int? depth = null;
        foreach (var camera in Camera.All)
        {
            if (camera.Shows(node.Layer) && collider.Contains(camera.ScreenToWorld(screenPoint, node.Position.Z)))
                depth = Math.Max(camera.Depth, depth ?? int.MinValue);
        }
        return depth;
    }

    static DrawList.Place OwnPlace(Node node) => new(node.FindBelow<Visual>()?.SortingOrder ?? 0, node.Position.Z, 0);

    static DrawList.Place OuterPlace(Node node)
    {
        var place = OwnPlace(node);
        // The walk runs on to the root, so the outermost enabled group wins: in group 2 inside
        // group 5, the order is 5.
        for (var above = node; above != null; above = above.Parent)
            if (above.Find<SortingGroup>() is { Enabled: true } group) place = new(group.SortingOrder, above.Position.Z, 0);
        return place;
    }

    static int InSceneOrder(Node a, Node b)
    {
        if (a == b) return 0;
        if (b.IsWithin(a)) return -1;
        if (a.IsWithin(b)) return 1;
        while (a.Parent != null && !b.IsWithin(a.Parent)) a = a.Parent;
        while (b.Parent != null && b.Parent != a.Parent) b = b.Parent;
        // Both now share a parent or are both roots, so their sibling indices can be compared.
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }
}
