namespace quillora;

// The plain and the festive look, between which the toggle fades. Only the look that is on is built with the screen: the
// other's layers are made when the toggle is first pressed, their bitmaps on other threads, and the fade waits for them.
public sealed partial class QuilloraHomeScreen
{
    readonly List<QuilloraHomeScreenThemeHandler> layerSets = [];
    readonly HashSet<bool> builtLooks = [];
    bool isLookComing;
    Node? baseLogoObj, festiveLogoObj, snowFlakeObj;

    public required Node bgHolder { get; init; }
    public required Node fgHolder { get; init; }
    public required Node mgHolder { get; init; }
    public required Node titleHolder { get; init; }

    /// <summary>The toggle's two faces. It shows the look that it switches to.</summary>
    public required Node themeBtnBaseImage { get; init; }

    public required Node themeBtnFestiveImage { get; init; }

    public void SwitchTheme()
    {
        TWAudioManager.Instance.PlayButtonClickSFX();
        var isFestive = !ThemeManager.IsFestiveThemeOn;
        ThemeManager.SetFestiveThemeOn(isFestive);
        CrashReportHelper.SetCustomKey("Theme", ThemeManager.GetCurrentTheme());
        TWAnalytics.Instance.TrackButtonClick(isFestive ? "ThemeOn" : "ThemeOff", QConstants.kHomeScreen);

        foreach (var icon in Strip.FindAll<GameInfo>().ToList()) icon.CheckAndShowFestiveSticker();
        ShowCurrentLook();
        CloudGenerator.Instance.toggleCloudSprites();
        if (builtLooks.Contains(isFestive)) FadeToCurrentLook();
        else if (!isLookComing) PrepareLook(isFestive);
        Log.Info("ThemeToggle : " + ThemeManager.CurrentFestiveTheme);
        TWAudioManager.Instance.PlayBGMusic(null);
        TWAudioManager.Instance.SetBackgroundVolume(1);
    }

    void SetUpUI()
    {
        var (plain, festive) = (ThemeManager.kDefaultTheme, ThemeManager.CurrentFestiveTheme);
        BuildLook(ThemeManager.IsFestiveThemeOn);
        baseLogoObj = HubBundle.Base.Instantiate(HubTemplates.Logo(plain, HubTemplates.LanguageFolder), titleHolder);
        if (festive == ThemeManager.kHalloweenTheme) HubBundle.Base.Instantiate(HubTemplates.Decoration(festive), titleHolder);
        if (festive == ThemeManager.kChristmasTheme) snowFlakeObj = HubBundle.Base.Instantiate(HubTemplates.Snowflake);
        festiveLogoObj = HubBundle.Base.Instantiate(HubTemplates.Logo(festive, HubTemplates.LanguageFolder), titleHolder);
        ShowCurrentLook();
    }

    /// <summary>The templates of a look's layers, each with its holder. The plain look lies beneath the festive one.</summary>
    IEnumerable<(string Template, Node Holder)> LayersOf(bool isFestive)
    {
        var theme = isFestive ? ThemeManager.CurrentFestiveTheme : ThemeManager.kDefaultTheme;
        yield return (HubTemplates.Background(theme), bgHolder);
        yield return (HubTemplates.Foreground(theme), fgHolder);
        if (isFestive) yield return (HubTemplates.MiddleGround(theme), mgHolder);
    }

    void BuildLook(bool isFestive)
    {
        if (!builtLooks.Add(isFestive)) return;
        foreach (var (template, holder) in LayersOf(isFestive))
        {
            var set = HubBundle.Base.Instantiate(template, holder);
            if (!isFestive) set.SiblingIndex = 0;
            layerSets.Add(set.Get<QuilloraHomeScreenThemeHandler>());
        }
    }

    void PrepareLook(bool isFestive)
    {
        isLookComing = true;
        var ready = LayersOf(isFestive).Select(layer => HubBundle.Base.Find<Template>(layer.Template)?.Prepare()).OfType<Operation>().ToList();
        Run(WhenReady());

        IEnumerable<Wait> WhenReady()
        {
            yield return Wait.Until(() => ready.All(operation => operation.IsDone));
            isLookComing = false;
            var first = layerSets.Count;
            BuildLook(isFestive);
            // Made while its look is on, the new layers start clear and fade in as the others fade out.
            foreach (var set in layerSets.Skip(first)) set.HidePictures();
            FadeToCurrentLook();
        }
    }

    /// <summary>Fades in the layers of the look that is on, from where they are, and fades out the others.</summary>
    void FadeToCurrentLook()
    {
        var isFestive = ThemeManager.IsFestiveThemeOn;
        if (!builtLooks.Contains(isFestive)) return;
        foreach (var set in layerSets)
        {
            if (set.isFestive == isFestive) set.FadeIn();
            else set.FadeOut();
        }
    }

    void ShowCurrentLook()
    {
        var isFestive = ThemeManager.IsFestiveThemeOn;
        themeBtnBaseImage.SetActive(isFestive);
        themeBtnFestiveImage.SetActive(!isFestive);
        snowFlakeObj?.SetActive(isFestive);
        baseLogoObj?.SetActive(HubTheme.IsDefault);
        festiveLogoObj?.SetActive(!HubTheme.IsDefault);
    }
}
