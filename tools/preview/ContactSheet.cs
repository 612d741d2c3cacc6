/*
 * Turns captioned images into a single picture file. Save takes the format from the path's
 * extension and leaves two or more tiles to Compose. Compose has Flow lay them out under an ever
 * smaller size limit until the page is low enough, then draws them. Flow only measures, and
 * answers its places in the order of the tiles, on which Compose relies to pair them.
 */
using SkiaSharp;

namespace Quillora.Preview;

/// <summary>Lays tiles out on one page, as large as they will go. A page named .jpg is saved as a JPEG, a quarter of the size.</summary>
static class ContactSheet
{
    const int Gap = 10, CaptionHeight = 22, JpegQuality = 80;

    /// <summary>The page's width; its height is three quarters of it.</summary>
    public static int PageWidth { get; set; } = 2000;

    static int PageHeight => PageWidth * 3 / 4;

    public static void Save(IReadOnlyList<Tile> tiles, string path)
    {
        if (tiles.Count == 0) throw new ArgumentException("There is nothing to show.");
        // A lone tile's image is the page itself, at its own size and without its caption. The
        // using then disposes it, so the caller cannot draw it again.
        using var page = tiles.Count == 1 ? tiles[0].Image : Compose(tiles);
        var isJpeg = Path.GetExtension(path).ToLowerInvariant() is ".jpg" or ".jpeg";
        using var encoded = page.Encode(isJpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, isJpeg ? JpegQuality : 100);
        // The full path comes first because a bare file name has an empty directory, which
        // CreateDirectory refuses.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, encoded.ToArray());
    }

    static SKImage Compose(IReadOnlyList<Tile> tiles)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), 15);
        using var ink = new SKPaint { Color = Ramp.Violet.Outline.ToSkia(), IsAntialias = true };

        var longestSide = (float)PageWidth - 2 * Gap;
        // Each pass takes 3% off the limit, from 1980 to about 1921 on a page 2000 wide. At 60 it
        // gives up, and the page grows higher than PageHeight instead.
        var places = Flow(tiles, font, longestSide);
        while (places.Max(place => place.Bottom) > PageHeight && longestSide > 60) places = Flow(tiles, font, longestSide *= 0.97f);

        // The page is cut to what is used, and a caption may reach further right than its tile.
        var width = (int)places.Select((place, i) => place.Left + MathF.Max(place.Width, font.MeasureText(tiles[i].Caption))).Max() + Gap;
        using var surface = SKSurface.Create(new SKImageInfo(width, (int)places.Max(place => place.Bottom) + CaptionHeight + Gap));
        surface.Canvas.Clear(Ramp.Cream.Base.ToSkia());
        foreach (var (tile, place) in tiles.Zip(places))
        {
            surface.Canvas.DrawImage(tile.Image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(tile.Caption, place.Left, place.Bottom + font.Size + 2, SKTextAlign.Left, font, ink);
        }
        return surface.Snapshot();
    }

    /// <summary>Sets the tiles in rows like words, shrinking those that are longer than the limit.</summary>
    static List<SKRect> Flow(IReadOnlyList<Tile> tiles, SKFont font, float longestSide)
    {
        var places = new List<SKRect>();
        var (x, y, rowHeight) = ((float)Gap, (float)Gap, 0f);
        foreach (var (caption, image) in tiles)
        {
            // Tiles are never enlarged: under a limit of 1980, 4000 by 3000 becomes 1980 by 1485,
            // and 300 by 200 stays.
            var scale = MathF.Min(1, longestSide / Math.Max(image.Width, image.Height));
            var room = MathF.Max(image.Width * scale, font.MeasureText(caption)) + Gap;
            // The first tile of a row stays even if its caption is too long for the page, since a
            // new row would give it no more room.
            if (x + room > PageWidth && x > Gap) (x, y, rowHeight) = (Gap, y + rowHeight + CaptionHeight + Gap, 0);
            places.Add(SKRect.Create(x, y, image.Width * scale, image.Height * scale));
            (x, rowHeight) = (x + room, MathF.Max(rowHeight, image.Height * scale));
        }
        return places;
    }
}
