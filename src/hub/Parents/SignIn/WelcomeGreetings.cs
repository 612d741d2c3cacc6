namespace quillora;

/// <summary>The welcome at the end of a sign-in.</summary>
public sealed class WelcomeGreetings(WelcomePage page) : Welcome(page)
{
    protected override void OnStarted()
    {
        TWAnalytics.Instance.TrackScreen("PostSignInScreen");
        base.OnStarted();
    }
}
