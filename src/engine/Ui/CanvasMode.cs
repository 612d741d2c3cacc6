namespace Quillora.Engine;

public enum CanvasMode
{
    /// <summary>Fills the screen, over everything that cameras draw. Its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Fills a camera's view from within its world, and is sorted among the sprites.</summary>
    Camera,

    /// <summary>Stands in the world like any other node.</summary>
    World,
}
