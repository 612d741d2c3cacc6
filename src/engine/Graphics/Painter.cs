using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// What a visual draws with. Coordinates are its node's own, with y up. Each frame a visual is first asked to draw while the
/// painter only looks: then the painter's own calls are noted, not drawn, and what the visual draws on <see cref="Canvas"/>
/// is lost. What it draws there it tells with <see cref="Mention"/>, or it is drawn anew in every frame.
/// </summary>
public sealed class Painter
{
    const int MostTints = 512;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly SKPaint ImagePaint = new();
    static readonly SKPaint ShapePaint = new() { IsAntialias = true };
    static readonly Dictionary<uint, SKColorFilter> Tints = [];
    static readonly List<(Raster From, SKRect Part)> Pieces = [];

    readonly SKCanvas canvas;
    FramePlan? plan;

    internal Painter(SKCanvas canvas) => (this.canvas, DrawsInMemory) = (canvas, canvas.Context is null);

    /// <summary>A painter that only looks, and notes what each visual would draw.</summary>
    internal Painter() => canvas = new SKNoDrawCanvas(1 << 15, 1 << 15);

    /// <summary>
    /// Whether the pixels are drawn in memory, not on a graphics card; a painter that only looks is told so of the surface
    /// that it looks for.
    /// </summary>
    internal bool DrawsInMemory { get; set; }

    /// <summary>Where a painter that only looks notes what it sees.</summary>
    internal void NoteInto(FramePlan frame) => plan = frame;

    /// <summary>From the coordinates being drawn in to the surface's pixels. A visual may change it while it draws.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>The opacity of the groups around the visual. The painter's own methods apply it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Surface pixels to a local unit.</summary>
    public float Density => DensityOf(Matrix);

