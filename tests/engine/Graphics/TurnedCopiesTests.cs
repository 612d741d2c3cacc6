/*
 * Checks that TurnedCopies turns bitmaps in memory as Skia would draw them, and that its copies
 * are reused, dropped and freed at the right times. The drawing tests put the finished copy on one
 * surface at whole pixels, let Skia draw the same bitmap through the same matrix on another, and
 * compare the two pixel by pixel. The lifetime tests tell a reused copy from a new one by object
 * identity, with NextFrame moving from frame to frame. The copies are kept in static state, and
 * each test makes its own bitmap with Sheet.
 */
using SkiaSharp;

namespace Quillora.Engine.Tests;

/// <summary>A picture turned in memory is filtered by the engine itself, and must come out as Skia would draw it.</summary>
public class TurnedCopiesTests
{
    [Theory]
    // Degrees, scale, flipped, where the bitmap's corner lands, and whether its edge is inked.
    [InlineData(2.5f, 1f, false, 100.3f, 80.6f, false)]
    [InlineData(-1.8f, 1.02f, false, 40.5f, 20.25f, false)]
    [InlineData(12f, 0.8f, false, 60f, 50f, false)]
    [InlineData(-40f, 1.3f, false, 150.7f, 30.1f, false)]
    [InlineData(95f, 1f, true, 300.2f, 40.9f, false)]
    [InlineData(170f, 0.6f, false, 250f, 260f, false)]
    [InlineData(3f, 1f, false, 20.4f, 30.4f, true)]
    [InlineData(-30f, 0.5f, true, 200.6f, 100.2f, true)]
    public void A_turned_copy_shows_what_Skia_draws_turned(float degrees, float scale, bool flipped, float x, float y, bool inkedToTheEdge)
    {
        var bitmap = Sheet(inkedToTheEdge);
        // With row vectors the factors apply from left to right: mirror and scale about the
        // bitmap's corner, then turn, then shift. So (x, y) is exactly where the corner lands,
        // whatever the angle.
        var toSurface = Matrix3x2.CreateScale(flipped ? -scale : scale, scale) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(x, y);

        var made = TurnedCopies.Of(bitmap, toSurface);
        Assert.True(made is not null, "no copy was made");
        var (copy, corner) = made.Value;
        using var ours = Surface();
        // The turn is already in the copy's pixels and the corner is a whole pixel, so this draws
        // without a matrix and without filtering between pixels.
        ours.Canvas.DrawImage(copy, corner.X, corner.Y, SKSamplingOptions.Default);

        AssertDrawnAsSkiaDraws(ours, bitmap, toSurface, inkedToTheEdge);
    }

    [Fact]
    public void A_copy_recorded_for_bands_is_filtered_before_they_draw_it()
    {
        var bitmap = Sheet(inkedToTheEdge: false);
        var toSurface = Matrix3x2.CreateRotation(0.07f) * Matrix3x2.CreateTranslation(120.5f, 90.25f);
        using var ours = Surface();
        using var bands = new Bands(ours);

        var canvas = bands.Record();
        Assert.True(Bands.Records(canvas));
        // With `later: true` the image is handed out at once and can be recorded, while its pixels
        // need to be there only when the bands play.
        var (copy, corner) = TurnedCopies.Of(bitmap, toSurface, later: true)!.Value;
        canvas.DrawImage(copy, corner.X, corner.Y, SKSamplingOptions.Default);
        // The surface has to be compared after this call, since until then the drawing is only
        // recorded.
        bands.Play();

        AssertDrawnAsSkiaDraws(ours, bitmap, toSurface, inkedToTheEdge: false);
    }

