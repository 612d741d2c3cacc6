namespace quillora;

/// <summary>The analytics of signing in and up: "SignInStarted", "SignUpFailed" and so on.</summary>
static class SigningEvents
{
    public static string ProviderOf(AuthScreenType type) => type == AuthScreenType.Email ? "email" : "mobile";

    public static void Track(bool isSignUp, string step, string provider) => TWAnalytics.Instance.TrackEventWithProps(
        (isSignUp ? "SignUp" : "SignIn") + step, new Dictionary<string, string> { ["provider"] = provider });
}
