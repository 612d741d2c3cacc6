using System.Globalization;

namespace Quillora.Host;

/// <summary>
/// Albums are folders in the user's pictures folder, or in the one that settings.json names. A picture is written beside
/// its album's others under a hidden name, and then takes the place of an empty file by which it claimed its numbered
/// name: a failed write leaves nothing behind, and two saves at once never take one name. A test can replace the folder
/// and the answer.
/// </summary>
public sealed class DesktopGallery : IHostGallery
{
    const string PartialMark = ".saving-";

    readonly Action<string> log;

    public DesktopGallery(IHostConfig settings, string dataFolder, Action<string> log)
    {
        this.log = log;
        var named = settings.stringValueForKey("GalleryFolder", "");
        PicturesFolder = named.Length > 0 ? Path.GetFullPath(Path.Combine(dataFolder, named)) : DefaultFolder(dataFolder);
        Permission = settings.boolValueForKey("GalleryAllowed", true) ? GalleryPermission.Granted : GalleryPermission.Denied;
        FinishInterruptedSaves();
    }

    /// <summary>The folder that holds the albums.</summary>
    public string PicturesFolder { get; set; }

    public GalleryPermission Permission { get; set; }

    public GalleryPermission RequestPermission() => Permission;

    public GallerySave Save(byte[] png, string album, string fileName)
    {
        var permission = Permission;
        if (permission != GalleryPermission.Granted) return Refused(permission, "Saving pictures is switched off in the settings.");
        if (!IsPlainName(album) || !IsPlainName(fileName))
            return Refused(permission, $"\"{album}/{fileName}\" is not an album and a file name.");

        var folder = Path.Combine(PicturesFolder, album);
        var partial = Path.Combine(folder, $"{PartialMark}{Guid.NewGuid():N}.png");
        string? claimed = null;
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(partial, png);
            var (stem, extension) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
            if (extension.Length == 0) extension = ".png";
            for (var number = NextNumber(folder, stem, extension); ; number++)
            {
                var path = Path.Combine(folder, $"{stem} {number.ToString(CultureInfo.InvariantCulture)}{extension}");
                if (File.Exists(path) || !Claim(path)) continue;
                claimed = path;
                // The name is this save's alone now, so the picture can replace the empty claim in one step.
                File.Move(partial, path, overwrite: true);
                log($"[DesktopGallery] Saved {path}");
                return new(permission, path, null);
            }
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            TryDelete(partial);
            if (claimed is not null) TryDelete(claimed);
            return Refused(permission, $"The picture could not be saved in {folder}: {failure.Message}");
        }
    }

    /// <summary>
    /// A run killed between claiming a name and moving its picture there left an empty numbered file and the whole picture
    /// under its hidden name: each empty claim gets one of the album's whole pictures, and what is left over goes. A hidden
    /// picture without a claim was never reported as saved.
    /// </summary>
    void FinishInterruptedSaves()
    {
        try
        {
            if (!Directory.Exists(PicturesFolder)) return;
            foreach (var album in Directory.EnumerateDirectories(PicturesFolder))
            {
                var partials = new Queue<string>(Directory.EnumerateFiles(album, PartialMark + "*").Order(StringComparer.Ordinal));
                if (partials.Count == 0) continue;
                foreach (var claim in Directory.EnumerateFiles(album).Where(IsEmptyClaim).Order(StringComparer.Ordinal).ToList())
                {
                    if (partials.TryDequeue(out var picture))
                    {
                        File.Move(picture, claim, overwrite: true);
                        log($"[DesktopGallery] Finished the save of {claim}, which a stop had interrupted");
                    }
                    else
                    {
                        TryDelete(claim);
                    }
                }
                foreach (var leftover in partials) TryDelete(leftover);
            }
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            log($"[DesktopGallery] The interrupted saves in {PicturesFolder} could not be finished: {failure.Message}");
        }
    }

    /// <summary>An empty file with a numbered name, such as "Cupcakes 3.png": what a save claims before its picture arrives.</summary>
    static bool IsEmptyClaim(string path)
    {
        var stem = Path.GetFileNameWithoutExtension(path);
        var space = stem.LastIndexOf(' ');
        return space > 0 && int.TryParse(stem[(space + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out _)
            && !Path.GetFileName(path).StartsWith(PartialMark, StringComparison.Ordinal) && new FileInfo(path).Length == 0;
    }

    /// <summary>The desktop's own pictures folder, where there is one, or else one in the data folder.</summary>
    static string DefaultFolder(string dataFolder)
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        return pictures.Length > 0 && Directory.Exists(pictures) ? pictures : Path.Combine(dataFolder, "Pictures");
    }

    static bool IsPlainName(string name) =>
        name.Trim().Length > 0 && name is not ("." or "..") && !name.StartsWith(PartialMark, StringComparison.Ordinal)
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name.IndexOfAny(['/', '\\']) < 0;

    /// <summary>One past the highest number that a picture of this name has.</summary>
    static int NextNumber(string folder, string stem, string extension)
    {
        var highest = 0;
        foreach (var path in Directory.EnumerateFiles(folder, $"{stem} *{extension}"))
        {
            var number = Path.GetFileNameWithoutExtension(path)[(stem.Length + 1)..];
            if (int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var n)) highest = Math.Max(highest, n);
        }
        return highest + 1;
    }

    /// <summary>Creates the file only if there is none of that name, which no other save can then take.</summary>
    static bool Claim(string path)
    {
        try
        {
            using var claim = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
        }
    }

    GallerySave Refused(GalleryPermission permission, string reason)
    {
        log($"[DesktopGallery] {reason}");
        return new(permission, null, reason);
    }
}
