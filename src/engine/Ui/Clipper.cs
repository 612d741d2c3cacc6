namespace Quillora.Engine;

/// <summary>Shows what lies below its node in a canvas only inside the node's rectangle.</summary>
public sealed class Clipper : Component
{
    public float CornerRadius { get; set; }

    /// <summary>A picture, stretched over the rectangle, whose opaque parts are the window. Dearer than a plain rectangle.</summary>
    public Sprite? Shape { get; set; }
}
