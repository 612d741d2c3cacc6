using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// A drawing and its bitmap. Nothing is parsed until its size is asked for, and nothing is rasterised until it is to be
/// shown, so a run with no window pays for neither.
/// </summary>
sealed partial class Picture : IShared
{
    /// <summary>A bitmap may be stretched this much before a finer one is made.</summary>
    const float Stretch = 1.15f;

    const float LongestSide = 4096;

    /// <summary>A bitmap this much finer than its picture is needed and shown is made again, coarser.</summary>
    const float CloseUp = 1.25f;

    /// <summary>Bitmaps of fewer bytes are left as fine as they are: making them again would give back little.</summary>
    const long WorthRemaking = 1 << 20;

    readonly string name;
    readonly Func<string> source;
    readonly Lazy<Drawing> drawing;
    readonly SKRect? box;
    readonly bool isCropped;

    // A camera draws its pixels; there are no strokes to rasterise again.
    bool isView;
    readonly Dictionary<string, Picture> variants = [];
    Raster? raster;
    Task<Raster?>? finer;
    float finerDensity;
    bool coming;

    // How fine the scene made it ready to be shown, and the finest it was shown at in this spell and the one before.
    float readyFor, shownNow, shownBefore;

    // Pieces of it for a look too close for a bitmap of the whole, and the frames looked at, up to now and up to the spell before.
    Tiles? tiles;
    static long frame, lastSpell;

    /// <param name="box">Its nominal extent on the page; what it draws unless given.</param>
    /// <param name="isCropped">Whether the bitmap may leave out the empty margins of the box.</param>
    public Picture(string name, Func<string> source, SKRect? box, bool isCropped = true)
    {
        (this.name, this.source, this.box, this.isCropped) = (name, source, box, isCropped);
        drawing = new Lazy<Drawing>(Parse);
    }

    Picture(Drawing ready, string name = "bitmap") : this(name, () => "", ready.Ink) => drawing = new Lazy<Drawing>(ready);

    public static Picture Blank { get; } = new(Drawing.Empty);

    /// <summary>Every picture that holds a bitmap.</summary>
    public static HashSet<Picture> Resident { get; } = [];

    /// <summary>
    /// Frees every bitmap, once nothing is left to show them. Pictures live on in statics and records, so without this
    /// their bitmaps would stay with them for as long as the process.
    /// </summary>
    internal static void FreeAll()
    {
        foreach (var picture in Resident.ToArray()) picture.Keep(null);
    }

    public static bool WaitsUntilSharp { get; set; }

    /// <summary>The bytes of every bitmap held in memory, pieces included.</summary>
    internal static long ResidentBytes => Resident.Sum(picture => picture.raster is { Card: null } held ? Tiles.BytesOf(held) : 0) + Tiles.HeldBytes;

    /// <summary>The bundle of its file, whose unloading ends what holds it for a scene.</summary>
    public Bundle? Source { get; init; }

    /// <summary>Whether another thread is making its first bitmap, which the frames wait for rather than make it here.</summary>
    public bool IsComing { get => Volatile.Read(ref coming); set => Volatile.Write(ref coming, value); }

    /// <summary>Whether the strokes hold it again at once, so that freeing its bitmap loses nothing.</summary>
    public bool CanBeRemade => !isView;

    public SKRect Box => box ?? ReadForFrame().Ink;

    /// <summary>The finer bitmap being made on another thread, if one is.</summary>
    internal Task<Raster?>? Finer => finer;

    /// <summary>The bitmap that the last <see cref="RasterFor"/> answered, if it is still held.</summary>
    public Raster? Shown => raster;

    /// <summary>What the bitmap covers: the ink with a hair of margin for its soft edge, within the box.</summary>
    SKRect Area
    {
        get
        {
            var inked = drawing.Value.Ink.IsEmpty ? SKRect.Empty : SKRect.Inflate(drawing.Value.Ink, 2, 2);
            return !isCropped ? Box : box is { } limit ? SKRect.Intersect(inked, limit) : inked;
        }
    }

    public static Picture Of(SKImage image)
    {
        var area = SKRect.Create(image.Width, image.Height);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(area).DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new Picture(new Drawing(recorder.EndRecording(), area));
    }

    /// <summary>A picture of the virtual screen's size, whose bitmap a camera draws.</summary>
    public static Picture OfView(string name) => new(new Drawing(null, SKRect.Create(Screen.Width, Screen.Height)), name) { isView = true };