    /// <summary>Skia's canvas, set to <see cref="Matrix"/>, for whatever the painter has no word for.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (plan is not null) plan.UsesCanvas();
            return Using(Matrix);
        }
    }

    /// <summary>Whether this pass only looks at what would be drawn.</summary>
    public bool IsLooking => plan is not null;

    internal bool Targets(SKCanvas other) => canvas == other;

    internal SKCanvas Target => canvas;

    /// <summary>
    /// While the painter looks, notes something that a visual draws on <see cref="Canvas"/> by itself: an area of local
    /// units that it covers, and whatever decides how it looks there. When any of it differs from the last frame, that
    /// area is drawn again. While the painter draws, this does nothing.
    /// </summary>
    /// <param name="hasSoftEdges">
    /// It draws or clips to a shape with antialiased edges: such a shape is drawn again whole, or the rasteriser might shade
    /// its edge a little differently than when it was drawn uncut.
    /// </param>
    public void Mention(object? thing, Rect area, Vector4 values = default, Color colour = default, bool hasSoftEdges = false) =>
        plan?.Mention(thing, Matrix, ToSkia(area), values, colour.ToSkia(), hasSoftEdges);

    /// <summary>Draws a picture at its own size. The placement maps its pixels, from the pivot with y up, to local units.</summary>
    public void Draw(Sprite sprite, Matrix3x2 placement, Color tint)
    {
        var toSurface = sprite.FromPage * placement * Matrix;
        if (Begin(sprite, DensityOf(toSurface), tint) is not { } bitmap) return;
        if (sprite.Picture.TilesAt(DensityOf(toSurface)) is { } tiles && Matrix3x2.Invert(toSurface, out var toPage))
        {
            DrawPieces(tiles, bitmap, toSurface, toPage);
            return;
        }
        var sampling = SamplingFor(bitmap, DensityOf(toSurface));
        if (plan is not null) NoteBitmap(bitmap, toSurface, sampling);
        else if (PixelForPixel(bitmap, toSurface) is { } corner) Using(Matrix3x2.Identity).DrawImage(bitmap.Image, corner.X, corner.Y, SKSamplingOptions.Default, ImagePaint);
        else if (IsTurnedHere(bitmap, toSurface, sampling) && TurnedCopies.Of(bitmap, PixelsToSurface(bitmap, toSurface), later: Bands.Records(canvas)) is var (copy, at))
            Using(Matrix3x2.Identity).DrawImage(copy, at.X, at.Y, SKSamplingOptions.Default, ImagePaint);
        else Using(toSurface).DrawImage(bitmap.Image, bitmap.Area, sampling, ImagePaint);
    }

    /// <summary>
    /// Whether a bitmap is drawn from a turned copy of it made in memory rather than by Skia. Such a copy is cut by a clip
    /// pixel for pixel, as a bitmap drawn unturned is.
    /// </summary>
    bool IsTurnedHere(Raster bitmap, in Matrix3x2 toSurface, SKSamplingOptions sampling) =>
        DrawsInMemory && IsTurned(toSurface) && sampling.Equals(Smooth) && TurnedCopies.Turns(bitmap, PixelsToSurface(bitmap, toSurface));

    /// <summary>From a bitmap's own pixels to the surface's.</summary>
    static Matrix3x2 PixelsToSurface(Raster bitmap, in Matrix3x2 toSurface)
    {
        var area = bitmap.Area;
        return Matrix3x2.CreateScale(area.Width / bitmap.Image.Width, area.Height / bitmap.Image.Height) * Matrix3x2.CreateTranslation(area.Left, area.Top) * toSurface;
    }

    /// <summary>
    /// Draws the pieces of a picture that lie in view, each from its own bitmap or, until that is made, from the part of
    /// the picture's bitmap that it covers. Pieces meet along whole pixels of the surface, as neither is antialiased.
    /// </summary>
    void DrawPieces(Tiles tiles, Raster whole, in Matrix3x2 toSurface, in Matrix3x2 toPage)
    {
        var surface = plan?.Area ?? (SKRect)canvas.DeviceClipBounds;
        tiles.Visit(Transformed(surface, toPage), whole, plan is not null, Picture.Frame, Pieces);
        var density = DensityOf(toSurface);
        foreach (var (from, part) in Pieces)
        {
            var sampling = SamplingFor(from, density);
            if (plan is not null)
            {
                var isShrunk = sampling.Equals(Shrunk);
                plan.Note(from, toSurface, part, new Vector4(isShrunk ? 1 : 0), ImagePaint.Color, mustNotBeCut: isShrunk || IsTurned(toSurface));
                continue;
            }
            var (across, down) = (from.Image.Width / from.Area.Width, from.Image.Height / from.Area.Height);
            var source = new SKRect((part.Left - from.Area.Left) * across, (part.Top - from.Area.Top) * down,
                (part.Right - from.Area.Left) * across, (part.Bottom - from.Area.Top) * down);
            Using(toSurface).DrawImage(from.Image, source, part, sampling, ImagePaint);
        }
        Pieces.Clear();
    }

    static SKRect Transformed(SKRect area, in Matrix3x2 m)
    {
        var (a, b) = (Vector2.Transform(new(area.Left, area.Top), m), Vector2.Transform(new(area.Right, area.Top), m));
        var (c, d) = (Vector2.Transform(new(area.Left, area.Bottom), m), Vector2.Transform(new(area.Right, area.Bottom), m));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// Where a bitmap that lands pixel for pixel on the surface, unturned and within half a pixel of its own size, puts its
    /// top left corner, rounded to a whole pixel; null for any other bitmap. Such a bitmap is copied rather than filtered:
    /// filtered, it would come out the same but a shade blurred, at several times the cost where the surface is in memory.
    /// </summary>
    static SKPoint? PixelForPixel(Raster bitmap, in Matrix3x2 toSurface)
    {
        var (width, height) = (bitmap.Image.Width, bitmap.Image.Height);
        var m = PixelsToSurface(bitmap, toSurface);
        if (m.M12 != 0 || m.M21 != 0 || MathF.Abs(m.M11 - 1) * width >= 0.5f || MathF.Abs(m.M22 - 1) * height >= 0.5f) return null;
        return new SKPoint(MathF.Round(m.M31), MathF.Round(m.M32));
    }

    /// <summary>Stretches a picture over an area. Its slice borders, if it has any, are drawn at <paramref name="borderScale"/>.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint, float borderScale = 1)
    {
        if (area.IsEmpty || sprite.Bounds.IsEmpty) return;
        if (sprite.Slice is not { } slice)
        {
            var fit = Matrix3x2.CreateTranslation(-sprite.Bounds.Min) * Matrix3x2.CreateScale(area.Size / sprite.Size);
            Draw(sprite, fit * Matrix3x2.CreateTranslation(area.Min), tint);
            return;
        }

        var density = Density * borderScale;
        if (Begin(sprite, density, tint) is not { } bitmap) return;
        // Skia draws the borders at the bitmap's own size, so the area is given in the bitmap's pixels.
        var pixel = borderScale / bitmap.Density;
        var (width, height) = (bitmap.Image.Width, bitmap.Image.Height);
        var centre = SKRectI.Round(new SKRect(
            slice.X * bitmap.Density, slice.Y * bitmap.Density, width - slice.Z * bitmap.Density, height - slice.W * bitmap.Density));
        centre.Right = Math.Min(Math.Max(centre.Right, centre.Left + 1), width);
        centre.Bottom = Math.Min(Math.Max(centre.Bottom, centre.Top + 1), height);
        var toSurface = Matrix3x2.CreateScale(pixel, -pixel) * Matrix3x2.CreateTranslation(area.Left, area.Top) * Matrix;
        var target = SKRect.Create(area.Width / pixel, area.Height / pixel);
        if (plan is not null) plan.Note(bitmap, toSurface, target, new Vector4(centre.Left, centre.Top, centre.Right, centre.Bottom), ImagePaint.Color, mustNotBeCut: IsTurned(toSurface));
        else Using(toSurface).DrawImageNinePatch(bitmap.Image, centre, target, SKFilterMode.Linear, ImagePaint);
    }

    /// <summary>
    /// Draws a picture as <see cref="Draw(Sprite, Matrix3x2, Color)"/> does, hidden where the mask, stretched over the
    /// picture, says so: in one pass, with no layer.
    /// </summary>
    public void Draw(Sprite sprite, Matrix3x2 placement, Color tint, EraseMask mask)
    {
        var toSurface = sprite.FromPage * placement * Matrix;
        var density = DensityOf(toSurface);
        if (Begin(sprite, density, tint) is not { } bitmap) return;
        var box = sprite.Picture.Box;
        if (plan is not null)
        {
            NoteBitmap(bitmap, toSurface, SamplingFor(bitmap, density));
            // The version goes whole in the colour's bits: a float would stop telling versions apart after 2^24 stamps.
            plan.Note(mask, toSurface, bitmap.Area, new Vector4(box.Left, box.Top, box.Right, box.Bottom), new SKColor((uint)mask.Version));
            return;
        }
        var (area, image) = (bitmap.Area, bitmap.Image);
        var toArea = SKMatrix.CreateScale(area.Width / image.Width, area.Height / image.Height).PostConcat(SKMatrix.CreateTranslation(area.Left, area.Top));
        var toBox = SKMatrix.CreateScale(box.Width / mask.Width, -box.Height / mask.Height).PostConcat(SKMatrix.CreateTranslation(box.Left, box.Bottom));
        using var picture = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, SamplingFor(bitmap, density), toArea);
        using var hiding = mask.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, toBox);
        using var shown = SKShader.CreateCompose(picture, hiding, SKBlendMode.DstOut);
        ImagePaint.Shader = shown;
        Using(toSurface).DrawRect(area, ImagePaint);
        ImagePaint.Shader = null;
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        ShapePaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        ShapePaint.IsAntialias = cornerRadius > 0;
        if (plan is not null) plan.Note(null, Matrix, ToSkia(area), new Vector4(cornerRadius), ShapePaint.Color, isSoft: ShapePaint.IsAntialias, mustNotBeCut: IsTurned(Matrix));
        else Using(Matrix).DrawRoundRect(area.X, area.Y, area.Width, area.Height, cornerRadius, cornerRadius, ShapePaint);
    }

    void NoteBitmap(Raster bitmap, in Matrix3x2 toSurface, SKSamplingOptions sampling)
    {
        var isShrunk = sampling.Equals(Shrunk);
        var isCutAlike = !isShrunk && (!IsTurned(toSurface) || IsTurnedHere(bitmap, toSurface, sampling));
        plan!.Note(bitmap, toSurface, bitmap.Area, new Vector4(isShrunk ? 1 : 0), ImagePaint.Color, mustNotBeCut: !isCutAlike);
    }

    /// <summary>Whether a shape drawn through the matrix has edges that are not along the pixels' rows and columns.</summary>
    static bool IsTurned(in Matrix3x2 m) => m.M12 != 0 || m.M21 != 0;

    static float DensityOf(Matrix3x2 m) => MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    static SKSamplingOptions SamplingFor(Raster bitmap, float density) => bitmap.IsShrunkAt(density) ? Shrunk : Smooth;

    Raster? Begin(Sprite sprite, float density, Color tint)
    {
        var color = tint.WithAlpha(tint.A * Alpha).ToSkia();
        if (color.Alpha == 0 || !(density > 0)) return null;
        ImagePaint.Color = color;
        ImagePaint.ColorFilter = FilterFor(color);
        // The bitmap was chosen when the frame was looked at; one that has arrived since waits for the next frame.
        return plan is null ? sprite.Picture.Shown : sprite.Picture.RasterFor(density);
    }

    static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    static SKColorFilter? FilterFor(SKColor tint)
    {
        // Five bits a channel are plenty for a tint, and let a colour that fades reuse its filters.
        var key = (uint)tint | 0xFF070707;
        if (key == uint.MaxValue) return null;
        if (Tints.TryGetValue(key, out var known)) return known;
        if (Tints.Count >= MostTints) Tints.Clear();
        return Tints[key] = SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
    }

    SKCanvas Using(Matrix3x2 m)
    {
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return canvas;
    }
}
