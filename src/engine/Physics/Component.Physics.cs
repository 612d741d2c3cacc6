namespace Quillora.Engine;

// Meetings are told to the enabled components of both colliders' nodes, and of the nodes whose bodies carry them.
public abstract partial class Component
{
    /// <summary>A collider has begun to overlap one of this node's, and at least one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Every further physics step of the overlap.</summary>
    protected internal virtual void OnTriggerStayed(Collider other) { }

    /// <summary>They have parted; or, at once, one of them was disabled, hidden or destroyed.</summary>
    protected internal virtual void OnTriggerExited(Collider other) { }

    /// <summary>Two solid colliders have met. A body has bounced already, and its velocity may be overwritten here.</summary>
    protected internal virtual void OnContactEntered(Contact contact) { }

    protected internal virtual void OnContactStayed(Contact contact) { }

    protected internal virtual void OnContactExited(Contact contact) { }
}
