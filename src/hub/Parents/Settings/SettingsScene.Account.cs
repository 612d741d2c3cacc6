/*
 * Switches the account part of settings between signed in and signed out, and opens the sign-in,
 * sign-up and deletion panels under otherPanelSpawner. OnSigningStatusChanged is where the two
 * states are drawn, and SetUI calls it with the user's current state. Signing out and deleting
 * share _SignOut, which redraws the page before it runs any follow-up.
 */
namespace quillora;

// The card and the rows that have to do with the parent's account.
public sealed partial class SettingsScene
{
    /// <summary>The panels that settings opens are drawn above this order.</summary>
    const int PanelOrder = 4;

    public required Node otherPanelSpawner { get; init; }
    public required Template signInTemplate { get; init; }
    public required Template signUpTemplate { get; init; }
    public required Template deletePanelTemplate { get; init; }
    public required Node signUpCard { get; init; }
    public required Button signUpCardActionBtn { get; init; }
    public required Label signingText { get; init; }
    public required Node accountInfoBtn { get; init; }
    public required Node deleteAccountBtn { get; init; }
    public required Node accountInfoObj { get; init; }

    public void OnSigningStatusChanged(bool isSignedIn)
    {
        signingText.Localised = ParentTexts.Settings(isSignedIn ? "Sign Out" : "Sign In");
        if (isSignedIn) signUpCard.Hide();
        else SetupSignUpCard();
        SetUpBottomPanel();
    }

    public void OnAccountInfoButtonPressed()
    {
        Track("AccountInfo");
        accountInfoObj.Show();
    }

    public void OnSigningButtonPressed()
    {
        if (User.Instance.IsSignedIn)
        {
            Track("SignOut");
            _SignOut();
        }
        else
        {
            Track("SignIn");
            OpenMenu(signInTemplate, SigningType.SignIn);
        }
    }

    public void CreateAccountClicked()
    {
        Track("CreateAccount");
        OpenMenu(signUpTemplate, SigningType.SignUp);
    }

    public void OnDeleteButtonPressed()
    {
        Track("DeleteAccount");
        // Without a usable web site address the deletion panel is not opened, since the deletion
        // page is on that site.
        if (WebPages.CheckSetUp(WebServices.WebSiteUrl))
            DeleteAccount.Create(deletePanelTemplate, PanelOrder, OpenDeletionPage, otherPanelSpawner);
    }

    void SetupSignUpCard()
    {
        signUpCardActionBtn.Clicked = CreateAccountClicked;
        signUpCard.Show();
    }

    /// <summary>
    /// PanelOrder is 4 and Initialise adds one, so the menu's canvas gets order 5.
    /// </summary>
    void OpenMenu(Template menu, SigningType type) =>
        AuthMenuPanel.Create(menu, type, PanelOrder, showCloseButton: true, showBackButton: false, otherPanelSpawner);

    void OpenDeletionPage()
    {
        // The link is built before signing out, so that it carries the id of the user who is
        // leaving. Escaping keeps the id in one query value: "a&b" becomes "a%26b".
        var userId = Uri.EscapeDataString(User.Instance.UserId ?? "");
        var link = $"{WebServices.WebSiteUrl}/account/delete?userId={userId}&clientId={LoginService.AppClientId}";
        // The browser opens only from the callback, after the sign-out has succeeded and the page
        // is redrawn.
        _SignOut(then: () => WebPages.Open(link));
    }

    void _SignOut(Action? then = null)
    {
        // The back key is ignored from here until the callback, so the page cannot be left by it
        // in the middle of signing out.
        enableBackButton = false;
        Run(SignOutBehindOverlay(() =>
        {
            TWLogger.log("[SettingsScene::_SignOut] Success");
            SetUI();
            enableBackButton = true;
            then?.Invoke();
        }));
    }
}
