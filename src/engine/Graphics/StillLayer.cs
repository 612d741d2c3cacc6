using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// What has stood still for some frames, drawn into a picture of its own and kept there: a frame that changes copies it
/// and draws over it only what moves. Wherever something that moves lies beneath something still, the layer is no help,
/// and the frame is drawn there afresh. The layer is brought up to date as the screen is, only where it changes.
/// </summary>
sealed class StillLayer
{
    /// <summary>Drawn alike in this many frames in a row, a part of the frame is taken to stand still.</summary>
    const int StillFrames = 8;

    /// <summary>
    /// The layer is made once what stands still adds up to this many screens' worth of pixels, and given up below the
    /// second figure: below that, a copy of it costs about as much as drawing it. That holds on a graphics card; in
    /// memory a copy costs far less than a picture drawn turned or scaled, which filters its pixels, so a layer there pays
    /// from half as much, such as one backdrop stretched over the screen.
    /// </summary>
    const float UsedFrom = 1.5f, GivenUpBelow = 1f, InMemory = 0.5f;

    /// <summary>Where so much of a rectangle lies under the layer's gaps, it is drawn afresh without the layer.</summary>
    const float GapsTooLarge = 0.5f;

    readonly Dictionary<(object, FramePlan.ItemKind), int> before = [];
    readonly Damage changes = new();
    FramePlan shown = new(), next = new();
    SKSurface? surface;
    Bands? bands;
    // In memory, an image over the layer's own pixels, which change under it only between frames.
    SKImage? pixels;
    Painter? painter;
    GRRecordingContext? context;
    SKSizeI size;

    /// <summary>Where something that is not in the layer lies beneath something in it, in the surface's pixels.</summary>
    public Damage Gaps { get; } = new();

    /// <summary>The layer, if the frame last followed uses one, at the surface's own pixels.</summary>
    public SKSurface? Picture { get; private set; }

    /// <summary>
    /// Notes which parts of a frame have stood still since the frame before, chooses those that go in the layer, and
    /// brings the layer up to date.
    /// </summary>
    /// <param name="target">The surface that the frame is for: the layer is made alike, on the same graphics card.</param>
    public void Follow(SKCanvas target, FramePlan previous, FramePlan now)
    {
        CountStillFrames(previous, now);
        var stillPixels = now.HasUnknown ? 0 : Choose(now, mark: false);
        var threshold = (Picture is null ? UsedFrom : GivenUpBelow) * (target.Context is null ? InMemory : 1);
        if (stillPixels < threshold * now.Area.Width * now.Area.Height)
        {
            GiveUp();
            return;
        }

        Choose(now, mark: true);
        next.TakeLayer(now);
        var isNew = Prepare(target, now.Area);
        if (isNew) changes.Whole(now.Area);
        else changes.Between(shown, next);
        (shown, next) = (next, shown);
        var painter = PainterFor(bands?.Record() ?? surface!.Canvas);
        if (changes.IsWhole) Renderer.Paint(painter, shown, shown.Area);
        else foreach (var rectangle in changes.Rectangles) Renderer.Paint(painter, shown, rectangle);
        bands?.Play();
        Gaps.UnderLayer(now);
        Picture = surface;
    }

    /// <summary>Draws the layer at the surface's origin.</summary>
    public void DrawOnto(SKCanvas canvas, SKPaint paint)
    {
        // Skia would draw a surface in memory through a copy of all its pixels.
        if (pixels is not null) canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default, paint);
        else if (Picture is not null) canvas.DrawSurface(Picture, 0, 0, paint);
    }

    /// <summary>Whether a rectangle is better drawn afresh, all of it, than over the layer.</summary>
    public bool IsMostlyGaps(SKRect rectangle)
    {
        var (covered, whole) = (0f, rectangle.Width * rectangle.Height);
        foreach (var gap in Gaps.Rectangles)
        {
            var part = SKRect.Intersect(gap, rectangle);
            if (!part.IsEmpty) covered += part.Width * part.Height;
        }
        return covered >= GapsTooLarge * whole;
    }

    /// <summary>Lets the layer go, and the memory of its picture with it.</summary>
    public void GiveUp()
    {
        Picture = null;
        pixels?.Dispose();
        bands?.Dispose();
        surface?.Dispose();
        (surface, pixels, bands, painter, context) = (null, null, null, null, null);
        shown.Begin(SKRect.Empty, default);
    }

    void CountStillFrames(FramePlan previous, FramePlan now)
    {
        before.Clear();
        var (old, current) = (previous.Items, now.Items);
        for (var i = 0; i < old.Count; i++) before.TryAdd((old[i].Subject, old[i].Kind), i);
        for (var i = 0; i < current.Count; i++)
        {
            var item = current[i];
            var isStill = before.TryGetValue((item.Subject, item.Kind), out var j) && now.DrawsAlike(item, previous, old[j]);
            current[i] = item with { StillFrames = isStill ? old[j].StillFrames + 1 : 0 };
        }
    }

    /// <summary>
    /// Finds what may go in the layer: what has stood still long enough and is drawn straight onto the surface, not inside
    /// a clip with a shape or soft corners, which draws into a layer of its own. Answers how many pixels it covers.
    /// </summary>
    static float Choose(FramePlan now, bool mark)
    {
        var items = now.Items;
        var pixels = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Kind == FramePlan.ItemKind.ClipBegin && !now.IsPlainClip(item))
            {
                i = item.End;
                continue;
            }
            if (item.Kind is not (FramePlan.ItemKind.Visual or FramePlan.ItemKind.Backdrop) || item.StillFrames < StillFrames) continue;
            pixels += item.Bounds.Width * item.Bounds.Height;
            if (mark) items[i] = item with { InLayer = true };
        }
        return pixels;
    }

    Painter PainterFor(SKCanvas canvas)
    {
        if (painter?.Targets(canvas) != true) painter = new Painter(canvas);
        return painter;
    }

    /// <summary>Makes the layer's picture, if there is none for this surface and size. Answers whether it is new.</summary>
    bool Prepare(SKCanvas target, SKRect area)
    {
        var needed = new SKSizeI((int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));
        if (surface is not null && context == target.Context && size == needed && shown.Area == area) return false;
        GiveUp();
        (context, size) = (target.Context, needed);
        // Blending rounds alike only into pixels of the same kind: on a graphics card those of the window's own pictures,
        // which lie there upside down, and in memory the usual kind.
        var info = new SKImageInfo(needed.Width, needed.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = context is not null ? SKSurface.Create(context, budgeted: false, info, 0, GRSurfaceOrigin.BottomLeft) : null;
        // In memory it is drawn as the window is, on all cores.
        if (surface is null)
        {
            surface = SKSurface.Create(new SKImageInfo(needed.Width, needed.Height));
            bands = new Bands(surface);
            using var all = surface.PeekPixels();
            pixels = SKImage.FromPixels(all);
        }
        return true;
    }
}
