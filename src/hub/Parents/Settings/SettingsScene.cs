/*
 * Runs the settings page from opening to leaving. Open loads the texts, fits the page to the
 * screen, draws the state and only then lets the back key work. SetUI redraws whatever depends on
 * language or account, and is called again after a language is saved or a sign-out succeeds. The
 * button handlers mostly track the tap and then pass the work to a manager, a web page or a hidden
 * panel.
 */
namespace quillora;

/// <summary>The parents' page: switches, language, account, help and the legal pages.</summary>
public sealed partial class SettingsScene : TWPanelHolder
{
    public const float RowWidth = 324;
    public const float RowHeight = 54;

    const string ScreenName = "SettingsScreen";

    /// <summary>A screen's edge that takes more than this leaves margin enough by itself.</summary>
    const float RoomyTopInset = 34, RoomyBottomInset = 30;

    /// <summary>
    /// False until Open has finished, and again during a sign-out; OnAndroidBackButtonPressed does
    /// nothing in the meantime.
    /// </summary>
    bool enableBackButton;

    public required Canvas settingsCanvasScaler { get; init; }
    public required UiRect closeButton { get; init; }
    public required UiRect scrollRect { get; init; }
    public required Layout scrollViewVerticalRect { get; init; }
    public required FeatureBanner featureBanner { get; init; }
    public required Node bottomPanel { get; init; }
    public required SettingsSwitch musicToggle { get; init; }
    public required SettingsSwitch themeToggle { get; init; }
    public required Node languagePopupObj { get; init; }
    public required Node reportPanelObj { get; init; }

    public void SetUI()
    {
        featureBanner.UpdateUI();
        // After a change of language the slide on show may no longer suit, so it is replaced at
        // once instead of when its time is up.
        featureBanner.CheckAndShowNextFeature();
        OnSigningStatusChanged(User.Instance.IsSignedIn);
    }

    public override void OnCloseButtonPressed()
    {
        TWLogger.log("SettingsScene::OnClosePressed");
        TWSceneManager.Instance.PopSceneWithTransition();
    }

    public void OnAndroidBackButtonPressed()
    {
        if (enableBackButton) OnCloseButtonPressed();
    }

    public void OnMusicButtonPressed(bool isOn)
    {
        TWPlayerPrefs.SetBool(HubSettings.MusicKey, isOn);
        if (isOn) TWAudioManager.Instance.PlayBGMusic(null);
        else TWAudioManager.Instance.StopBGMusic();
        Track(isOn ? "MusicOn" : "MusicOff");
    }

    public void OnThemeButtonPressed(bool isOn)
    {
        ThemeManager.SetFestiveThemeOn(isOn);
        // The music is started again after the theme has changed, but only if it is switched on,
        // so changing the theme never breaks the parent's silence.
        if (HubSettings.IsMusicOn) TWAudioManager.Instance.PlayBGMusic(null);
        Track(isOn ? "ThemeOn" : "ThemeOff");
        CrashReportHelper.SetCustomKey("Theme", ThemeManager.GetCurrentTheme());
    }

    public void OnLanguageButtonPressed() => languagePopupObj.Show();

    public void OnRateAppButtonPressed()
    {
        Track("RateThisApp");
        WebPages.Open(WebServices.StorePageUrl);
    }

    public void OnReportProblemButtonPressed()
    {
        Track("ReportProblem");
        reportPanelObj.Show();
    }

    public void OnTermsButtonPressed() => OpenLegalPage("TermsOfService", "/terms-of-use.html");

    public void OnPrivacyButtonPressed() => OpenLegalPage("PrivacyPolicy", "/privacy-policy.html");

    protected override void OnStarted() => Run(Open());

    static void Track(string button) => TWAnalytics.Instance.TrackButtonClick(button, ScreenName);

    static void OpenLegalPage(string button, string path)
    {
        Track(button);
        // Only German adds a locale to the address; other languages open the plain page.
        var query = TWLocalizationManager.Instance.CurrentStandardLanguageCode == "de" ? "?locale=de_DE" : "";
        WebPages.Open(WebServices.WebSiteUrl + path + query);
    }

    IEnumerable<Wait> Open()
    {
        TWAnalytics.Instance.TrackScreen(ScreenName);
        bottomPanel.Hide();
        // SetUI reads its captions from this table, so it has to wait for the load. The bottom
        // panel stays hidden until SetUpBottomPanel shows it with the right rows.
        yield return Wait.For(TWLocalizationManager.Instance.LoadTable(ParentTexts.SettingsTable));
        SetCanvasInSafeArea();
        SetUI();
        // The switches are set to the stored values without going through the button handlers,
        // which would save and track them as taps.
        themeToggle.SetQuietly(ThemeManager.IsFestiveThemeOn);
        musicToggle.SetQuietly(HubSettings.IsMusicOn);
        enableBackButton = true;
    }

    void SetCanvasInSafeArea()
    {
        // Anchors are fractions of the height, so they are multiplied by it to compare with the
        // insets. At a height of 1000, a top anchor of 0.95 leaves 50, which is more than 34, so
        // the top padding and the close button's offset go to 0. A bottom anchor of 0.02 leaves
        // 20, which is not more than 30, so the bottom padding stays.
        var height = settingsCanvasScaler.ReferenceSize?.Y ?? Screen.Height;
        if (height - scrollRect.Anchor.Max.Y * height > RoomyTopInset)
        {
            scrollViewVerticalRect.Padding = scrollViewVerticalRect.Padding with { Top = 0 };
            closeButton.AnchoredPosition = closeButton.AnchoredPosition with { Y = 0 };
        }
        if (scrollRect.Anchor.Min.Y * height > RoomyBottomInset)
            scrollViewVerticalRect.Padding = scrollViewVerticalRect.Padding with { Bottom = 0 };
    }

    void SetUpBottomPanel()
    {
        // The account rows need both a signed-in user and English as the app's language.
        var showsAccount = User.Instance.IsSignedIn && TWLocalizationManager.Instance.currentLanguage == Locale.English;
        accountInfoBtn.SetActive(showsAccount);
        deleteAccountBtn.SetActive(showsAccount);
        bottomPanel.Show();

        // Counted after the account rows are switched, as the height follows from the active rows:
        // with 20 of padding and five rows it is 20 + 5 * 54 = 290.
        var rows = bottomPanel.Children.Count(row => row.IsActive);
        bottomPanel.Rect.Size = new Vector2(RowWidth, bottomPanel.Get<Layout>().Padding.Total.Y + rows * RowHeight);
    }
}
