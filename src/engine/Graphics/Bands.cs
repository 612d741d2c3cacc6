using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// Pixels in memory, drawn in bands of rows on all cores at once. What is to be drawn is recorded first and then played
/// into each band that it reaches: one core alone takes several times as long as OpenGL done in software, which spreads
/// its work over the cores.
/// </summary>
public sealed class Bands : IDisposable
{
    const int MostBands = 32;

    /// <summary>
    /// A drawing over fewer pixels than this is played by the caller alone, and the other cores sleep on. Measured with four
    /// layers of pictures blended over each pixel: below some 64,000 pixels the bands saved a tenth of a millisecond on
    /// four cores and nothing on two, and took twice the processor time; most frames of a screen that the child only looks
    /// at draw a few small things that bob or blink.
    /// </summary>
    internal const long SharedFrom = 64 * 1024;

    static readonly HashSet<SKCanvas> Recording = [];

    readonly SKPictureRecorder recorder = new();
    readonly Band[] all, playing;
    readonly SKRect area;
    SKCanvas? recording;
    long paintedBefore;

    /// <summary>How many drawings were shared out among the cores.</summary>
    internal int SharedPlays { get; private set; }

    /// <param name="pixels">A surface in memory, which must outlive the bands.</param>
    public Bands(SKSurface pixels)
    {
        using var map = pixels.PeekPixels();
        area = SKRect.Create(map.Width, map.Height);
        // Twice as many bands as cores, so that the cores that draw the emptier ones take on more of them.
        var count = Math.Min(Math.Clamp(2 * Environment.ProcessorCount, 1, MostBands), map.Height);
        all = new Band[count];
        playing = new Band[count];
        for (var i = 0; i < count; i++)
        {
            // Each band draws over all the pixels, within its rows: moved to its rows instead, a shape would be rounded
            // to other pixels.
            var (top, bottom) = (map.Height * i / count, map.Height * (i + 1) / count);
            all[i] = new Band(SKSurface.Create(map.Info, map.GetPixels(), map.RowBytes), top, bottom);
        }
    }

    /// <summary>A canvas over all the pixels, whose drawing reaches them at <see cref="Play"/>.</summary>
    public SKCanvas Record()
    {
        paintedBefore = Renderer.PaintedPixels;
        recording = recorder.BeginRecording(area, useRTree: true);
        Recording.Add(recording);
        return recording;
    }

    /// <summary>Whether a canvas is one that bands record, whose drawing reaches the pixels only when it is played.</summary>
    internal static bool Records(SKCanvas canvas) => Recording.Contains(canvas);

    /// <summary>Does jobs 0 to count − 1 on all cores at once.</summary>
    internal static void Share(int count, Action<int> work) => Crew.Share(count, work);

    /// <summary>Draws what was recorded since <see cref="Record"/>, and answers the part of the pixels that it reached.</summary>
    public SKRectI Play()
    {
        // Skia cannot end a recording that it never began.
        if (recording is null) return SKRectI.Empty;
        Recording.Remove(recording);
        recording = null;
        // What was recorded may draw copies that are filtered only now.
        TurnedCopies.Finish();
        using var drawing = recorder.EndRecording();
        var reached = SKRectI.Intersect(SKRectI.Ceiling(drawing.CullRect, outwards: true), SKRectI.Ceiling(area));
        if (reached.IsEmpty) return SKRectI.Empty;
        // What the renderer drew is counted as it went; what else was drawn, such as the bars beside the phone, is taken to
        // cover all that the drawing reached.
        var painted = Renderer.PaintedPixels - paintedBefore;
        var pixels = painted > 0 ? painted : (long)reached.Width * reached.Height;
        var count = 0;
        foreach (var band in all)
        {
            if (band.Top < reached.Bottom && band.Bottom > reached.Top) playing[count++] = band;
        }
        // Played band by band all the same: where a curve is cut by a band's edge decides how its edge is shaded, and a
        // frame drawn here must show to the pixel what one drawn on all cores would.
        if (count == 1 || pixels < SharedFrom)
        {
            for (var i = 0; i < count; i++) playing[i].Draw(drawing);
        }
        else
        {
            SharedPlays++;
            Crew.Share(count, i => playing[i].Draw(drawing));
        }
        return reached;
    }

    public void Dispose()
    {
        if (recording is not null) Recording.Remove(recording);
        foreach (var band in all) band.Surface.Dispose();
        recorder.Dispose();
    }

    /// <summary>
    /// Threads of the program's own, with the caller, that share out the bands among them. The shared pool would do, but
    /// pictures being made in the background can fill it for tens of milliseconds, and a frame then waits for its bands
    /// to be drawn by one core.
    /// </summary>
    static class Crew
    {
        static readonly Lock Gate = new();
        static readonly SemaphoreSlim Called = new(0);
        static readonly ManualResetEventSlim AllDone = new();
        static readonly int Size = Environment.ProcessorCount - 1;
        static volatile Job? current;
        static bool isHired;

        /// <summary>Does jobs 0 to count − 1 on all cores at once; the first failure is thrown once all are done.</summary>
        public static void Share(int count, Action<int> work)
        {
            lock (Gate)
            {
                Hire();
                var job = new Job(work, count);
                AllDone.Reset();
                current = job;
                // A single core has no crew to call.
                if (Size > 0) Called.Release(Math.Min(Size, count - 1));
                job.Help();
                AllDone.Wait();
                current = null;
                job.Failure?.Throw();
            }
        }

        static void Hire()
        {
            if (isHired) return;
            isHired = true;
            for (var i = 0; i < Size; i++) new Thread(Serve) { IsBackground = true, Name = "Drawing" }.Start();
        }

        static void Serve()
        {
            while (true)
            {
                Called.Wait();
                // Called for a job that others finished, it finds the next one, if any, with nothing left to take.
                current?.Help();
            }
        }

        sealed class Job(Action<int> work, int count)
        {
            int taken, done;

            public ExceptionDispatchInfo? Failure { get; private set; }

            public void Help()
            {
                for (var i = Interlocked.Increment(ref taken) - 1; i < count; i = Interlocked.Increment(ref taken) - 1)
                {
                    try
                    {
                        work(i);
                    }
                    catch (Exception error)
                    {
                        Failure ??= ExceptionDispatchInfo.Capture(error);
                    }
                    if (Interlocked.Increment(ref done) == count) AllDone.Set();
                }
            }
        }
    }

    /// <summary>A run of the rows, which one core draws at a time.</summary>
    sealed record Band(SKSurface Surface, int Top, int Bottom)
    {
        public void Draw(SKPicture drawing)
        {
            var canvas = Surface.Canvas;
            canvas.Save();
            canvas.ClipRect(new SKRect(0, Top, Surface.Canvas.DeviceClipBounds.Right, Bottom));
            canvas.DrawPicture(drawing);
            canvas.Restore();
        }
    }
}
