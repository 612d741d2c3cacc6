namespace Quillora.Engine;

// A press, a drag or a turn of the wheel goes to the topmost node under the pointer or, if nothing there listens for it, to
// the nearest ancestor that does.
public abstract partial class Component
{
    protected internal virtual void OnPressed(Pointer pointer) { }

    /// <summary>Goes to the pressed node wherever the finger is, and early if an ancestor's drag takes the finger over.</summary>
    protected internal virtual void OnReleased(Pointer pointer) { }

    /// <summary>Pressed and released on this node.</summary>
    protected internal virtual void OnClicked(Pointer pointer) { }

    protected internal virtual void OnDragStarted(Pointer pointer) { }

    protected internal virtual void OnDragged(Pointer pointer) { }

    protected internal virtual void OnDragEnded(Pointer pointer) { }

    /// <summary>A finger that is down has come over this node or one below it, also while it drags another.</summary>
    protected internal virtual void OnPointerEntered(Pointer pointer) { }

    protected internal virtual void OnPointerLeft(Pointer pointer) { }

    protected internal virtual void OnWheel(Vector2 notches) { }
}
