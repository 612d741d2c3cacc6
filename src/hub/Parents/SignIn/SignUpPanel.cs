namespace quillora;

/// <summary>The menu for a new account. It also says what an account is good for.</summary>
public sealed class SignUpPanel(MenuPage page) : AuthMenuPanel(SigningType.SignUp, page)
{
    public override void Initialise(SigningType signingType, int canvasSortOrder, bool showCloseButton, bool showBackButton)
    {
        base.Initialise(signingType, canvasSortOrder, showCloseButton, showBackButton);
        msg.Show();
    }
}
