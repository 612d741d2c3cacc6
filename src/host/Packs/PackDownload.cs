namespace Quillora.Host;

/// <summary>One attempt to fetch a pack's archive and unpack it. Its state may be read from any thread.</summary>
sealed class PackDownload
{
    public const string NotAvailable = "This game is not available on this computer.";
    public const string CannotSave = "The game could not be saved. Please check that there is space on this computer.";

    readonly CancellationTokenSource cancellation = new();
    readonly HttpCall? call;
    volatile TWODRDownloadStatus status = TWODRDownloadStatus.DOWNLOADING;

    public PackDownload(string url, string folder, HttpOptions options, Action<string> log)
    {
        var archive = $"{folder}.{Guid.NewGuid():N}.part";
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        call = HttpCall.Download(url, archive, options);
        Completion = BackgroundWork.Run(() => Finish(call, archive, folder, log));
    }

    /// <summary>An attempt that failed before it began.</summary>
    public PackDownload(string error)
    {
        Error = error;
        status = TWODRDownloadStatus.FAILED;
    }

    public Task Completion { get; } = Task.CompletedTask;

    public TWODRDownloadStatus Status => cancellation.IsCancellationRequested ? TWODRDownloadStatus.CANCELLED : status;

    public float Progress => call?.Progress ?? 0;

    public string Error { get; private set; } = "";

    public void Cancel()
    {
        if (status != TWODRDownloadStatus.DOWNLOADING) return;
        cancellation.Cancel();
        call?.Cancel();
    }

    async Task Finish(HttpCall transfer, string archive, string folder, Action<string> log)
    {
        await transfer.Completion;
        var (error, detail) = transfer.Error is null
            ? Unpack(archive, folder)
            : (transfer.Status == 404 ? NotAvailable : transfer.Error, transfer.Error);
        if (cancellation.IsCancellationRequested) return;

        log(error is null ? "downloaded." : $"failed: {detail}");
        Error = error ?? "";
        status = error is null ? TWODRDownloadStatus.SUCCESSFULL : TWODRDownloadStatus.FAILED;
    }

    (string? Error, string? Detail) Unpack(string archive, string folder)
    {
        try
        {
            Archive.Unpack(archive, folder, cancellation.Token);
            return default;
        }
        catch (Exception failure)
        {
            return (failure.IsFileFailure() ? CannotSave : "The download was damaged. Please try again.", failure.Message);
        }
        finally
        {
            Leftovers.Delete(archive);
        }
    }
}
