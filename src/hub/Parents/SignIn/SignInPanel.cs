namespace quillora;

/// <summary>The menu for a parent who has an account.</summary>
public sealed class SignInPanel(MenuPage page) : AuthMenuPanel(SigningType.SignIn, page);
