/*
 * Resolves a screen point to a node by asking the canvases from front to back, and the world only
 * if none of them is hit. Within a canvas, a depth-first walk tries the children before their
 * parent and the last child first, so what comes later in the tree wins.
 */
namespace Quillora.Engine;

/// <summary>Finds what lies under a screen point: UI first, then the world's colliders.</summary>
public static class Picking
{
    public static Node? At(Vector2 screenPoint) => UiAt(screenPoint) ?? WorldAt(screenPoint);

    public static bool IsOverUi(Vector2 screenPoint) => UiAt(screenPoint) is not null;

    public static Node? UiAt(Vector2 screenPoint)
    {
        var canvases = Canvas.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.TakesPointer && TopmostIn(canvas.Node, canvas, canvas.ScreenToWorld(screenPoint)) is { } hit) return hit;
        }
        return null;
    }

    static Node? WorldAt(Vector2 screenPoint) => Stacking.UnderPointer(screenPoint)?.Node;

    /// <summary>
    /// Expects the point in the canvas's world, not in screen pixels. The recursion passes it on
    /// unchanged.
    /// </summary>
    static Node? TopmostIn(Node node, Canvas canvas, Vector2 point)
    {
        if (!node.IsActive) return null;
        foreach (var component in node.Components)
        {
            // One match drops the node with all below it, so this precedes the children. A
            // disabled group or clipper shuts nothing out.
            var shutsOut = component switch
            {
                Canvas inner => inner != canvas,
                UiGroup group => group.Enabled && !group.TakesPointer,
                Clipper clipper => clipper.Enabled && !node.Rect.Contains(point),
                _ => false,
            };
            if (shutsOut) return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostIn(node.Children[i], canvas, point) is { } hit) return hit;
        }
        foreach (var component in node.Components)
        {
            if (component is Visual { IsRunning: true, TakesPointer: true } visual && visual.Covers(point)) return node;
        }
        return null;
    }
}
