using System.Diagnostics;
using SkiaSharp;

namespace Quillora.Desktop;

/// <summary>Shows the virtual phone as large as fits in the middle of the window, with a calm backdrop beside it.</summary>
public sealed class PhoneView
{
    /// <summary>By then the scene before has been collected, and the new one is still behind its fade.</summary>
    const int SettlingFrames = 3;

    static readonly SKPaint Backdrop = new()
    {
        Shader = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, 1), [new SKColor(0xFF2A1A5E), new SKColor(0xFF4A2F9C)], SKShaderTileMode.Clamp),
    };

    /// <summary>After a scene loads, by when its fade has lifted, and the bars can take on its colours.</summary>
    static readonly TimeSpan ShownAfter = TimeSpan.FromSeconds(1.2);

    readonly Window window;
    readonly Func<SKCanvas, SKCanvas, SKSizeI, bool, Drawn> draw;
    readonly SceneBars bars = new();
    int framesUntilRelease;
    bool collectsHeap, keptIsBehind;
    // When the bars are taken from the scene: 0 once they are, and -1 until the scene's first frame is drawn, from which
    // the time is counted; on a busy machine that frame may come long after the load.
    long barsDueAt;

    public PhoneView(Window window)
    {
        this.window = window;
        draw = Draw;
        Stage.SceneLoaded += scene =>
        {
            framesUntilRelease = SettlingFrames;
            collectsHeap |= scene == Stage.Current;
            barsDueAt = -1;
        };
        Warmup.BitmapsFreed += () => framesUntilRelease = Math.Max(framesUntilRelease, 1);
    }

    /// <summary>The virtual screen's point under a pixel of the window.</summary>
    public static Vector2 ToScreen(Vector2 pixel, SKSizeI windowSize)
    {
        var area = AreaIn(windowSize);
        return new Vector2((pixel.X - area.Left) / area.Width, (area.Bottom - pixel.Y) / area.Height) * Screen.Size;
    }

    /// <summary>Shows the frame, if it differs from the last one; answers whether it did.</summary>
    public bool Present()
    {
        var isShown = window.Present(draw);
        if (framesUntilRelease > 0 && --framesUntilRelease == 0) ReleaseUnusedMemory();
        return isShown;
    }

    void ReleaseUnusedMemory()
    {
        // Parsing a new scene's pictures swells the heap, and only an aggressive collection hands the pages back. A scene
        // that replaces the last is still behind its curtain, where the pause goes unseen; a popup's is not.
        if (collectsHeap)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            // The pictures found unused free their strokes and bitmaps only as they are finalized: the C library's heap is
            // handed back after that, or their pages stay resident until the next scene.
            GC.WaitForPendingFinalizers();
        }
        window.ReleaseUnusedMemory(dropsCaches: collectsHeap);
        collectsHeap = false;
    }

    /// <summary>Makes every kind of drawing once, in the kept picture and on the screen, under a frame that covers them.</summary>
    public void Rehearse() => window.Present((kept, screen, size, _) =>
    {
        DrawRehearsal.Perform(kept);
        DrawRehearsal.Perform(screen);
        SceneBars.Rehearse(kept, window.Snapshot(SKRectI.Create(16, 16)));
        return Draw(kept, screen, size, isNew: true);
    });

    static SKRect AreaIn(SKSizeI size)
    {
        var scale = MathF.Min((float)size.Width / Screen.Width, (float)size.Height / Screen.Height);
        var (width, height) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        return SKRect.Create((size.Width - width) / 2, (size.Height - height) / 2, width, height);
    }

    /// <summary>
    /// Draws what changed into the kept picture, which is then shown. A frame that changes everything, in a window that the
    /// phone fills, is drawn straight onto the screen instead, which spares the copy; the kept picture is then drawn whole
    /// once a frame changes less. A window that keeps its pixels is given as both.
    /// </summary>
    Drawn Draw(SKCanvas kept, SKCanvas screen, SKSizeI size, bool isNew)
    {
        var area = AreaIn(size);
        keptIsBehind |= isNew;
        var changed = Renderer.LookForChanges(kept, area, isBlank: isNew);
        // A window that keeps its own pixels is the kept picture, and has no copy to spare.
        if (changed && Renderer.ChangesAll && !HasBars(size, area) && kept != screen)
        {
            DrawBesides(screen, size, area);
            Renderer.DrawLookedAt(screen, whole: true);
            keptIsBehind = true;
            return Drawn.Screen;
        }

        // The bars lie outside all that a frame may draw again.
        if (isNew) DrawBars(kept, size, SKRect.Create(size));
        else if (changed && keptIsBehind) DrawBesides(kept, size, area);
        if (changed) Renderer.DrawLookedAt(kept, whole: keptIsBehind);
        keptIsBehind &= !changed;
        if (changed && barsDueAt < 0) barsDueAt = Stopwatch.GetTimestamp() + (long)(ShownAfter.TotalSeconds * Stopwatch.Frequency);
        if (!HasBars(size, area) || (!isNew && (barsDueAt <= 0 || Stopwatch.GetTimestamp() < barsDueAt))) return changed ? Drawn.Kept : Drawn.Nothing;

        // Once a scene shows, the bars beside it take on its own colours and scenery, softly, so that the picture seems to
        // go on beyond its edges; a resize keeps the last ones until then.
        barsDueAt = 0;
        if (!isNew) bars.Take(window.Snapshot(SKRectI.Round(area)));
        return bars.Draw(kept, size, area) || changed ? Drawn.Kept : Drawn.Nothing;
    }

    static void DrawBesides(SKCanvas canvas, SKSizeI size, SKRect area)
    {
        if (area.Width < size.Width) DrawBars(canvas, size, new(0, 0, area.Left, size.Height), new(area.Right, 0, size.Width, size.Height));
        if (area.Height < size.Height) DrawBars(canvas, size, new(0, 0, size.Width, area.Top), new(0, area.Bottom, size.Width, size.Height));
    }

    static bool HasBars(SKSizeI size, SKRect area) => area.Width < size.Width - 2 || area.Height < size.Height - 2;

    static void DrawBars(SKCanvas canvas, SKSizeI size, params ReadOnlySpan<SKRect> bars)
    {
        // The gradient is one unit tall.
        canvas.Save();
        canvas.Scale(1, size.Height);
        foreach (var bar in bars) canvas.DrawRect(bar.Left, bar.Top / size.Height, bar.Width, bar.Height / size.Height, Backdrop);
        canvas.Restore();
    }
}
