namespace quillora;

// The plain and the festive look: both are built when the screen is, and the toggle fades between them.
public sealed partial class QuilloraHomeScreen
{
    readonly List<QuilloraHomeScreenThemeHandler> layerSets = [];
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
        foreach (var set in layerSets)
        {
            if (set.isFestive == isFestive) set.FadeIn();
            else set.FadeOut();
        }
        Log.Info("ThemeToggle : " + ThemeManager.CurrentFestiveTheme);
        TWAudioManager.Instance.PlayBGMusic(null);
        TWAudioManager.Instance.SetBackgroundVolume(1);
    }

    void SetUpUI()
    {
        var (plain, festive) = (ThemeManager.kDefaultTheme, ThemeManager.CurrentFestiveTheme);
        AddLayerSet(HubTemplates.Background(plain), bgHolder);
        AddLayerSet(HubTemplates.Foreground(plain), fgHolder);
        baseLogoObj = HubBundle.Base.Instantiate(HubTemplates.Logo(plain, HubTemplates.LanguageFolder), titleHolder);

        AddLayerSet(HubTemplates.Background(festive), bgHolder);
        AddLayerSet(HubTemplates.Foreground(festive), fgHolder);
        AddLayerSet(HubTemplates.MiddleGround(festive), mgHolder);
        if (festive == ThemeManager.kHalloweenTheme) HubBundle.Base.Instantiate(HubTemplates.Decoration(festive), titleHolder);
        if (festive == ThemeManager.kChristmasTheme) snowFlakeObj = HubBundle.Base.Instantiate(HubTemplates.Snowflake);
        festiveLogoObj = HubBundle.Base.Instantiate(HubTemplates.Logo(festive, HubTemplates.LanguageFolder), titleHolder);
        ShowCurrentLook();
    }

    void AddLayerSet(string template, Node holder) =>
        layerSets.Add(HubBundle.Base.Instantiate(template, holder).Get<QuilloraHomeScreenThemeHandler>());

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
