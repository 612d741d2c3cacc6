namespace quillora;

/// <summary>The welcome at the end of a sign-up.</summary>
public sealed class YouAreSet(WelcomePage page) : Welcome(page);
