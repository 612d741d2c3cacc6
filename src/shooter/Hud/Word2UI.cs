namespace CometBlaster;

/// <summary>Tells where on a canvas something in the world appears.</summary>
public sealed class Word2UI : Component
{
    public required Canvas canvas { get; init; }

    /// <summary>Measured from the canvas's centre.</summary>
    public Vector3 Get_Word2UI_Position(Node inWorld) =>
        ((Helpers.Camera.WorldToViewport(inWorld.Position) - new Vector2(0.5f)) * canvas.Node.Rect.Size).WithZ(0);
}
