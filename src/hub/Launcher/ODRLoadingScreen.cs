/*
 * Follows one pack's download from start to end. Download stores the names and the callback, then
 * shows the node; OnEnabled starts the host's download, and Update polls it while isPolling holds.
 * Poll moves the bar during the download and hands an end state to Finish, which hides the node
 * and then shows the failure, calls back or leaves the scene.
 */
namespace quillora;

/// <summary>Shows a pack's download for as long as its node is active, and follows it to its end.</summary>
public sealed class ODRLoadingScreen : Component
{
    const float DotSeconds = 0.25f;

    static readonly string[] Dots = ["", ".", "..", "..."];

    /// <summary>
    /// Made once, because turning Poll into a delegate inside Update would allocate a new one on
    /// every call.
    /// </summary>
    readonly Action poll;
    bool isPolling;

    public ODRLoadingScreen() => poll = Poll;

    public required Label progressDots { get; init; }
    public required ProgressBar progressBar { get; init; }

    public Action? Callback { get; set; }
    public string PackName { get; set; } = "";
    public string FolderName { get; private set; } = "";

    public void Download(string packName, string folderName, Action onSuccess)
    {
        (PackName, FolderName, Callback) = (packName, folderName, onSuccess);
        // The names are stored before the node is shown, because OnEnabled reads PackName.
        Node.Show();
        progressBar.Value = 0;
    }

    /// <summary>The download goes on in the host, but a success that comes now must not open the game.</summary>
    public void OnCancelClicked()
    {
        TWLogger.log("[ODRLoadingScreen::OnCancelClicked] packName : " + PackName);
        isPolling = false;
        TWSceneManager.Instance.PopSceneWithTransition();
    }

    protected override void OnEnabled()
    {
        if (PackName == "") TWLogger.log("[ODRLoadingScreen::OnEnable] packName is empty");
        else isPolling = LauncherScene.TryHost(() => TWODRManager.Instance.StartDownload(PackName));
        Run(PlayDownloadingAnimation());
    }

    protected override void Update()
    {
        if (isPolling && !LauncherScene.TryHost(poll)) isPolling = false;
    }

    void Poll()
    {
        var status = TWODRManager.Instance.DownloadStatus(PackName);
        // An UNKNOWN status changes nothing here, so the next Update simply asks again.
        if (status == TWODRDownloadStatus.DOWNLOADING) ShowProgress(TWODRManager.Instance.DownloadProgress(PackName));
        else if (status != TWODRDownloadStatus.UNKNOWN) Finish(status);
    }

    void ShowProgress(float progress)
    {
        // The bar's node is left as it was until there is progress above 0.
        if (progress > 0) progressBar.Node.Show();
        progressBar.Value = progress;
    }

    void Finish(TWODRDownloadStatus status)
    {
        Node.Hide();
        switch (status)
        {
            case TWODRDownloadStatus.FAILED:
                var reason = TWODRManager.Instance.DownloadError(PackName);
                TWLogger.log("Download Failed reason : " + reason);
                OneButtonDialog.Show(HostWords.Say(HostWords.DownloadFailed), reason, HostWords.Say(HostWords.OK), TWSceneManager.Instance.PopSceneWithTransition);
                break;
            // Success alone is not enough: without the folder the status falls through to the
            // default case, which leaves the scene and does not call back.
            case TWODRDownloadStatus.SUCCESSFULL when FileUtils.IsFileExist(FolderName):
                TWLogger.log($"[ODRLoadingScreen::Update] {FolderName} folder found for tag {PackName}");
                Callback?.Invoke();
                break;
            default:
                TWLogger.log($"[ODRLoadingScreen::Update] download of {PackName} ended with status {status}");
                TWSceneManager.Instance.PopSceneWithTransition();
                break;
        }
    }

    IEnumerable<Wait> PlayDownloadingAnimation()
    {
        // The steps run 0, 1, 2, 3 and back to 0, so a round of four texts takes 4 times 0.25, or
        // one second.
        for (var step = 0; ; step = (step + 1) % Dots.Length)
        {
            progressDots.Text = Dots[step];
            yield return Wait.Seconds(DotSeconds);
        }
    }
}
