namespace Quillora.Engine.Tests;

/// <summary>A test of nodes in an overlay canvas, where world points are screen points.</summary>
public abstract class UiTest : StageTest
{
    public override void Dispose()
    {
        Locale.Select(Locale.English);
        base.Dispose();
    }

    protected static void ShowUi(params Node[] nodes)
    {
        Show(new Node("Canvas", new Canvas()).WithAll(nodes));
        Steps();
    }

    protected static void Tap(Node node) => Tap(node.Rect.World.Centre);

    /// <summary>Presses and moves, and leaves the finger down.</summary>
    protected static void Pull(Vector2 from, Vector2 by, int steps = 10)
    {
        Touches.Press(from);
        Steps();
        for (var i = 1; i <= steps; i++)
        {
            Touches.Move(from + by * i / steps);
            Steps();
        }
    }

    protected static void LetGo()
    {
        Touches.Release(Touches.Position);
        Steps();
    }

    protected static SkiaSharp.SKBitmap Photo()
    {
        using var image = Screen.Capture();
        return SkiaSharp.SKBitmap.FromImage(image);
    }
}
