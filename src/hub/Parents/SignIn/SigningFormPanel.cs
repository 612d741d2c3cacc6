namespace quillora;

/// <summary>A step of signing in where the parent types something and a server answers.</summary>
public abstract class SigningFormPanel : TWPanelHolder
{
    public required FormPage page { get; init; }

    protected static SigningHelper Helper => TWSigningManager.Instance.signingHelper;

    protected bool isSignUp { get; set; }

    /// <summary>False while an answer is awaited.</summary>
    protected bool enableBackButton { get; set; } = true;

    protected WelcomeType Greeting => isSignUp ? WelcomeType.YOUARESET : WelcomeType.WELCOME;

    public abstract void OnBackButtonPressed();

    public void OnAndroidBackButtonPressed()
    {
        if (enableBackButton) OnBackButtonPressed();
    }

    protected override void OnCreated()
    {
        DressForTheme(page.PanelParent.Get<Image>(), page.ChristmasOverlay);
        page.Error.Colour(forChristmas: IsChristmas);
    }

    protected override void OnStarted() => Run(Enter());

    /// <summary>The page has slid into place.</summary>
    protected abstract void OnArrived();

    IEnumerable<Wait> Enter()
    {
        yield return Wait.EndOfFrame;
        SlideIn(page.PanelParent).Then(OnArrived);
        SlideIn(page.SafeAreaPanel);
    }
}
