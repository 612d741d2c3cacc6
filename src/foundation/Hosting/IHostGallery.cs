namespace Quillora.Foundation;

/// <summary>The user's picture albums, which the app may add pictures to but never changes or reads.</summary>
public interface IHostGallery
{
    /// <summary>Whether the app may save pictures. The desktop answers at once and never needs to ask.</summary>
    GalleryPermission RequestPermission();

    /// <summary>
    /// Saves a PNG in the album under a new numbered name made from <paramref name="fileName"/>, never over a picture that
    /// is there. It may be called from any thread, and never throws: a failure is in the answer.
    /// </summary>
    /// <param name="album">A folder name, such as "Quillora".</param>
    /// <param name="fileName">Such as "Cupcakes.png", which is saved as "Cupcakes 1.png", then "Cupcakes 2.png".</param>
    GallerySave Save(byte[] png, string album, string fileName);
}

/// <summary>The answers of the platform's gallery, whose names callers compare with.</summary>
public enum GalleryPermission
{
    Denied = 0,
    Granted = 1,
    ShouldAsk = 2,
}

/// <summary>What became of a picture: the file it is in, or why there is none, in words for a parent.</summary>
public sealed record GallerySave(GalleryPermission Permission, string? Path, string? Error)
{
    public bool Succeeded => Path is not null;
}
