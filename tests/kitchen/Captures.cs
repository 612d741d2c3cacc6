using SkiaSharp;

namespace Whisko_Cake.Tests;

/// <summary>Small captures of the screen, to tell by their pixels what shows where.</summary>
static class Captures
{
    public static readonly Vector2 CaptureSize = new(960, 540);

    // The screen counts up from its bottom; a capture's rows count down from its top.
    public static Vector2 ToScreen(Vector2 point, bool back = false)
    {
        var scale = back ? CaptureSize / Screen.Size : Screen.Size / CaptureSize;
        var flipped = new Vector2(point.X, (back ? Screen.Size.Y : CaptureSize.Y) - point.Y);
        return flipped * scale;
    }

    public static SKBitmap Capture(App app, Node[] hide)
    {
        foreach (var node in hide) node.Hide();
        app.Step(1);
        using var image = Screen.Capture(CaptureSize.X / Screen.Size.X);
        foreach (var node in hide) node.Show();
        return SKBitmap.FromImage(image);
    }

    public static bool Near(SKBitmap a, SKBitmap b, Vector2 at)
    {
        for (var dy = -2; dy <= 2; dy++)
        {
            for (var dx = -2; dx <= 2; dx++)
            {
                if (!Same(a.GetPixel((int)at.X + dx, (int)at.Y + dy), b.GetPixel((int)at.X + dx, (int)at.Y + dy))) return false;
            }
        }
        return true;
    }

    /// <summary>The first and last rows, from <paramref name="fromY"/> down, in which <paramref name="a"/> and <paramref name="b"/> differ between the given columns.</summary>
    public static (int Top, int Bottom)? RowsChanged(SKBitmap a, SKBitmap b, int fromX, int toX, int fromY = 0)
    {
        int? top = null, bottom = null;
        for (var y = Math.Max(fromY, 0); y < a.Height; y++)
        {
            for (var x = Math.Max(fromX, 0); x <= Math.Min(toX, a.Width - 1); x++)
            {
                if (Same(a.GetPixel(x, y), b.GetPixel(x, y))) continue;
                top ??= y;
                bottom = y;
                break;
            }
        }
        return top is { } t && bottom is { } u ? (t, u) : null;
    }

    public static bool Same(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 24;
}
