using SkiaSharp;

namespace Quillora.Foundation;

/// <summary>Saves the app's photos into the user's picture albums.</summary>
public static class Gallery
{
    /// <summary>Whether pictures may be saved: a parent can switch it off.</summary>
    public static GalleryPermission RequestPermission() => Platform.Host.Gallery.RequestPermission();

    /// <summary>
    /// Saves a copy of the picture as a PNG without alpha, on another thread, so the caller may dispose the picture at once.
    /// <paramref name="done"/> hears how it went in a later step, on the main thread, unless <paramref name="owner"/> has
    /// gone by then.
    /// </summary>
    /// <param name="fileName">The name that numbers are added to: "Cupcakes.png" is saved as "Cupcakes 1.png", and so on.</param>
    public static void Save(Component owner, SKImage picture, string album, string fileName, Action<GallerySave> done)
    {
        var gallery = Platform.Host.Gallery;
        var pixels = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        GallerySave? saved = null;
        var read = picture.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        if (!read) pixels.Dispose();
        var work = read
            ? BackgroundWork.Run(() =>
            {
                saved = Write(gallery, pixels, album, fileName);
                return Task.CompletedTask;
            })
            : Task.CompletedTask;
        owner.Run(Answer());

        IEnumerable<Wait> Answer()
        {
            yield return Wait.Until(() => work.IsCompleted);
            done(saved ?? new GallerySave(GalleryPermission.Granted, null, "The picture could not be read."));
        }
    }

    static GallerySave Write(IHostGallery gallery, SKBitmap pixels, string album, string fileName)
    {
        using (pixels)
        {
            using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
            return png is null
                ? new GallerySave(GalleryPermission.Granted, null, "The picture could not be made into a PNG.")
                : gallery.Save(png.ToArray(), album, fileName);
        }
    }
}
