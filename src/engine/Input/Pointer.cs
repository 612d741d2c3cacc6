namespace Quillora.Engine;

/// <summary>One finger, from its press to its release. The object stays up to date, so a component may keep it.</summary>
public sealed class Pointer : IShared
{
    internal Pointer(int id, Vector2 position) => (Id, Position, PressPosition) = (id, position, position);

    /// <summary>The mouse is finger 0.</summary>
    public int Id { get; }

    public TouchPhase Phase { get; internal set; }

    /// <summary>In screen pixels, from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved in this step.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; }

    /// <summary>Where it points on the plane z = 0 of the main camera's world.</summary>
    public Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Position) ?? Position;

    /// <summary>The topmost node under the finger.</summary>
    public Node? Over { get; internal set; }

    /// <summary>The node that took the press, and will be told of the release.</summary>
    public Node? Pressed { get; internal set; }

    public Node? Dragged { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The touch ended because the window lost focus: that is no click.</summary>
    public bool IsCancelled { get; internal set; }
}
