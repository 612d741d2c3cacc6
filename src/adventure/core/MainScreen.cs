namespace OttoAndOla;

/// <summary>
/// The menu: the title bounces in, Otto and Ola jump, the six tiles pop in and then the exit button. A tile says the
/// episode's name and brings its bundle in from the cache, an installed pack or a download.
/// </summary>
public sealed class MainScreen : RunnerScreen
{
    public const string MusicKey = "TWSetting.MusicOn";

    /// <summary>The English of the messages; each is shown in the app's language, from the table "OttoAndOla".</summary>
    public const string FailedMessage = "Something went wrong. Please try again later!";
    public const string OfflineMessage = "You appear to be offline. Please check your network settings and then try again!";
    public const string NoSpaceMessage = "Not enough space on the device. Please clear some space and try again!";

    public required AudioManager audioManager { get; init; }
    public required Node title { get; init; }
    public required Node exitScreen { get; init; }

    /// <summary>Swallows touches while an episode is being started.</summary>
    public required Node blockInputScreen { get; init; }

    public Rig? ottoAnimator { get; init; }
    public Rig? olaAnimator { get; init; }
    public List<EpisodeThumbnail> thumbnails { get; init; } = [];

    bool started;

    /// <summary>
    /// The episodes that play from start to end. The pack of any other is treated as absent, so its tile answers as for a
    /// download that failed; a developer adds an episode here to play it while it is being made.
    /// </summary>
    internal static readonly HashSet<string> Playable = ["TreasureHunt", "LibraryVandal", "PenguinPrankster", "DogShowThief", "MissingReindeer", "BigFootHunt"];

    static readonly Dictionary<string, eAudioClip> EpisodeVoices = new()
    {
        ["TreasureHunt"] = eAudioClip.Common_TreasureHunt_VO,
        ["PenguinPrankster"] = eAudioClip.Common_PenguinPrankster_VO,
        ["LibraryVandal"] = eAudioClip.Common_LibraryVandal_VO,
        ["DogShowThief"] = eAudioClip.Common_DogShowThief_VO,
        ["MissingReindeer"] = eAudioClip.Common_MissingReindeer_VO,
        ["BigFootHunt"] = eAudioClip.Common_BigFootHunt_VO,
    };

    /// <summary>A line of the menu's table in the app's language: "Failed", "Offline", "NoSpace", "Ok", "Downloading".</summary>
    public static string Say(string key) => Strings.Get("OttoAndOla", key);

    /// <summary>A message with its one button, in the app's language.</summary>
    public static void Tell(string key, Action? onPressed = null) => OneButtonDialog.Show("", Say(key), Say("Ok"), onPressed);

    static bool MusicOn => TWPlayerPrefs.GetBool(MusicKey, true);

    public override void ShowScreen()
    {
        // The template that was running stays until the next episode replaces it, out of sight and out of reach of the
        // touches meant for the menu, so that the bitmaps of its unloaded episode can go.
        GameManager.Instance?.currentMiniGame.Hide();
        Node.Show();
        exitScreen.Show();
        if (MusicOn) audioManager.PlayMusic(eAudioClip.Common_MiniGameMusic, loop: true);
        UpdateBorders();
    }

    public override void HideScreen()
    {
        Node.Hide();
        exitScreen.Hide();
        audioManager.StopMusic();
    }

    public void GoToScene(string episodeName) => Run(StartEpisode(episodeName));

    /// <summary>The back key is the exit button, once it has popped in and while no episode is being started.</summary>
    public void OnBackKey()
    {
        if (exitScreen.IsActive && !blockInputScreen.IsActive) exitScreen.Get<Button>().Press();
    }

    public float PlayEpisodeVO(string episodeName)
    {
        audioManager.StopVO();
        if (!EpisodeVoices.TryGetValue(episodeName, out var clip)) return AudioManager.MissingClipLength;
        audioManager.PlayVO(clip);
        return audioManager.GetAudioLength(clip);
    }

    public void UpdateBorders()
    {
        foreach (var tile in thumbnails) tile.border.Hide();
    }

    /// <summary>Tells the child the episode cannot start, and gives the menu back.</summary>
    public static void ReportLoadFailure(string episode, string file)
    {
        TWLogger.log("MainScreen -> LoadFailed -> SelectedEpisode: " + episode + " -> Path: " + file);
        UIManager.Instance?.ShowScreen(ScreenName.MainScreen);
        Tell("Failed");
    }

    protected override void Update()
    {
        if (started) return;
        started = true;
        Clock.TargetRate = 60;
        Touches.AllowsSeveral = false;
        Run(Intro());
    }

