/*
 * Builds the page on which a parent writes a problem report, together with its thank-you card.
 * Build makes the fields, the consent row and the buttons first, gives them to a ReportProblem
 * form, and only then connects the events, which call that form. The thank-you card starts hidden,
 * and its button closes the page just as the page's own close button does.
 */
namespace quillora;

/// <summary>The form for reporting a problem, and its thank-you.</summary>
static class ReportPage
{
    const int LongestAddress = 254;
    const int LongestMessage = 4000;

    public static Node Build()
    {
        // Created empty because the form needs it as reportProblemCanvas; its contents, the form
        // among them, are added at the end.
        var root = new Node("ReportProblem", Page.Canvas(Page.InPlaceOrder));
        var card = Page.Card(
            Page.Paragraph(Text("Report_Hint")),
            Page.Field("EmailField", Text("Report_Email"), FieldContent.Email, LongestAddress).As(out var email),
            Page.Field("MessageField", Text("Report_Message"), FieldContent.Paragraphs, LongestMessage, size: 44)
                .Sized(Page.InnerWidth, 400).As(out var message),
            Page.Consent(Text("Report_Consent"), out var consent, out var links),
            Page.Pill("SubmitButton", Text("Report_Send")).As(out var submit));
        var thanks = Popup.Card("Confirmation", Ramp.Leaf, 900, 900,
            Ui.Picture(Page.Art("letter")).Scaled(0.8f).At(0, 230).Bobbing(8),
            Ui.Text(Text("Report_Thanks"), 66).Sized(740, 90).At(0, 20),
            Page.Paragraph(Text("Report_Received")).Sized(740, 160).At(0, -110),
            Page.Pill("DoneButton", Text("Settings_Alert_OK"), width: 440).At(0, -280).As(out var done));

        var form = new ReportProblem
        {
            reportProblemCanvas = root,
            emailInputField = email.Get<TextField>(),
            messageInputField = message.Get<TextField>(),
            privacyCheckBox = consent,
            privacyCheckBoxEventHandler = links,
            submitButton = submit.Get<Button>(),
            confirmationPopup = thanks.Sounding("kit/success").Hidden(),
        };
        // Added with += because Page.Consent has already attached the tap sound to this event. A
        // plain assignment would silence the box.
        consent.Changed += _ => form.OnPrivacyToggleChange();
        submit.OnTap(form.ShowConfirmationPopup);
        done.OnTap(form.CloseReportProblem);
        // Later children are drawn over earlier ones, so the backdrop comes first and the
        // thank-you card last, where it covers the form and the close button.
        return root.With(form,
            Page.Backdrop(Page.Meadow),
            Ui.Picture(Page.Art("toolbox")).At(150, 600),
            Bixo.Create("repair").At(-150, 490).Scaled(0.86f),
            Page.Title(Text("Report_Problem")),
            card,
            Page.CloseButton(form.CloseReportProblem),
            thanks).OnBack(form.OnAndroidBackButtonPressed);
    }

    static LocalText Text(string key) => ParentTexts.Settings(key);
}
