namespace TWAssetBundle;

// Fetching single bundles from the asset server into the data folder, as plain files or as zip archives.
public sealed partial class TWAssetBundleManager
{
    // A bar that starts at zero looks stuck.
    const float LeastProgress = 0.125f;

    readonly List<HttpCall> transfers = [];
    HttpCall? downloadRequest;

    /// <summary>The asset server's address, ending in "/".</summary>
    public string url => TWAppConfig.Instance.StringValueForKeyWithDefault("OttoNOlaBaseURL", "");

    public string baseDownloadPath => Platform.Device.DataFolder + "/AssetBundle";

    /// <summary>Starts the download, unless a dialog has to say that there is no room or no network.</summary>
    public void CheckDiskSpaceAndDownload(PreDownloadCheckConfig check, DownloadConfig downloadConfig, bool isZip)
    {
        if (downloadConfig.bundleInfo.bundleSize >= Platform.Device.FreeDiskMegabytes)
            OneButtonDialog.Show("", check.LowDiskSpaceMessage, "Ok", check.lowDiskSpaceCallBack);
        else if (!Platform.Device.IsNetworkReachable)
            OneButtonDialog.Show("", check.NetworkErrorMessage, "Ok", check.networkErrorCallback);
        else
            Run(isZip ? DownloadAndExtractZip(downloadConfig) : DownloadBundle(downloadConfig));
    }

    public IEnumerable<Wait> DownloadBundle(DownloadConfig config)
    {
        DeleteOldBundle(config.gameName, config.bundleInfo);
        var file = BundleFile(config.gameName, config.bundleInfo);
        var call = downloadRequest = Fetch(config, suffix: "");
        while (!call.IsDone)
        {
            config.downloadProgressCallback?.Invoke(MathF.Max(LeastProgress, call.Progress));
            yield return Wait.RealSeconds(PollSeconds);
        }

        Log.Info("Download Complete");
        if (downloadRequest == call) downloadRequest = null;
        if (!call.Succeeded) Leftovers.Delete(file);
        Conclude(config, call.Error);
    }

    public IEnumerable<Wait> DownloadAndExtractZip(DownloadConfig config)
    {
        var archive = BundleFile(config.gameName, config.bundleInfo) + ".zip";
        var folder = GameFolder(config.gameName);
        var call = Fetch(config, suffix: ".zip");
        var unpacking = BackgroundWork.Run(async () =>
        {
            try
            {
                await call.Completion;
                if (call.Succeeded) Archive.Unpack(archive, folder);
            }
            finally
            {
                Leftovers.Delete(archive);
            }
        });

        yield return Wait.Until(() => unpacking.IsCompleted);
        Conclude(config, call.Error ?? unpacking.Exception?.InnerException?.Message);
    }

    public bool IsAssetBundleDownloaded(string gameName, TWAssetBundleInfo bundleInfo) =>
        Path.Exists(BundleFile(gameName, bundleInfo)) && bundleInfo.GetDownloadStatusForPack(gameName);

    /// <summary>Loads a downloaded bundle at once. It is not entered in the list, so unloading it is up to the caller.</summary>
    public Bundle? GetBundle(string gameName, TWAssetBundleInfo bundleInfo)
    {
        var file = BundleFile(gameName, bundleInfo);
        Log.Info(file);
        var bundle = Bundle.Load(file);
        if (bundle is null) Log.Info(LoadFailure);
        return bundle;
    }

    /// <summary>Deletes the files of the versions before this one.</summary>
    /// <exception cref="FormatException">The version is not "v" and a number.</exception>
    public void DeleteOldBundle(string gameName, TWAssetBundleInfo bundleInfo)
    {
        var current = int.Parse(bundleInfo.version.Replace('v', ' ').Trim());
        for (var number = 1; number < current; number++)
        {
            var old = bundleInfo with { version = $"v{number}" };
            if (!File.Exists(BundleFile(gameName, old))) continue;
            Leftovers.Delete(BundleFile(gameName, old));
            TWLogger.log("AssetBundleManager: Deleted File Name -> " + old.FileName);
        }
    }

    /// <summary>
    /// Stops all that runs on the manager. A plain download loses its file; without one, the bundle that was asked for last
    /// is unloaded.
    /// </summary>
    public void StopDownload(DownloadConfig downloadConfig)
    {
        StopRoutines();
        CancelTransfers();
        if (downloadRequest is not null) Leftovers.Delete(BundleFile(downloadConfig.gameName, downloadConfig.bundleInfo));
        else if (latestKey is not null) Unload(latestKey);
        downloadRequest = null;
    }

    string GameFolder(string gameName) => $"{baseDownloadPath}/{gameName}";

    string BundleFile(string gameName, TWAssetBundleInfo info) => $"{GameFolder(gameName)}/{info.FileName}";

    HttpCall Fetch(DownloadConfig config, string suffix)
    {
        var (game, info) = (config.gameName, config.bundleInfo);
        var address = $"{url}{game}/android/{info.bundleName}/{info.FileName}";
        Log.Info("Download path " + address);

        var call = HttpCall.Download(address + suffix, BundleFile(game, info) + suffix, HttpOptions.ForDownload(Archive.MaxUnpackedBytes));
        transfers.RemoveAll(transfer => transfer.IsDone);
        transfers.Add(call);
        return call;
    }

    void CancelTransfers()
    {
        foreach (var transfer in transfers) transfer.Cancel();
        transfers.Clear();
    }

    static void Conclude(DownloadConfig config, string? error)
    {
        if (error is not null) TWLogger.log($"[TWAssetBundleManager::Download] {config.bundleInfo.FileName} failed : {error}");
        config.bundleInfo.SetDownloadStatusForPack(config.gameName, error is null ? 1 : 0);
        config.downloadCompleteCallback?.Invoke(error is null);
    }
}
