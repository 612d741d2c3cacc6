namespace quillora;

/// <summary>Moves layers along with its own node, each at its own rate.</summary>
public sealed class ParallaxController : Component
{
    Vector2 prevPos;

    public required ParallaxObject[] parallaxObjects { get; init; }

    protected override void OnStarted() => prevPos = Node.XY;

    protected override void LateUpdate()
    {
        var moved = Node.XY - prevPos;
        if (moved == Vector2.Zero) return;
        foreach (var layer in parallaxObjects) layer.gameObject.XY += moved * layer.speedRatio;
        prevPos = Node.XY;
    }
}
