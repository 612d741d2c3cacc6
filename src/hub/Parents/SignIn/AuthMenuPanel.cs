/*
 * Holds what the sign-in and sign-up menus share, from creation to the choice of phone or e-mail.
 * Create replaces any earlier menu, finds the panel in the new node and initialises it. A tap on
 * either choice runs Choose, which records the provider and opens the matching entry panel over
 * the menu. Closing depends on where the menu was opened: from settings it clears the spawner,
 * elsewhere it leaves for home.
 */
namespace quillora;

/// <summary>The first panel of signing in or up: by phone, or by e-mail.</summary>
public abstract class AuthMenuPanel(SigningType pageType, MenuPage page) : TWPanelHolder
{
    /// <summary>
    /// Only Create sets this, and nothing here clears it when the menu is destroyed, so reads go
    /// through OrNull.
    /// </summary>
    public static AuthMenuPanel? Instance { get => field.OrNull(); private set; }

    public SigningType pageType { get; private set; } = pageType;

    /// <summary>The parent's last choice: "mobile" or "email".</summary>
    public string Provider { get; private set; } = "";

    protected Node msg => page.msg;

    public static void Create(
        Template template, SigningType signingType, int canvasSortOrder, bool showCloseButton, bool showBackButton, Node? parent)
    {
        // At once, or the old menu would take the new one's place on the back key's stack with it.
        Instance?.Node.DestroyNow();
        var menu = template.Instantiate(parent);
        // The template must fit the signing type, since the panel is looked up by its concrete
        // class.
        Instance = signingType == SigningType.SignUp ? menu.Get<SignUpPanel>() : menu.Get<SignInPanel>();
        Instance.Initialise(signingType, canvasSortOrder, showCloseButton, showBackButton);
    }

    public virtual void Initialise(SigningType signingType, int canvasSortOrder, bool showCloseButton, bool showBackButton)
    {
        pageType = signingType;
        page.signingCanvas.SortingOrder = canvasSortOrder + 1;
        page.closeButton.SetActive(showCloseButton);
        page.backButton.SetActive(showBackButton);
    }

    public override void OnCloseButtonPressed()
    {
        TWLogger.log($"AuthMenuPanel::OnCloseButtonPressed: SigningType{pageType}");
        // Entry panels are created under the same spawner, so clearing all its children closes
        // them along with the menu.
        if (GetParentIfSettingScreen() is not { } spawner) LeaveForHome();
        else foreach (var panel in spawner.Children) panel.Destroy();
    }

    public void OnBackButtonPressed() => Node.Destroy();

    /// <summary>Asks for consent to the privacy policy, and runs the action when it is given.</summary>
    public void OpenAlertPopup(TWAlertView.LinkCallback action)
    {
        var links = new Dictionary<string, TWAlertView.LinkCallback> { [WebPages.PrivacyLink] = WebPages.OpenPrivacyPolicy };
        TWAlertView.Create(page.alertPopupTemplate, Text("Auth_Privacy"), Text("Auth_Cancel"), Text("Auth_Ok"), links, null, action);

        static string Text(string key) => TWLocalizationManager.Instance.GetLocalizedString(ParentTexts.AuthenticationTable, key);
    }

    protected override void OnCreated()
    {
        TWAnalytics.Instance.TrackScreen($"{pageType}Screen");
        DressForTheme(page.panelParent.Get<Image>(), page.christmasBGOverlay);
        page.mobileSignInButton.Clicked += () => Choose(AuthScreenType.Mobile, page.mobileAuthTemplate);
        page.emailSignInButton.Clicked += () => Choose(AuthScreenType.Email, page.emailAuthTemplate);
    }

    protected override void OnStarted()
    {
        TWAnalytics.Instance.TrackEventWithProps($"{pageType}ScreenShown");
        Run(Enter());
    }

    IEnumerable<Wait> Enter()
    {
        yield return Wait.EndOfFrame;
        SlideIn(page.panelParent);
    }

    void Choose(AuthScreenType type, Template entryPanel)
    {
        var isSignUp = pageType == SigningType.SignUp;
        // Set before the entry panel is created, so that Provider already holds the new choice
        // when that panel starts.
        Provider = SigningEvents.ProviderOf(type);
        SigningEvents.Track(isSignUp, "Started", Provider);
        // The entry panel is given the menu's own order, already one above the caller's: 5 when
        // settings passed 4.
        VerifyPanelBase.Create(entryPanel, isSignUp, type, page.signingCanvas.SortingOrder, this, GetParentIfSettingScreen());
    }
}
