using SkiaSharp;

namespace Quillora.Engine;

public static partial class Renderer
{
    /// <summary>How opaque a thing drawn over a pixel must be to count as hiding what lies beneath it.</summary>
    const float Hiding = 0.3f;

    static readonly FramePlan Glimpsed = new();

    // Drawn through these, a layer keeps only its coverage: white for the branch asked about, black for all else.
    static readonly SKPaint AsMine = new() { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) };
    static readonly SKPaint AsOthers = new() { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) };

    /// <summary>
    /// Draws a part of the screen small, to tell what the frame shows there of one branch of the stage: for each pixel, how
    /// opaque the branch's own pictures are, drawn alone, and how much of the pixel they make up in the frame as it is. What
    /// a window shows and the snapshots that are due are left alone.
    /// </summary>
    /// <param name="part">The part of the screen, in screen pixels.</param>
    /// <param name="scale">Pixels of the glimpse to a screen pixel.</param>
    /// <param name="isMine">Whether a visual belongs to the branch.</param>
    /// <param name="isLeftOut">Whether a visual is left out, as if it were not there.</param>
    public static Glimpse Glimpse(Rect part, float scale, Func<Visual, bool> isMine, Func<Visual, bool>? isLeftOut = null)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(part.Width * scale)), Math.Max(1, (int)MathF.Ceiling(part.Height * scale)));
        var area = SKRect.Create(-part.X * scale, (part.Max.Y - Screen.Height) * scale, Screen.Width * scale, Screen.Height * scale);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var wasSharp = Picture.WaitsUntilSharp;
        try
        {
            Look(surface.Canvas, Glimpsed, area, waitForSharpPictures: true, part);
            var painter = new Painter(surface.Canvas);
            var whole = SKRect.Create(width, height);
            isLeftOut ??= static _ => false;

            Paint(painter, Glimpsed, whole, layerFor: visual => visual is not null && isMine(visual) && !isLeftOut(visual) ? AsMine : null);
            var own = Coverage(surface, channel: 3);
            Paint(painter, Glimpsed, whole, layerFor: visual => visual is null ? AsOthers : isLeftOut(visual) ? null : isMine(visual) ? AsMine : AsOthers);
            var share = Coverage(surface, channel: 0);
            var cover = MostHidden(own, share, width, height) is { } pixel ? TopmostAt(painter, surface, width, pixel, isMine, isLeftOut) : null;
            return new Glimpse(part, scale, width, height, own, share, cover);
        }
        finally
        {
            Picture.WaitsUntilSharp = wasSharp;
            lookingAt = Screen.Bounds;
        }
    }

    /// <summary>
    /// Draws the whole screen small, as the frame shows it now, into a new picture that the caller disposes. Unlike a
    /// capture, it leaves alone what a window shows, the snapshots that are due and the scene's warmup, so it may be taken
    /// as often as a watcher likes without changing what the app does.
    /// </summary>
    /// <param name="scale">Pixels of the glance to a screen pixel.</param>
    public static SKImage Glance(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var wasSharp = Picture.WaitsUntilSharp;
        try
        {
            var whole = SKRect.Create(width, height);
            Look(surface.Canvas, Glimpsed, whole, waitForSharpPictures: true, Screen.Bounds);
            Paint(new Painter(surface.Canvas), Glimpsed, whole);
            return surface.Snapshot();
        }
        finally
        {
            Picture.WaitsUntilSharp = wasSharp;
            lookingAt = Screen.Bounds;
        }
    }

    static float[] Coverage(SKSurface surface, int channel)
    {
        using var pixmap = surface.PeekPixels();
        var bytes = pixmap.GetPixelSpan<byte>();
        var values = new float[bytes.Length / 4];
        for (var i = 0; i < values.Length; i++) values[i] = bytes[i * 4 + channel] / 255f;
        return values;
    }

    /// <summary>Of the pixels where the branch is drawn and something hides it, the one nearest the middle.</summary>
    static (int X, int Y)? MostHidden(float[] own, float[] share, int width, int height)
    {
        (int X, int Y)? found = null;
        var nearest = float.MaxValue;
        for (var i = 0; i < own.Length; i++)
        {
            if (own[i] < 0.5f || share[i] >= own[i] / 2) continue;
            var (x, y) = (i % width, i / width);
            var distance = MathF.Abs(x - width / 2f) + MathF.Abs(y - height / 2f);
            if (distance < nearest) (found, nearest) = ((x, y), distance);
        }
        return found;
    }

    /// <summary>The topmost visual, not of the branch, that hides what lies beneath it at a pixel of the glimpse.</summary>
    static Visual? TopmostAt(Painter painter, SKSurface surface, int width, (int X, int Y) pixel, Func<Visual, bool> isMine, Func<Visual, bool> isLeftOut)
    {
        var spot = SKRect.Create(pixel.X, pixel.Y, 1, 1);
        var items = Glimpsed.Items;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is not { Kind: FramePlan.ItemKind.Visual, Subject: Visual visual } item || !item.Bounds.IntersectsWith(spot)) continue;
            if (isMine(visual) || isLeftOut(visual)) continue;
            Paint(painter, Glimpsed, spot, layerFor: other => other == visual ? AsMine : null);
            if (Coverage(surface, channel: 3)[pixel.Y * width + pixel.X] >= Hiding) return visual;
        }
        return null;
    }
}

/// <summary>What a small drawing of a part of the screen shows of one branch of the stage: see <see cref="Renderer.Glimpse"/>.</summary>
public sealed class Glimpse
{
    readonly float[] own, share;

    internal Glimpse(Rect part, float scale, int width, int height, float[] own, float[] share, Visual? cover) =>
        (Part, Scale, Width, Height, this.own, this.share, Cover) = (part, scale, width, height, own, share, cover);

    public Rect Part { get; }
    public float Scale { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// What hides the branch where it is drawn, nearest the middle of the part: the topmost visual of another branch that
    /// is opaque there. Null if nothing hides it.
    /// </summary>
    public Visual? Cover { get; }

    /// <summary>How opaque the branch's own pictures are at a pixel, drawn alone.</summary>
    public float Own(int x, int y) => own[y * Width + x];

    /// <summary>How much of the pixel, as the frame shows it, the branch makes up.</summary>
    public float Share(int x, int y) => share[y * Width + x];

    /// <summary>The pixel that lies over a screen point, if any does.</summary>
    public (int X, int Y)? PixelAt(Vector2 screenPoint)
    {
        var (x, y) = ((int)MathF.Floor((screenPoint.X - Part.X) * Scale), (int)MathF.Floor((Part.Max.Y - screenPoint.Y) * Scale));
        return x >= 0 && y >= 0 && x < Width && y < Height ? (x, y) : null;
    }

    /// <summary>The screen point in the middle of a pixel.</summary>
    public Vector2 PointOf(int x, int y) => new(Part.X + (x + 0.5f) / Scale, Part.Max.Y - (y + 0.5f) / Scale);
}
