namespace quillora;

/// <summary>An icon of the catalogue. A tap writes the launch request and opens the launcher.</summary>
public class GameInfo : Component
{
    public const string NewTagName = "new_sticker";

    static readonly string[] WithdrawnIcons = ["CZSeries", "Critterz", "Christmas", "TinyBookworms"];
    static readonly string[] NewUntilPlayed = ["TinyBookworms", "joyhall", "mavel", "RTLoadingScene"];

    Node? festiveSticker;

    /// <summary>Shared by all icons: set from a tap until the next menu's icons start.</summary>
    public static bool isClicked { get; protected set; }

    public AllGameType gameType { get; init; } = AllGameType.inapp;

    /// <summary>An in-app game's first scene, or an external game's name. Unless set, the name of the node.</summary>
    public string gameName { get => field == "" ? Node.Name : field; init; } = "";

    /// <summary>The tag of the game's pack. Unless set, the game's name.</summary>
    public string odrTag { get => field == "" ? gameName : field; init; } = "";

    public bool isApplet { get; init; }
    public bool isDownloadable { get; init; }
    public string folderName { get; init; } = "";
    public Orientation orientation { get; init; } = Orientation.LandscapeLeft;
    public IReadOnlyList<string> language_not_supported { get; init; } = [];

    /// <summary>Whether it wears the theme's sticker, on <see cref="festiveStickerParent"/>.</summary>
    public bool isFestive { get; init; }

    public Node? festiveStickerParent { get; init; }

    /// <summary>The key that decides whether the child <see cref="NewTagName"/> shows.</summary>
    public string NewStickerID { get; init; } = "";

    /// <summary>Whether a tap shows the coming-soon card and launches nothing.</summary>
    public bool showComingSoon { get; init; }

    public Template? comingSoonTemplate { get; init; }
    public Sprite? comingSoonSprite { get; init; }

    public virtual void OnClick()
    {
        if (TakeTap()) OnClickOperation();
    }

    public void OnClickOperation()
    {
        if (showComingSoon)
        {
            ShowComingSoon();
            return;
        }
        TWAudioManager.Instance.StopBGMusic();
        Launch(gameName, trackedAs: Node.Name);
    }

    public void CheckAndShowFestiveSticker()
    {
        var isShown = isFestive && !HubTheme.IsDefault;
        if (isShown) festiveSticker ??= HubBundle.Base.Instantiate(HubTemplates.Sticker(HubTheme.Current), festiveStickerParent);
        festiveSticker?.SetActive(isShown);
    }

    protected override void OnStarted()
    {
        isClicked = false;
        if (WithdrawnIcons.Contains(Node.Name))
        {
            Node.Hide();
            return;
        }
        Node.Subtree().FirstOrDefault(node => node.Name == NewTagName)?.SetActive(NewStickerID != "" && CheckAndShowNewTag());
        CheckAndShowFestiveSticker();
        Node.Get<Button>().Clicked += OnClick;
        if (language_not_supported.Contains(Locale.Code)) Node.Hide();
    }

    /// <summary>Answers a tap with a click and locks the icons; false if another tap has locked them already.</summary>
    protected bool TakeTap()
    {
        if (isClicked) return false;
        isClicked = true;
        Log.Info(Node.Name + " Clicked");
        TWAudioManager.Instance.PlayButtonClickSFX();
        return true;
    }

    protected void ShowComingSoon()
    {
        comingSoonTemplate?.Instantiate().Get<ComingSoon>().Show(comingSoonSprite);
        isClicked = false;
    }

    protected void Launch(string game, string trackedAs)
    {
        var scenes = TWSceneManager.Instance;
        scenes.gameInfoWrapper.Set(gameType, game, orientation == Orientation.Portrait, odrTag, isApplet, isDownloadable, folderName);
        scenes.PushSceneWithTransition(LauncherScene.Entry);
        Log.Info("GameName : " + trackedAs);
        TWAnalytics.Instance.TrackScreen(trackedAs);
        TWAnalytics.Instance.TrackContentSelection(trackedAs, "InAppGame");
    }

    // The STEM section keeps a flag of its own, which is true while any of its games is new.
    bool CheckAndShowNewTag() => gameName == stem.AssetBundle_Loader.SceneName
        ? Locale.Code == Locale.English && TWPlayerPrefs.GetBool(NewStickerID, true)
        : NewUntilPlayed.Contains(gameName) && NewTagSystem.CanShowNewTagForKey(NewStickerID);
}
