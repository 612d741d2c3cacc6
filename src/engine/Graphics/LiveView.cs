using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// What a camera with a target draws into, kept from frame to frame as the screen is: each frame draws again only where
/// its view differs from the frame before, so a view that fades out over another scene, while little in it moves, costs
/// little more than the picture that shows it. In memory the picture is handed the pixels themselves, which change only
/// between frames; when the camera stops, the picture is given a copy of its own to keep.
/// </summary>
sealed class LiveView : IDisposable
{
    static readonly Dictionary<Camera, LiveView> Running = [];
    static readonly List<Camera> Gone = [];

    readonly Damage changes = new();
    SKSurface? surface;
    Bands? bands;
    Painter? painter;
    GRRecordingContext? context;
    SKSizeI size;
    Raster? handed;
    bool isDrawn;

    LiveView(Sprite target) => Target = target;

    public Sprite Target { get; }

    /// <summary>What the view showed when last drawn; the next frame is compared with it.</summary>
    public FramePlan Shown { get; private set; } = new();

    public FramePlan Next { get; private set; } = new();

    /// <summary>The view of a camera, drawn in this frame: a new one, unless it already drew into the same target.</summary>
    public static LiveView Of(Camera camera, Sprite target)
    {
        if (!Running.TryGetValue(camera, out var view) || view.Target != target)
        {
            view?.Dispose();
            Running[camera] = view = new LiveView(target);
        }
        view.isDrawn = true;
        return view;
    }

    /// <summary>Lets go of the views of cameras that drew nothing this frame; their pictures keep the last view.</summary>
    public static void ForgetUndrawn()
    {
        foreach (var (camera, view) in Running)
        {
            if (!view.isDrawn) Gone.Add(camera);
            view.isDrawn = false;
        }
        foreach (var camera in Gone)
        {
            Running.Remove(camera, out var view);
            view!.Dispose();
        }
        Gone.Clear();
    }

    /// <summary>
    /// Makes the surface ready for a frame of the view's size on the target's graphics card, if any, and compares the
    /// frame looked at with the one before. Answers the rectangles to draw again; none if the view is as it was.
    /// </summary>
    public Damage Compare(SKCanvas screen, SKSizeI needed)
    {
        var isNew = surface is null || context != screen.Context || size != needed;
        if (isNew)
        {
            Release();
            (context, size) = (screen.Context, needed);
            var info = new SKImageInfo(needed.Width, needed.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            // On a graphics card the view stays there, and showing it costs no more than any picture.
            surface = context is not null ? SKSurface.Create(context, budgeted: true, info) : null;
            if (surface is null)
            {
                // In memory it is drawn as the window is, on all cores, in the window's own kind of pixels.
                surface = SKSurface.Create(new SKImageInfo(needed.Width, needed.Height));
                bands = new Bands(surface);
            }
            changes.Whole(Next.Area);
        }
        else
        {
            changes.Between(Shown, Next);
        }
        (Shown, Next) = (Next, Shown);
        // A picture that lost the pixels handed to it, or never had them, is given them again.
        if (changes.IsEmpty && (handed is null || Target.Picture.Shown != handed)) changes.Whole(Shown.Area);
        return changes;
    }

    /// <summary>A canvas to draw the changes on, and then <see cref="Finish"/>.</summary>
    public Painter Begin()
    {
        var canvas = bands?.Record() ?? surface!.Canvas;
        if (painter?.Targets(canvas) != true) painter = new Painter(canvas);
        return painter;
    }

    /// <summary>Hands the target what was drawn.</summary>
    public void Finish(float density)
    {
        bands?.Play();
        SKImage image;
        if (bands is null) image = surface!.Snapshot();
        else
        {
            using var pixels = surface!.PeekPixels();
            image = SKImage.FromPixels(pixels);
        }
        handed = new Raster(image, SKRect.Create(Screen.Width, Screen.Height), density);
        Target.Picture.Keep(handed);
    }

    public void Dispose()
    {
        // The picture keeps the last view, in pixels of its own: the surface's go with it.
        if (handed is not null && Target.Picture.Shown == handed && bands is not null)
            Target.Picture.Keep(handed with { Image = surface!.Snapshot() });
        Release();
    }

    void Release()
    {
        bands?.Dispose();
        surface?.Dispose();
        (surface, bands, painter, handed) = (null, null, null, null);
    }
}
