/*
 * Finds a pack's folder by its tag, and fetches the pack when neither folder has it. The table of
 * downloads holds the latest attempt for a tag, and while one is there it decides the state,
 * progress and error that callers see; without one, the folders on disk decide. startDownload and
 * setAside drop an attempt once it no longer describes the disk. The table has no lock, though the
 * attempts in it change state on other threads.
 */
namespace Quillora.Host;

/// <summary>
/// Resource packs. One that lies beside the program is used in place; any other is fetched as "tag.zip" from the pack server
/// into the data folder.
/// </summary>
sealed class PackStore : IHostPacks, IDisposable
{
    static readonly TimeSpan LongestWaitOnExit = TimeSpan.FromSeconds(2);

    readonly Dictionary<string, PackDownload> downloads = [];
    readonly string shippedFolder;
    readonly string downloadFolder;
    readonly string baseUrl;
    readonly Action<string> log;

    public PackStore(string shippedFolder, string downloadFolder, string baseUrl, Action<string> log)
    {
        this.shippedFolder = shippedFolder;
        this.downloadFolder = downloadFolder;
        this.baseUrl = baseUrl;
        this.log = log;
        // Runs before this store can start a download, so it cannot delete an archive that the
        // store is still fetching.
        ClearInterruptedDownloads();
    }

    /// <summary>The space that a download and its unpacking leave free on the disk.</summary>
    public long KeepFreeBytes { get; init; } = HttpOptions.DownloadKeepsFree;

    /// <summary>The most that a pack may be, downloaded or unpacked: the setting "PackMaxMegabytes".</summary>
    public long MaxBytes { get; init; } = Archive.MaxUnpackedBytes;

    public HttpOptions Options { get; init; } = new() { SlowestBytesPerSecond = HttpOptions.SlowestDownload };

    public bool checkIfResourcesAvailable(string tag) => Directory.Exists(getAbsoluteAssetPath(tag));

    public string getAbsoluteAssetPath(string tag)
    {
        // Keeps a tag that is not a plain name out of the paths below. Directory.Exists is false
        // for the empty result, so such a pack counts as unavailable.
        if (!PathName.IsPlain(tag)) return "";
        var shipped = Path.Combine(shippedFolder, tag);
        return Directory.Exists(shipped) ? shipped : Path.Combine(downloadFolder, tag);
    }

    public void startDownload(string tag)
    {
        // A failed or cancelled attempt does not stop here, so calling again is how a download is
        // retried.
        if (Attempt(tag) is { Status: TWODRDownloadStatus.DOWNLOADING }) return;
        // With the folder in place an old attempt is dropped; otherwise an earlier FAILED would go
        // on hiding the pack.
        if (checkIfResourcesAvailable(tag)) downloads.Remove(tag);
        else downloads[tag] = Start(tag);
    }

    public void cancelDownload(string tag) => Attempt(tag)?.Cancel();

    public void setAside(string tag)
    {
        var folder = getAbsoluteAssetPath(tag);
        // Only a downloaded pack is moved: for a shipped one the folder found differs from the
        // download path, and it stays where it is.
        if (!PathName.IsPlain(tag) || folder != Path.Combine(downloadFolder, tag) || !Directory.Exists(folder)) return;
        var aside = $"{folder}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
        try
        {
            Directory.Move(folder, aside);
            // Forgets a finished attempt, which would still report success for a folder that is
            // gone. If the move throws, the attempt stays.
            downloads.Remove(tag);
            log($"[PackStore] pack \"{tag}\" is damaged, and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            log($"[PackStore] pack \"{tag}\" is damaged, and could not be set aside: {failure.Message}");
        }
    }

    public TWODRDownloadStatus getAssetPackState(string tag) =>
        Attempt(tag)?.Status ?? (checkIfResourcesAvailable(tag) ? TWODRDownloadStatus.SUCCESSFULL : TWODRDownloadStatus.UNKNOWN);

    public float downloadProgress(string tag) => Attempt(tag)?.Progress ?? (checkIfResourcesAvailable(tag) ? 1 : 0);

    public string downloadError(string tag) => Attempt(tag)?.Error ?? "";

    public void Dispose()
    {
        // All are cancelled before the wait, so they wind down together and share the two seconds.
        foreach (var download in downloads.Values) download.Cancel();
        Task.WaitAll([.. downloads.Values.Select(download => download.Completion)], LongestWaitOnExit);
    }

    PackDownload? Attempt(string tag) => downloads.GetValueOrDefault(tag);

    /// <summary>
    /// Always returns an attempt: a refusal is one that has already failed, so its reason reaches
    /// callers through downloadError like that of a failed transfer.
    /// </summary>
    PackDownload Start(string tag)
    {
        void Note(string line) => log($"[PackStore] pack \"{tag}\" {line}");

        PackDownload Refuse(string error, string detail)
        {
            Note($"failed: {detail}");
            return new(error);
        }

        if (!PathName.IsPlain(tag)) return Refuse(HostWords.NotAvailable, "That is not a pack's tag.");
        if (baseUrl == "") return Refuse(HostWords.NotAvailable, "It is not installed, and \"PackBaseUrl\" is not set.");
        try
        {
            // Built for each start, since the init properties are set only after the constructor.
            // The size and free space limits come from this store's own properties, not from
            // Options.
            var limits = new HttpOptions
            {
                Patience = Options.Patience,
                MaxFileBytes = MaxBytes,
                KeepFreeBytes = KeepFreeBytes,
                SlowestBytesPerSecond = Options.SlowestBytesPerSecond,
            };
            // The slash is trimmed so that a base ending in "packs/" and the tag "house" give
            // "packs/house.zip".
            return new($"{baseUrl.TrimEnd('/')}/{tag}.zip", Path.Combine(downloadFolder, tag), limits, MaxBytes, Note);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return Refuse(HostWords.NoRoom, failure.Message);
        }
    }

    void ClearInterruptedDownloads()
    {
        if (!Directory.Exists(downloadFolder)) return;
        foreach (var path in Directory.GetFileSystemEntries(downloadFolder, "*.part", new EnumerationOptions()))
            Leftovers.Delete(path);
    }
}
