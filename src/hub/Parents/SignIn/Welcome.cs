/*
 * Shows one of two greetings after a sign-in or sign-up and offers a way back to the sign-in menu.
 * Create replaces an earlier welcome, then Initialise places the canvas and shows the nodes for
 * the given type. The panel slides in once it has started.
 */
namespace quillora;

/// <summary>Greets the parent who has just signed in or up.</summary>
public abstract class Welcome(WelcomePage page) : TWPanelHolder
{
    public static Welcome? Instance { get => field.OrNull(); private set; }

    public static void Create(Template template, WelcomeType type, int canvasSortOrder, Node? parent)
    {
        // The old panel goes before the new one is made, so two welcomes never stand on top of
        // each other.
        Instance?.Node.DestroyNow();
        Instance = template.Instantiate(parent).Get<Welcome>();
        Instance.Initialise(canvasSortOrder, type);
    }

    public void Initialise(int canvasSortOrder, WelcomeType type)
    {
        page.welcomeCanvas.SortingOrder = canvasSortOrder + 1;
        if (type == WelcomeType.WELCOME) SetWelcomeUI();
        else SetYouAreSetUI();
    }

    /// <summary>
    /// The menu is created in a callback handed to SignOutBehindOverlay. It has no back button,
    /// only a close button.
    /// </summary>
    public void OnSignInDifferentAccountPressed() => Run(SignOutBehindOverlay(() => AuthMenuPanel.Create(
        page.signInTemplate, SigningType.SignIn, page.welcomeCanvas.SortingOrder,
        showCloseButton: true, showBackButton: false, GetParentIfSettingScreen())));

    /// <summary>Swallows the back key: the panels underneath are done with.</summary>
    public void OnAndroidBackButtonPressed()
    {
    }

    protected override void OnStarted() => Run(Enter());

    IEnumerable<Wait> Enter()
    {
        yield return Wait.EndOfFrame;
        SlideIn(page.panelParent);
    }

    void SetWelcomeUI()
    {
        Log.Info("Set up welcome UI");
        (IsHalloween ? page.bgHalloween : page.bgMascot).Show();
        // The background depends on the theme, but this panel is shown with either one.
        page.welcomeBackPanel.Show();
    }

    void SetYouAreSetUI()
    {
        Log.Info("Set up you are set UI");
        page.youAreSetPanel.Show();
    }
}
