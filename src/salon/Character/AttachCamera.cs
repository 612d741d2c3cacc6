namespace GlamTowne;

/// <summary>Gives the canvas on its node the current scene's main camera, which a canvas kept across scenes would lose.</summary>
public sealed class AttachCamera : Component
{
    public void UpdateCamera()
    {
        if (Node.Find<Canvas>() is { } canvas) canvas.Camera = Camera.Main;
    }
}
