/*
 * Each touch first updates what it hovers over, then its phase leads to a press, a drag or a
 * release. The node to tell is the nearest one upwards with a running component that listens, and
 * the hook then runs on all running components of that node. The pointer itself carries the state
 * between steps: the nodes pressed and dragged, and whether a drag has begun.
 */
namespace Quillora.Engine;

/// <summary>Turns touches into the pointer hooks of components.</summary>
static class PointerRouter
{
    /// <summary>Screen pixels that a press may wander before it is a drag: small hands wobble.</summary>
    const float DragThreshold = 15;

    public static void Dispatch()
    {
        foreach (var pointer in Touches.All)
        {
            // Comes before the phases, because a press and a click both start from the node that
            // this stores in Over.
            Hover(pointer, Picking.At(pointer.Position));
            if (pointer.Phase == TouchPhase.Began) Begin(pointer);
            else if (pointer.Phase == TouchPhase.Moved) Drag(pointer);
            else if (pointer.Phase == TouchPhase.Ended) End(pointer);
        }
    }

    public static void Wheel(Vector2 position, Vector2 notches) =>
        Send(Listener(Picking.At(position), Hooks.Wheel), notches, static (c, n) => c.OnWheel(n));

    /// <summary>The node itself or its nearest ancestor that listens for a kind of event.</summary>
    public static Node? Listener(Node? node, Hooks hook)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component.IsRunning && (component.Hooks & hook) != 0) return node;
            }
        }
        return null;
    }

    static void Begin(Pointer pointer)
    {
        pointer.Pressed = Listener(pointer.Over, Hooks.Press);
        pointer.Dragged = Listener(pointer.Over, Hooks.Drag);
        Send(pointer.Pressed, pointer, static (c, p) => c.OnPressed(p));
    }

    static void Drag(Pointer pointer)
    {
        if (pointer.Dragged is null) return;
        if (!pointer.IsDragging)
        {
            // A press at (100, 100) moved to (106, 108) has gone 10 pixels and waits; at (109,
            // 112) it has gone 15 and the drag starts.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold) return;
            pointer.IsDragging = true;
            Send(pointer.Dragged, pointer, static (c, p) => c.OnDragStarted(p));
            if (pointer.Pressed != pointer.Dragged)
            {
                Send(pointer.Pressed, pointer, static (c, p) => c.OnReleased(p));
                // Cleared so that the end of the touch sends this node neither a second release
                // nor a click.
                pointer.Pressed = null;
            }
        }
        Send(pointer.Dragged, pointer, static (c, p) => c.OnDragged(p));
    }

    static void End(Pointer pointer)
    {
        // Settled before OnReleased runs, so nothing that hook does to the tree can change the
        // answer.
        var isClick = !pointer.IsCancelled && Listener(pointer.Over, Hooks.Press) == pointer.Pressed;
        Send(pointer.Pressed, pointer, static (c, p) => c.OnReleased(p));
        if (isClick) Send(pointer.Pressed, pointer, static (c, p) => c.OnClicked(p));
        if (pointer.IsDragging) Send(pointer.Dragged, pointer, static (c, p) => c.OnDragEnded(p));
        Hover(pointer, null);
    }

    static void Hover(Pointer pointer, Node? now)
    {
        var before = pointer.Over;
        if (before == now) return;
        pointer.Over = now;
        // Stops at the first ancestor that also holds the new node. Going from B to C, both
        // children of A, B is left and C entered, while A hears nothing.
        for (var node = before; node is not null && now?.IsWithin(node) != true; node = node.Parent)
        {
            Send(node, pointer, static (c, p) => c.OnPointerLeft(p));
        }
        for (var node = now; node is not null && before?.IsWithin(node) != true; node = node.Parent)
        {
            Send(node, pointer, static (c, p) => c.OnPointerEntered(p));
        }
    }

    static void Send<T>(Node? node, T argument, Action<Component, T> hook)
    {
        // A null node makes the comparison false, so nothing is sent. The count is read anew each
        // turn, as a hook may change the components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            var component = node.Components[i];
            try
            {
                if (component.IsRunning) hook(component, argument);
            }
            catch (Exception error)
            {
                component.Report(error);
            }
        }
    }
}
