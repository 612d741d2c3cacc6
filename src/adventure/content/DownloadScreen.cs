namespace OttoAndOla;

/// <summary>Downloads the chosen episode's pack while its logo, a bar and a moving word show how far it has come.</summary>
public sealed class DownloadScreen : RunnerScreen
{
    /// <summary>The English of the word that the screen shows, with dots that come and go, in the app's language.</summary>
    public const string Word = "DOWNLOADING";

    public required ProgressBar progressBar { get; init; }

    /// <summary>One logo for each episode, named with its id.</summary>
    public List<Node> episodeLogos { get; init; } = [];

    public required Label downloadingText { get; init; }
    public required Node closeButton { get; init; }

    /// <summary>The logos, the bar and the word.</summary>
    public required Node parent { get; init; }

    Routine? label;

    public override void HideScreen()
    {
        Node.Hide();
        closeButton.Hide();
        parent.Hide();
    }

    /// <summary>Leaves the screen; the download goes on.</summary>
    /// <summary>The back key is the close button, once it shows.</summary>
    public void OnBackKey()
    {
        if (closeButton.IsActive) closeButton.Get<Button>().Press();
    }

    public void OnCloseButtonClick()
    {
        TWLogger.log("DownloadScreen -> OnCloseButtonClicked -> SelectedEpisode: " + GameManager.Instance?.selectedEpisode);
        UIManager.Instance?.ShowScreen(ScreenName.MainScreen);
    }

    /// <summary>Fetches one episode from the content server into the cache.</summary>
    public void DownloadAssetBundle(string name) => Run(FromTheWeb(name));

    protected override void OnEnabled()
    {
        if (GameManager.Instance is { } game) Run(FromPack(game.selectedEpisode));
    }

    protected override void OnDisabled() => StopLabel();

    IEnumerable<Wait> FromPack(string episode)
    {
        var tag = AssetBundleManager.Instance?.GetAssetBundleInfo(episode)?.bundleName ?? episode.ToLowerInvariant();
        var packs = TWODRManager.Instance;
        packs.StartDownload(tag);
        ShowElement();
        StartLabel();
        while (packs.DownloadStatus(tag) is TWODRDownloadStatus.DOWNLOADING or TWODRDownloadStatus.UNKNOWN)
        {
            ShowProgress(packs.DownloadProgress(tag));
            yield return Wait.Seconds(0.1f);
        }
        StopLabel();
        // An episode still being made may already have a pack of its first pictures and voices: it still answers as a
        // failed download, and starts nothing.
        if (packs.DownloadStatus(tag) != TWODRDownloadStatus.SUCCESSFULL || !MainScreen.Playable.Contains(episode))
        {
            Failed(episode, lackedRoom: packs.DownloadError(tag) == HostWords.Say(HostWords.NoRoom));
            yield break;
        }
        Track("DownloadSuccessful", episode);
        TWLogger.log("DownloadScreen -> DownloadSuccessful -> BundleName: " + episode);
        var path = AssetBundleManager.PackFile(tag);
        TWLogger.log("OttoNOla:DownloadScreen::path is" + path);
        // A pack that arrives damaged is told like a failed download, rather than starting an episode with nothing in it.
        if (AssetBundleManager.LoadBundle(path, tag) is not { } bundle)
        {
            TWODRManager.Instance.SetAside(tag);
            Failed(episode);
            yield break;
        }
        AssetBundleManager.Instance!.UpdateAssetBundleForODR(episode, bundle);
        yield return bundle.Prepare();
        UIManager.Instance!.ShowScreen(ScreenName.VideoScreen);
        GameManager.Instance!.StartEpisode(episode);
    }

    IEnumerable<Wait> FromTheWeb(string name)
    {
        var content = AssetBundleManager.Instance!;
        ShowElement();
        var entry = content.GetAssetBundleInfo(name);
        StartLabel();
        Track("DownloadStarted", name);
        TWLogger.log("DownloadScreen -> DownloadStarted -> BundleName: " + name);
        if (entry is null)
        {
            StopLabel();
            Failed(name);
            yield break;
        }
        Directory.CreateDirectory(AssetBundleManager.pathLocal);
        var file = AssetBundleManager.CacheFile(entry);
        var call = HttpCall.Download(entry.url, file, HttpOptions.ForDownload(Archive.MaxUnpackedBytes));
        while (!call.IsDone)
        {
            ShowProgress(call.Progress);
            yield return Wait.Seconds(0.1f);
        }
        StopLabel();
        var bundle = call.Succeeded ? AssetBundleManager.LoadBundle(file, entry.bundleName) : null;
        if (bundle is null)
        {
            Failed(name, call.LackedRoom);
            yield break;
        }
        Track("DownloadSuccessful", name);
        TWLogger.log("DownloadScreen -> DownloadSuccessful -> BundleName: " + name);
        content.UpdateAssetBundle(name, bundle);
        yield return bundle.Prepare();
        UIManager.Instance!.ShowScreen(ScreenName.VideoScreen);
        GameManager.Instance!.StartEpisode(name);
    }

    void ShowElement()
    {
        var selected = GameManager.Instance?.selectedEpisode;
        foreach (var logo in episodeLogos) logo.SetActive(logo.Name == selected);
        parent.Show();
        closeButton.Show();
    }

    void ShowProgress(float progress) => progressBar.Value = Math.Max(progress, 0.125f);

    /// <param name="lackedRoom">The disk was full: the parent can mend that, and is told so.</param>
    void Failed(string episode, bool lackedRoom = false)
    {
        Track("DownloadFailed", episode);
        TWLogger.log("DownloadScreen -> DownloadFailed -> BundleName: " + episode);
        MainScreen.Tell(lackedRoom ? "NoSpace" : "Failed", () => UIManager.Instance?.ShowScreen(ScreenName.MainScreen));
    }

    static void Track(string name, string episode) =>
        TWAnalytics.Instance.TrackEventWithProps(name, new Dictionary<string, string> { ["bundleName"] = episode });

    void StartLabel()
    {
        StopLabel();
        label = Run(Dots());
    }

    void StopLabel()
    {
        label?.Stop();
        label = null;
    }

    IEnumerable<Wait> Dots()
    {
        var word = MainScreen.Say("Downloading");
        string[] steps = [word, word + ".", word + "..", word + "...", word + "..", word + ".", word];
        while (true)
            foreach (var step in steps)
            {
                downloadingText.Text = step;
                yield return Wait.Seconds(0.25f);
            }
    }
}
