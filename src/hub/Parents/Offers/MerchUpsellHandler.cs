/*
 * Downloads the configured picture to a file in the data folder and decodes it from there on
 * request. FetchMerchPopUpImage sets the path, compares the stored address and flag with the
 * present state, and starts GetTexture when they do not match. GetTexture runs Download as
 * background work, waits for it, and records success in the preferences. The fetch has to run
 * before the other public methods can find a copy, as it alone sets the path.
 */
using SkiaSharp;

namespace quillora;

/// <summary>Keeps a copy of the merchandise picture that the configuration names.</summary>
public sealed class MerchUpsellHandler : Component
{
    const string SavedUrlKey = "SavedMerchURL";
    const string DownloadedKey = "MerchImageDownloaded";

    string merchImagePath = "";
    bool isDownloading;

    public bool IsMerchUpsellImageAvailable() => File.Exists(merchImagePath);

    /// <summary>Downloads the picture unless the copy is of the same address and complete.</summary>
    public void FetchMerchPopUpImage()
    {
        var merchImageURL = WebServices.MerchImageUrl;
        merchImagePath = Path.Combine(Platform.Device.DataFolder, "merchandise", "merchandise.png");
        // A new address, an unfinished download or a missing file each make the copy out of date.
        var isCurrent = merchImageURL == TWPlayerPrefs.GetString(SavedUrlKey, "")
            && TWPlayerPrefs.GetBool(DownloadedKey, false)
            && IsMerchUpsellImageAvailable();
        // With no address configured nothing is fetched, and a copy already on disk stays usable.
        if (isCurrent || merchImageURL == "") return;

        if (isDownloading) Log.Info("MerchUpsellHandler::FetchMerchPopUpImage() : merch image download already in progress");
        else Run(GetTexture(merchImageURL));
    }

    /// <summary>Null when there is no copy, or it is no picture.</summary>
    public Sprite? GetTextureFromLocal()
    {
        if (merchImagePath == "") Log.Info("MerchUpsellHandler::GetTextureFromLocal : The Merch Image Path is empty");
        try
        {
            return IsMerchUpsellImageAvailable() ? Sprite.Decode("merchandise", File.ReadAllBytes(merchImagePath)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info("MerchUpsellHandler::GetTextureFromLocal : " + failure.Message);
            return null;
        }
    }

    IEnumerable<Wait> GetTexture(string address)
    {
        isDownloading = true;
        // Cleared before the work begins, so a download that is broken off leaves it false and the
        // next fetch tries again, even if an older file exists.
        TWPlayerPrefs.SetBool(DownloadedKey, false);
        var path = merchImagePath;
        var download = BackgroundWork.Run(() => Download(address, path));
        yield return Wait.Until(() => download.IsCompleted);
        // Reset before the failure is looked at, or one failed download would block all later
        // ones.
        isDownloading = false;

        // The task wraps its failure in an AggregateException; the inner one has the useful
        // message. Leaving here keeps the flag false.
        if (download.Exception?.InnerException is { } failure)
        {
            Log.Info("MerchUpsellHandler::GetTexture(): " + failure.Message);
            yield break;
        }
        TWPlayerPrefs.SetBool(DownloadedKey, true);
        TWPlayerPrefs.SetString(SavedUrlKey, address);
        Log.Info("MerchUpsellHandler::GetTexture() : File Written On Disk!");
    }

    // An older copy stays until the new one is whole.
    static async Task Download(string address, string path)
    {
        var call = HttpCall.Get(address, new HttpOptions { Patience = WebServices.Patience });
        await call.Completion;
        if (!call.Succeeded) throw new IOException(call.Error);
        // The checks come before the file is touched, and a refused picture does not reach the
        // decoding below.
        if (!Sprite.FitsTheScreen(call.Bytes, out var refusal)) throw new InvalidDataException("The picture is refused: " + refusal);

        using var data = SKData.CreateCopy(call.Bytes);
        using var picture = SKImage.FromEncodedData(data);
        // Whatever format arrived is stored as PNG. Bytes that cannot be decoded give a null
        // picture, which ends in the exception.
        using var png = picture?.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidDataException("The answer is not a picture.");
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? "");
        Disk.Replace(path, png.ToArray());
    }
}
