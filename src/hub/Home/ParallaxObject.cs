namespace quillora;

/// <summary>A layer, and the share of its controller's movement that it makes.</summary>
public sealed record ParallaxObject(Node gameObject, Vector2 speedRatio);
