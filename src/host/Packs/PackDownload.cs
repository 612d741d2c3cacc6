namespace Quillora.Host;

/// <summary>One attempt to fetch a pack's archive and unpack it. Its state may be read from any thread.</summary>
sealed class PackDownload
{
    readonly CancellationTokenSource cancellation = new();
    readonly HttpCall? call;
    volatile TWODRDownloadStatus status = TWODRDownloadStatus.DOWNLOADING;

    readonly long maxBytes;
    readonly long keepFreeBytes;

    /// <param name="maxBytes">The most that the pack may be, as its archive and unpacked.</param>
    public PackDownload(string url, string folder, HttpOptions options, long maxBytes, Action<string> log)
    {
        (this.maxBytes, keepFreeBytes) = (maxBytes, options.KeepFreeBytes);
        var archive = $"{folder}.{Guid.NewGuid():N}.part";
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        call = HttpCall.Download(url, archive, options);
        Completion = BackgroundWork.Run(() => Finish(call, archive, folder, log));
    }

    /// <summary>An attempt that failed before it began.</summary>
    /// <param name="reason">One of <see cref="HostWords"/>.</param>
    public PackDownload(string reason)
    {
        this.reason = reason;
        status = TWODRDownloadStatus.FAILED;
    }

    public Task Completion { get; } = Task.CompletedTask;

    public TWODRDownloadStatus Status => cancellation.IsCancellationRequested ? TWODRDownloadStatus.CANCELLED : status;

    public float Progress => call?.Progress ?? 0;

    /// <summary>Why it failed, for a parent and in the app's language; the log has the details.</summary>
    public string Error => reason == "" ? "" : HostWords.Say(reason);

    string reason = "";

    public void Cancel()
    {
        if (status != TWODRDownloadStatus.DOWNLOADING) return;
        cancellation.Cancel();
        call?.Cancel();
    }

    async Task Finish(HttpCall transfer, string archive, string folder, Action<string> log)
    {
        await transfer.Completion;
        var (failure, detail) = transfer.Error is null
            ? Unpack(archive, folder)
            : (Reason(transfer), transfer.Error);
        if (cancellation.IsCancellationRequested) return;

        log(failure is null ? "downloaded." : $"failed: {detail}");
        reason = failure ?? "";
        status = failure is null ? TWODRDownloadStatus.SUCCESSFULL : TWODRDownloadStatus.FAILED;
    }

    static string Reason(HttpCall transfer) =>
        transfer.LackedRoom ? HostWords.NoRoom
        : transfer.WasTooLarge ? HostWords.Damaged
        : transfer.Status == 404 ? HostWords.NotAvailable
        : HostWords.NoConnection;

    (string? Error, string? Detail) Unpack(string archive, string folder)
    {
        try
        {
            Archive.Unpack(archive, folder, cancellation.Token, maxBytes, keepFreeBytes);
            return default;
        }
        catch (Exception failure)
        {
            return (failure.IsFileFailure() ? HostWords.NoRoom : HostWords.Damaged, failure.Message);
        }
        finally
        {
            Leftovers.Delete(archive);
        }
    }
}