    public Picture Recoloured(IReadOnlyList<(Ramp From, Ramp To)> swaps)
    {
        var key = string.Join(',', swaps.Select(swap => $"{swap.From.Name}={swap.To.Name}"));
        if (variants.TryGetValue(key, out var known)) return known;
        var tones = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (from, to) in swaps.SelectMany(swap => swap.From.Tones.Zip(swap.To.Tones))) tones[from.ToHex()] = to.ToHex();
        return variants[key] = new Picture(
            $"{name}@{key}", () => HexColour().Replace(source(), hex => tones.GetValueOrDefault(hex.Value, hex.Value)), box, isCropped);
    }

    /// <summary>The bitmap to draw now. If it is too coarse, another thread makes a finer one for a later frame.</summary>
    public Raster? RasterFor(float density)
    {
        shownNow = MathF.Max(shownNow, density);
        // A texture of a window that is gone, or one that a picture drawn in memory cannot read, is made again.
        if (raster?.Card is { } card && (card != GraphicsCard.Context || WaitsUntilSharp)) Keep(null);
        return Choose(density) is { } chosen && GraphicsCard.Context is { } window && !isView && !WaitsUntilSharp
            ? OnCard(chosen, window, density)
            : raster;
    }

    Raster? Choose(float density)
    {
        if (finer is { IsCompleted: true }) TakeFiner(density);
        if (IsSharpAt(density))
        {
            // Drawn shrunk, it would take smaller copies of all its pixels too: a film's close look is over.
            // A view that no camera has drawn yet counts as sharp, and shows nothing.
            if (raster?.IsShrunkAt(shownNow) == true && finer is null && !WaitsUntilSharp) Coarsen(shownNow);
            return raster;
        }

        if (raster is null && IsComing && !WaitsUntilSharp) return null;

        // Something that pops up from nothing is about to be shown at its full size.
        if (raster is null) Keep(OnTheSpot.Picture(name, () => Rasterise(WaitsUntilSharp ? density : MathF.Max(density, Warmup.UsualDensity))));
        else if (WaitsUntilSharp) Keep(Rasterise(density));
        // As fine as it is shown, and no finer: a place that a film zooms into is already as large as several screens.
        else if (IsHugeAt(density)) CutAt(density);
        else if (finer is null || finerDensity < raster.Density) MakeInBackground(density);
        return raster;
    }

    /// <summary>
    /// Whether a bitmap of the whole at a density would be so large that pieces of what is in view, beside the bitmap it
    /// has, take less: more than the bitmap and twice the screen. With a graphics card, the whole is made as before.
    /// </summary>
    bool IsHugeAt(float density)
    {
        if (GraphicsCard.Context is not null || raster is null) return false;
        var area = Area;
        density = MathF.Min(density, Finest(area));
        var screen = Screen.Width * Screen.Height * Warmup.UsualDensity * Warmup.UsualDensity;
        return area.Width * area.Height * density * density > (float)raster.Image.Width * raster.Image.Height + 2 * screen;
    }

    /// <summary>Draws it from pieces at this density, unless those it has serve.</summary>
    void CutAt(float density)
    {
        if (tiles is { } known && Serves(known, density)) return;
        DropFiner();
        tiles?.Dispose();
        tiles = new Tiles(this, Area, MathF.Min(density, Finest(Area)));
    }

    static bool Serves(Tiles tiles, float density) => density <= tiles.Density * Stretch && density * CloseUp >= tiles.Density;

    /// <summary>The pieces to draw it from at a density, if it is looked at too closely for a bitmap of the whole.</summary>
    internal Tiles? TilesAt(float density) =>
        tiles is { } cut && raster is not null && !WaitsUntilSharp && !IsSharpAt(density) && Serves(cut, density) ? cut : null;

    /// <summary>The frame being looked at, for the pieces to tell which are in use.</summary>
    internal static long Frame => frame;

    internal static void NextFrame() => frame++;

    /// <summary>A new spell begins: <see cref="Settle"/> lets go of the pieces that no frame of the last asked for.</summary>
    internal static void BeginSpell() => lastSpell = frame;

    /// <summary>Any thread may call this.</summary>
    internal Raster RasteriseArea(SKRect part, float density)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(part.Width * density)), Math.Max(1, (int)MathF.Round(part.Height * density)));
        return new Raster(drawing.Value.Render(part, width, height), part, density);
    }

    /// <summary>
    /// Takes the bitmap made on another thread, unless it came too late: a coarser one, made once the picture was no longer
    /// looked at closely, that is too coarse for how it is shown now.
    /// </summary>
    void TakeFiner(float density)
    {
        var made = finer!.IsCompletedSuccessfully ? finer.Result : null;
        finer = null;
        if (made is null) return;
        if (raster is null || made.Density >= raster.Density || made.Density * Stretch >= MathF.Min(density, Finest(made.Area))) Keep(made);
        else made.Image.Dispose();
    }

    /// <summary>Notes how fine the scene's warmup, or a template's, made it ready to be shown.</summary>
    internal void MadeReadyFor(float density, bool replacing = false) => readyFor = replacing ? density : MathF.Max(readyFor, density);

    /// <summary>
    /// Called once a spell, of half a second. A bitmap made finer for a close look, as when a film zooms into a place, that is
    /// no longer shown so closely is made again on another thread, as fine as the scene made it ready and as it was shown
    /// lately, and swapped in once it is ready. Kept, a place would hold the pixels of its closest look to the scene's end,
    /// and a game shown after its film would draw them all shrunk.
    /// </summary>
    internal void Settle()
    {
        var lately = MathF.Max(shownNow, shownBefore);
        (shownBefore, shownNow) = (shownNow, 0);
        if (finer is { IsCompleted: true }) TakeFiner(lately);
        if (finer is null) Coarsen(lately);
        tiles?.DropUnwantedSince(lastSpell);
        if (tiles is { IsEmpty: true })
        {
            tiles.Dispose();
            tiles = null;
        }
    }

    /// <summary>Makes the bitmap again as fine as the scene needs it, if it is much finer and large.</summary>
    void Coarsen(float lately)
    {
        if (raster is null || isView || IsComing || raster.Card is not null && raster.Card != GraphicsCard.Context) return;
        // What no warmup made ready, the scene's code shows as it likes: it may be growing from nothing.
        if (!(readyFor > 0)) return;
        var enough = MathF.Max(readyFor, lately);
        if (raster.Density <= enough * CloseUp || (long)raster.Image.Width * raster.Image.Height * 4 < WorthRemaking) return;
        MakeInBackground(enough);
    }

    /// <summary>
    /// Hands the bitmap to the graphics card, which would otherwise keep a texture of it beside it, and keeps only the
    /// texture. Its smaller copies are made from the same pixels, in memory, as they would be for the bitmap.
    /// </summary>
    Raster OnCard(Raster bitmap, GRContext card, float density)
    {
        var needsMipmaps = bitmap.IsShrunkAt(density);
        if (bitmap.Card is not null && (bitmap.HasMipmaps || !needsMipmaps)) return bitmap;
        using var pixels = bitmap.Card is null ? null : bitmap.Image.ToRasterImage();
        if ((pixels ?? bitmap.Image).ToTextureImage(card, needsMipmaps, budgeted: true) is not { } texture) return bitmap;
        Keep(bitmap with { Image = texture, Card = card, HasMipmaps = needsMipmaps });
        return raster!;
    }

    public bool IsSharpAt(float density) => isView || raster is not null && MathF.Min(density, Finest(raster.Area)) <= raster.Density * Stretch;

    /// <summary>
    /// What frames had to read or make themselves, or wait for while another thread did, which stalled them: the name of each
    /// picture, and the milliseconds it took.
    /// </summary>
    internal static ConcurrentQueue<(string Picture, double Milliseconds)> ReadInFrames { get; } = [];

    const int MostToldOf = 32;

    /// <summary>The strokes, for a frame or a step; one that waits for them is told of.</summary>
    Drawing ReadForFrame()
    {
        if (drawing.IsValueCreated || Backstage.IsAside) return drawing.Value;
        var start = Stopwatch.GetTimestamp();
        var wasComing = IsComing;
        var strokes = drawing.Value;
        Tell(wasComing ? $"{name} (waited for its strokes)" : $"{name} (read)", start);
        return strokes;
    }

    static void Tell(string what, long start)
    {
        ReadInFrames.Enqueue((what, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        while (ReadInFrames.Count > MostToldOf) ReadInFrames.TryDequeue(out _);
    }

    /// <summary>
    /// Makes a bitmap on the calling thread, giving way to the frames while it draws. The drawing is parsed first, as usual:
    /// a frame that needs its size waits for the parse, and waited, on a busy machine, for as long as the cores went to
    /// others.
    /// </summary>
    internal Raster? RasteriseBesideTheFrames(float density) => Backstage.Doing(ToString(), () =>
    {
        _ = drawing.Value;
        return Backstage.Aside(() => Rasterise(density));
    });

    /// <summary>Any thread may call this.</summary>
    public Raster? Rasterise(float density)
    {
        var area = Area;
        if (area.Width <= 0 || area.Height <= 0) return null;
        density = MathF.Min(density, Finest(area));
        var (width, height) = (Math.Max(1, (int)MathF.Round(area.Width * density)), Math.Max(1, (int)MathF.Round(area.Height * density)));
        return new Raster(drawing.Value.Render(area, width, height), area, density);
    }

    public void Keep(Raster? bitmap)
    {
        raster?.Image.Dispose();
        raster = bitmap;
        IsComing = false;
        if (bitmap is null)
        {
            Resident.Remove(this);
            DropFiner();
            tiles?.Dispose();
            tiles = null;
            readyFor = shownNow = shownBefore = 0;
        }
        else
        {
            Resident.Add(this);
        }
    }

    static float Finest(SKRect area) => LongestSide / MathF.Max(area.Width, area.Height);

    void MakeInBackground(float density)
    {
        DropFiner();
        finerDensity = density;
        finer = Task.Run(() => RasteriseBesideTheFrames(density));
    }

    /// <summary>
    /// A finer bitmap that was on its way when the picture went out of use is freed as soon as it is made. Kept, it would
    /// stay with the picture, unseen, until the picture was next shown: for the hub's, all the while a game is played.
    /// </summary>
    void DropFiner()
    {
        finer?.ContinueWith(static made => made.Result?.Image.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
        finer = null;
    }

    Drawing Parse()
    {
        try
        {
            return Drawing.Parse(source());
        }
        catch (Exception error)
        {
            Log.Fault($"The picture \"{name}\" cannot be drawn", error);
            return Drawing.Empty;
        }
    }

    /// <summary>Its name, and whether its strokes are still to be read from its file.</summary>
    public override string ToString() => drawing.IsValueCreated ? name : $"{name} (unread)";

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex HexColour();
}
