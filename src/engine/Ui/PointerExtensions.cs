namespace Quillora.Engine;

public static class PointerExtensions
{
    /// <summary>Where the finger is in a node's own space, in a canvas or in the world.</summary>
    public static Vector2 In(this Pointer pointer, Node node) => node.FromScreen(pointer.Position);

    /// <summary>A screen point in a node's own space, in a canvas or in the world.</summary>
    public static Vector2 FromScreen(this Node node, Vector2 point) =>
        node.ToLocal(node.FindAbove<Canvas>()?.ScreenToWorld(point) ?? Camera.Main?.ScreenToWorld(point) ?? point);
}
