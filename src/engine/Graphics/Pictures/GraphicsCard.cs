using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// The graphics card that the window draws with, if it has one. A picture's bitmap moves there when it is first drawn, and
/// only the texture is kept: a driver that draws in software keeps its textures in the program's own memory, where the
/// bitmap beside each would count twice.
/// </summary>
public static class GraphicsCard
{
    public static GRContext? Context { get; set; }
}
