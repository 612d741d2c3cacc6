/*
 * Builds the sign-up or sign-in menu as a template whose nodes are made by Build. The order inside
 * Build matters: the nodes come first, MenuPage gathers them, and the panel is made from that
 * record. Only then can close and back be wired, because their handlers are methods of the panel,
 * so both buttons are created with null.
 */
namespace quillora;

/// <summary>The menus that offer phone or e-mail.</summary>
public static class SignInMenu
{
    public static Template For(SigningType type) => new($"{type}Panel", () => Build(type));

    static Node Build(SigningType type)
    {
        var canvas = Page.Canvas();
        var isSignUp = type == SigningType.SignUp;
        var backdrop = Page.Offstage(Page.Backdrop(Page.Meadow)).With(
            Page.ChristmasOverlay().As(out var christmas),
            Page.Friends("wave"),
            Page.Emblem("house"),
            Page.Title(Text(isSignUp ? "Auth_SignUp_Title" : "Auth_SignIn_Title")),
            Page.Card(
                Ui.Text(Text("Auth_SignUp_Message"), 46).Sized(Page.InnerWidth, 120).Hidden().As(out var message),
                Page.Paragraph(Text("Auth_Menu_Hint")),
                Choice("PhoneButton", "phone", "Auth_Use_Phone", Ramp.Teal).As(out var phone),
                Choice("EmailButton", "mail", "Auth_Use_Email", Ramp.Violet).As(out var email)),
            Page.CloseButton(null).As(out var close),
            Page.BackButton(null).As(out var back));

        var parts = new MenuPage(canvas, backdrop, christmas, message, phone.Get<Button>(), email.Get<Button>(), close, back,
            SignInForms.Phone(type), SignInForms.Email(type), AlertBox.Template);
        // AuthMenuPanel.Create later looks the panel up by its concrete class, so this choice must
        // agree with the one made there.
        AuthMenuPanel menu = isSignUp ? new SignUpPanel(parts) : new SignInPanel(parts);
        close.OnTap(menu.OnCloseButtonPressed);
        back.OnTap(menu.OnBackButtonPressed);
        // The back handler given to the node takes the same path as the close button, whereas the
        // button on the page destroys this menu alone.
        return new Node("Menu", canvas, Page.Festive(menu), Ui.Cover(), backdrop).OnBack(menu.OnCloseButtonPressed);
    }

    static LocalText Text(string key) => ParentTexts.Authentication(key);

    static Node Choice(string name, string icon, string caption, Ramp colour)
    {
        var button = Page.Pill(name, Text(caption), colour, Page.InnerWidth);
        button.Face.Child("Caption").Stretched(170, 26, 50, 40).Get<Label>().FontSize = 52;
        button.Face.Add(Ui.Picture(Page.Icon(icon)).Anchored(Anchor.Left).At(100, 12).Turned(8).Scaled(1.15f));
        return button;
    }
}