    static void AssertDrawnAsSkiaDraws(SKSurface ours, Raster bitmap, Matrix3x2 toSurface, bool inkedToTheEdge)
    {
        using var skia = Surface();
        // SKMatrix takes its values row by row for column vectors, while Matrix3x2 is laid out for
        // row vectors, so M21 and M12 change places here. Passed in their own order, they would
        // turn the picture the other way.
        skia.Canvas.SetMatrix(new SKMatrix(toSurface.M11, toSurface.M21, toSurface.M31, toSurface.M12, toSurface.M22, toSurface.M32, 0, 0, 1));
        skia.Canvas.DrawImage(bitmap.Image, SKRect.Create(bitmap.Image.Width, bitmap.Image.Height), new SKSamplingOptions(SKFilterMode.Linear));

        var (expected, actual) = (Pixels(skia), Pixels(ours));
        var (worst, at, alongTheEdge) = (0, 0, 0);
        for (var i = 0; i < expected.Length; i++)
        {
            // Where the bitmap's own edge is inked, the two may round which pixels its outline takes in apart.
            if (inkedToTheEdge && (expected[i] == 0) != (actual[i] == 0))
            {
                // Such a pixel is counted instead of compared, because ink against nothing would
                // be a huge difference and hide the worst one inside the shape.
                alongTheEdge++;
                continue;
            }
            var difference = Difference(expected[i], actual[i]);
            if (difference > worst) (worst, at) = (difference, i);
        }
        // Skia rounds its blending a little otherwise.
        Assert.True(worst <= 2, $"at ({at % Size}, {at / Size}) Skia drew {expected[at]:x8}, the copy {actual[at]:x8}");
        Assert.True(alongTheEdge < 40, $"{alongTheEdge} pixels of the outline differ");
        // Two blank surfaces would agree as well, so some pixel must have been drawn with full
        // alpha.
        Assert.Contains(actual, pixel => pixel >> 24 == 0xFF);
    }

    [Fact]
    public void A_copy_drawn_alike_in_two_frames_is_kept_while_frames_draw_it_and_moves_by_whole_pixels_with_its_picture()
    {
        var bitmap = Sheet(inkedToTheEdge: false);
        var turned = Matrix3x2.CreateRotation(0.05f) * Matrix3x2.CreateTranslation(10.25f, 20.5f);

        var (first, corner) = TurnedCopies.Of(bitmap, turned)!.Value;
        // The same turn shifted by whole pixels needs no new filtering: the image is shared and
        // the corner alone moves by (3, -2).
        var (moved, movedCorner) = TurnedCopies.Of(bitmap, turned * Matrix3x2.CreateTranslation(3, -2))!.Value;
        Assert.Same(first, moved);
        Assert.Equal(new SKPointI(corner.X + 3, corner.Y - 2), movedCorner);
        // A shift by part of a pixel is filtered anew.
        Assert.NotSame(first, TurnedCopies.Of(bitmap, turned * Matrix3x2.CreateTranslation(0.5f, 0))!.Value.Image);

        // One frame's copies go with it, as those of a thing that rocks; one drawn again in the next is kept on.
        NextFrame();
        // The first copy was asked for in a single frame and is gone. This is the second frame in
        // a row with the same turn, so the copy made now outlives its frame.
        var kept = TurnedCopies.Of(bitmap, turned)!.Value.Image;
        Assert.NotSame(first, kept);
        NextFrame();
        Assert.Same(kept, TurnedCopies.Of(bitmap, turned)!.Value.Image);
        NextFrame();
        Assert.Same(kept, TurnedCopies.Of(bitmap, turned)!.Value.Image);
        // Two frame changes with no request between them leave one whole frame that did not draw
        // the copy, and that ends its keeping.
        NextFrame();
        NextFrame();
        Assert.NotSame(kept, TurnedCopies.Of(bitmap, turned)!.Value.Image);
    }