    IEnumerable<Wait> Intro()
    {
        var content = AssetBundleManager.Instance!;
        content.Initialize();
        while (!content.bIsInitialized) yield return Wait.Seconds(0.1f);

        audioManager.PlayVO(eAudioClip.Common_AdventuresOfOttoAndOla);
        Tween.Sequence(title).Append(title.ScaleTo(1.75f, 0.5f)).Append(title.ScaleTo(1.25f, 0.5f));
        yield return Wait.Seconds(0.75f);
        ottoAnimator?.Play("jump");
        yield return Wait.Seconds(0.6f);
        olaAnimator?.Play("jump");
        yield return Wait.Seconds(0.43f);
        Settle(ottoAnimator);
        yield return Wait.Seconds(0.52f);
        title.ScaleTo(1, 0.5f);
        title.MoveLocalYTo(315, 0.5f);
        Settle(olaAnimator);
        yield return Wait.Seconds(0.5f);
        if (MusicOn) audioManager.PlayMusic(eAudioClip.Common_MiniGameMusic, loop: true);
        audioManager.PlayOneShot(eAudioClip.Common_EpisodesPopsIn, 1);
        foreach (var tile in thumbnails)
        {
            tile.Node.ScaleTo(1, 0.16f);
            yield return Wait.Seconds(0.16f);
        }
        exitScreen.Show();

        static void Settle(Rig? rig)
        {
            if (rig is null) return;
            rig.Speed = 1;
            rig.Play("idle", loop: true);
        }
    }

    /// <summary>
    /// The bundle is loaded before the runner is asked to start it, so that one that will not load leaves the child on
    /// the menu with a message rather than on an empty story screen.
    /// </summary>
    IEnumerable<Wait> StartEpisode(string episode)
    {
        blockInputScreen.Show();
        yield return Wait.Seconds(PlayEpisodeVO(episode));
        var content = AssetBundleManager.Instance!;
        var entry = content.GetAssetBundleInfo(episode);
        if (entry is null)
        {
            TWLogger.log("MainScreen -> UnknownEpisode -> SelectedEpisode: " + episode);
            blockInputScreen.Hide();
            yield break;
        }
        if (content.IsAssetBundleDownloaded(episode))
        {
            TWLogger.log("MainScreen -> SelectedEpisode: " + episode);
            var file = AssetBundleManager.CacheFile(entry);
            // Opening a zip reads only its directory: a step is all the wait it needs.
            yield return Wait.Frame;
            var cached = AssetBundleManager.LoadBundle(file, entry.bundleName);
            if (cached is null)
            {
                blockInputScreen.Hide();
                ReportLoadFailure(episode, file);
                yield break;
            }
            entry.bundle = cached;
            yield return Wait.For(Begin(episode, cached));
            yield break;
        }
        blockInputScreen.Hide();
        UpdateBorders();
        TWODRManager.Instance.CheckIfResourcesAvailable(entry.bundleName, "", (tag, present) =>
        {
            if (present && Playable.Contains(episode)) Run(StartFromPack(episode, tag));
            else OfferDownload(episode);
        });
    }

    IEnumerable<Wait> StartFromPack(string episode, string tag)
    {
        var file = AssetBundleManager.PackFile(tag);
        if (AssetBundleManager.LoadBundle(file, tag) is not { } bundle)
        {
            // Kept, a damaged pack would fail the same way at every tap: set aside, it is fetched again on the next.
            TWODRManager.Instance.SetAside(tag);
            ReportLoadFailure(episode, file);
            yield break;
        }
        AssetBundleManager.Instance!.UpdateAssetBundleForODR(episode, bundle);
        yield return Wait.For(Begin(episode, bundle));
    }

    /// <summary>
    /// Starts the runner once the bundle has read its sounds and parsed its pictures on another thread, while the menu
    /// holds the child's touches, so that the steps that build its templates and start its stories do neither.
    /// </summary>
    IEnumerable<Wait> Begin(string episode, Bundle bundle)
    {
        blockInputScreen.Show();
        yield return bundle.Prepare();
        // The first template's pictures are made before it is shown, so that its first film has them from its first frame.
        if (AssetBundleManager.Instance?.LoadAsset(episode, GameManager.GetStartSceneName(episode)) is Template first) yield return first.Prepare();
        blockInputScreen.Hide();
        GameManager.Instance!.selectedEpisode = episode;
        UIManager.Instance!.ShowScreen(ScreenName.VideoScreen);
        GameManager.Instance.StartEpisode(episode);
    }

    static void OfferDownload(string episode)
    {
        var free = Platform.Device.FreeDiskMegabytes;
        if (AssetBundleManager.Instance!.GetAssetBundleSize(episode) >= free)
            Tell("NoSpace");
        else if (!Platform.Device.IsNetworkReachable)
            Tell("Offline");
        else
        {
            GameManager.Instance!.selectedEpisode = episode;
            UIManager.Instance!.ShowScreen(ScreenName.DownloadScreen);
        }
    }
}
