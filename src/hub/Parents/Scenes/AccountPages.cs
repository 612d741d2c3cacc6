/*
 * Builds the node trees of two account pages and ties their buttons to the components that act on
 * them. Deletion makes its component first and fills the confirmation panel afterwards, while Info
 * makes its labels first and hands them to the component. On both pages the back button is tied to
 * a handler of the same component.
 */
namespace quillora;

/// <summary>The pages that show the account and delete it.</summary>
static class AccountPages
{
    public static Template Deletion => new("DeleteAccount", () =>
    {
        var panel = new DeleteAccount
        {
            deleteAccountCanvas = Page.Canvas(),
            confirmDeletionPanel = Page.Offstage(Page.Backdrop(Page.Meadow)),
            touchOverlay = Ui.Cover().Hidden(),
        };
        // Filled only now, because the buttons need handlers of the panel object, which in turn
        // requires this node when it is constructed.
        panel.confirmDeletionPanel.With(
            Page.Friends("sad"),
            Page.Emblem("suitcase"),
            Page.Title(Text("Delete_Title")),
            Page.Card(
                Page.Paragraph(Text("Delete_Message"), height: 280),
                Page.Pill("ConfirmDeleteButton", Text("Delete_Account"), Ramp.Red).OnTap(panel.OnDeleteButtonPressed),
                Page.Pill("KeepButton", Text("Delete_Keep"), Ramp.Sky).OnTap(panel.OnCloseButtonPressed)));
        return new Node("DeleteAccount", panel.deleteAccountCanvas, panel, Ui.Cover(), panel.confirmDeletionPanel, panel.touchOverlay)
            .OnBack(panel.OnAndroidBackButtonPressed);
    });

    public static Node Info()
    {
        // The card comes before AccountInfo, since each Detail gives out the label that the
        // component needs for its value.
        var card = Page.Card(
            Detail("account", "Account_UserId", out var userId),
            Detail("mail", "Account_Email", out var email),
            Detail("phone", "Account_Phone", out var phone));
        var info = new AccountInfo { userId = userId, email = email, phoneNum = phone };
        return new Node("AccountInfo", Page.Canvas(Page.InPlaceOrder), info,
            Page.Backdrop(Page.Meadow), Page.Friends("thumbs-up"), Page.Emblem("badge"), Page.Title(Text("Account_Info")), card,
            Page.CloseButton(info.OnCloseButtonPressed)).OnBack(info.OnCloseButtonPressed);
    }

    static LocalText Text(string key) => ParentTexts.Settings(key);

    /// <summary>
    /// The caption serves as the row's name and as the key of its text. The value label starts
    /// empty and is returned for the caller to fill; it does not read markup, so an address or id
    /// with such characters shows as written.
    /// </summary>
    static Node Detail(string icon, string caption, out Label value) => new Node(caption,
        Page.Frame(new Image()),
        Ui.Picture(Page.Icon(icon)).Anchored(Anchor.Left).At(88, 0),
        Ui.Text(Text(caption), 36, Page.SoftInk, Align.Left).Named("Caption").Stretched(170, 20, 30, 100),
        new Node("Value",
            new Label { FontSize = 48, MinFontSize = 16, Color = Ui.Ink, Align = Align.Left, ReadsMarkup = false }.As(out value))
            .Stretched(170, 68, 30, 20)).Sized(Page.InnerWidth, 170);
}