    [Fact]
    public void An_app_that_ends_frees_its_copies()
    {
        var bitmap = Sheet(inkedToTheEdge: false);
        var turned = Matrix3x2.CreateRotation(0.05f);
        var first = TurnedCopies.Of(bitmap, turned)!.Value.Image;

        TurnedCopies.FreeAll();

        // A zero handle means the image itself was disposed, not merely forgotten, so nobody may
        // draw a copy they still hold after FreeAll.
        Assert.Equal(IntPtr.Zero, first.Handle);
        Assert.NotSame(first, TurnedCopies.Of(bitmap, turned)!.Value.Image);
    }

    [Fact]
    public void Bitmaps_that_are_not_turned_small_or_of_other_pixels_are_left_to_Skia()
    {
        var bitmap = Sheet(inkedToTheEdge: false);
        using var small = SKSurface.Create(Raster.Pixels(100, 100));

        Assert.False(TurnedCopies.Turns(bitmap, Matrix3x2.CreateScale(0.7f) * Matrix3x2.CreateTranslation(4.5f, 2)));
        // This bitmap and a plain turn do qualify, so the two refusals below come from the size
        // and from the pixel format, not from the matrix.
        Assert.True(TurnedCopies.Turns(bitmap, Matrix3x2.CreateRotation(0.1f)));
        Assert.False(TurnedCopies.Turns(new Raster(small.Snapshot(), SKRect.Create(100, 100), 1), Matrix3x2.CreateRotation(0.1f)));
        // It has the size of the accepted sheet, 200 by 150, so what differs is its
        // unpremultiplied RGBA format.
        Assert.False(TurnedCopies.Turns(bitmap with { Image = SKImage.Create(new SKImageInfo(200, 150, SKColorType.Rgba8888, SKAlphaType.Unpremul)) },
            Matrix3x2.CreateRotation(0.1f)));
    }

    /// <summary>
    /// The side of each compared surface, and so the row length by which a pixel's index becomes x
    /// and y.
    /// </summary>
    const int Size = 420;

    static void NextFrame()
    {
        Picture.NextFrame();
        // Sweeping comes after the frame has changed, so it judges the copies from the point of
        // view of the new frame.
        TurnedCopies.Sweep();
    }

    /// <summary>A bitmap of soft shapes and hard stripes, with a clear margin as pictures have, or inked to its edges.</summary>
    static Raster Sheet(bool inkedToTheEdge)
    {
        using var surface = SKSurface.Create(Raster.Pixels(200, 150));
        surface.Canvas.Clear(inkedToTheEdge ? new SKColor(0xFF52BCF7) : SKColors.Transparent);
        using var soft = new SKPaint { IsAntialias = true, Color = new SKColor(0xCCF4484F) };
        surface.Canvas.DrawCircle(90, 75, 62, soft);
        using var hard = new SKPaint { Color = new SKColor(0xFF7BD35B) };
        // Stripes 3 wide start every 9 pixels from x 25 to x 169. With the circle they leave at
        // least 12 pixels clear on every side, so a transparent sheet has no ink at its outline.
        for (var x = 25; x < 175; x += 9) surface.Canvas.DrawRect(x, 12, 3, 125, hard);
        // The snapshot is an image of its own and stays usable once the surface is disposed at the
        // end of this method.
        return new Raster(surface.Snapshot(), SKRect.Create(200, 150), 1);
    }

    static SKSurface Surface()
    {
        var surface = SKSurface.Create(Raster.Pixels(Size, Size));
        // Pixels that nothing draws on must read as 0, since the comparison of outlines takes 0 to
        // mean empty.
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    static uint[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        // The span points into the image's memory, so it is copied out before the image is
        // disposed.
        return image.PeekPixels().GetPixelSpan<uint>().ToArray();
    }

    static int Difference(uint one, uint other)
    {
        var most = 0;
        // Channels are compared one at a time, as subtracting whole pixels would weigh them
        // unequally: 0xFF102030 and 0xFF122030 differ by 2.
        for (var shift = 0; shift < 32; shift += 8) most = Math.Max(most, Math.Abs((int)((one >> shift) & 0xFF) - (int)((other >> shift) & 0xFF)));
        return most;
    }
}
