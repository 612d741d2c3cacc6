/*
 * Builds the sign-in forms for an e-mail address, a phone number and the one-time code. Email and
 * Phone each fill a Blank page, create their panel and finish through Entry; both carry the
 * template from Code, which leads on to the welcome pages for the same SigningType. Code lays out
 * its own card, and the three forms all end in Assemble, which fills the safe area and stacks the
 * layers. Within a form the panel is created before its events are connected, because the handlers
 * are its methods.
 */
namespace quillora;

/// <summary>The pages that take an e-mail address, a phone number and the one-time code.</summary>
static class SignInForms
{
    const int CodeLength = 6;
    const int LongestAddress = 254;
    const int LongestNumber = 15;
    const string FirstCountry = "us", FirstCallingCode = "+1";

    /// <summary>
    /// The type does not change this form. It is passed on to Code, which uses it to pick the
    /// welcome screen.
    /// </summary>
    public static Template Email(SigningType type) => new("EmailVerifyPanel", () =>
    {
        var page = Blank();
        var field = Page.Field("EmailField", Text("Auth_Email_Placeholder"), FieldContent.Email, LongestAddress);
        var consent = Page.Consent(Text("Auth_Consent"), out var box, out var links);
        var panel = new EmailVerifyPanel
        {
            page = page,
            emailField = field.Get<TextField>(),
            contiueButton = ContinueButton(),
            privacyCheckbox = box,
            privacyTextEventHandler = links,
            otpValidationTemplate = Code(type),
        };
        panel.emailField.Changed = _ => panel.OnEmailFieldValueChanged();
        // Submitting from the keyboard presses the continue button, so both ways go through the
        // same handler.
        panel.emailField.Submitted = panel.contiueButton.Press;
        return Entry(panel, "letter", "Auth_Title_Email", "Auth_Email_Hint", field, consent);
    });

    public static Template Phone(SigningType type) => new("MobileVerifyPanel", () =>
    {
        var page = Blank();
        // Narrowed to share a row with the country button: 300 + 20 + 540 = 860, the page's inner
        // width.
        var field = Page.Field("NumberField", Text("Auth_Phone_Placeholder"), FieldContent.Digits, LongestNumber).Sized(540, 124);
        var country = new Node("CountryButton",
            Page.Frame(new Image()),
            new Button(),
            CountryList.Flag(FirstCountry).At(-94, 0).As(out var flag),
            Ui.Text(FirstCallingCode, 46).Named("CallingCode").Sized(130, 80).At(16, 0).As(out var code),
            Ui.Picture(Page.Icon("chevron")).At(108, 0).Turned(-90).Scaled(0.8f)).Sized(300, 124);
        var consent = Page.Consent(Text("Auth_Consent"), out var box, out var links);
        // The picker is built with the same code and flag labels that the country button shows, so
        // a choice made there can appear on the button directly.
        var panel = new MobileVerifyPanel
        {
            page = page,
            mobileNumberField = field.Get<TextField>(),
            countryCodeField = code.Get<Label>(),
            countryCodePicker = CountryList.Build(code.Get<Label>(), flag.Get<Label>()).Hidden(),
            contiueButton = ContinueButton(),
            privacyCheckbox = box,
            privacyTextEventHandler = links,
            otpValidationTemplate = Code(type),
        };
        panel.mobileNumberField.Changed = _ => panel.OnMobileNumberChanged();
        panel.mobileNumberField.Submitted = panel.contiueButton.Press;
        var row = Ui.Row(20, country.OnTap(panel.OnCountryCodeDropDownSelected), field);
        // The hidden picker is added after Assemble has stacked the form, so it lies above the
        // form when shown.
        return Entry(panel, "phone", "Auth_Title_Phone", "Auth_Phone_Hint", row, consent).With(panel.countryCodePicker);
    });

    static Template Code(SigningType type) => new("OTPValidationPanel", () =>
    {
        var field = Page.Field("CodeField", null, FieldContent.Digits, CodeLength, size: 76).Sized(480, 136);
        field.Get<TextField>().Label.Align = Align.Centre;
        // The field is made without a hint, so it may have no placeholder, and the pattern skips
        // that case. Otherwise six dots show how many digits are expected.
        if (field.Get<TextField>().Placeholder is { } dots) (dots.Text, dots.Align) = (new string('•', CodeLength), Align.Centre);
        // A text that also acts as a button. It starts empty, and the panel holds both its Label
        // and its Button.
        var resend = Ui.Text("", 46).Named("ResendButton").Sized(Page.InnerWidth, 90).With(new Button { DisabledTint = Color.White });
        var panel = new OTPValidationPanel
        {
            page = Blank(),
            title = Page.Title(Text("Auth_Title_Email2")),
            message = Page.Paragraph(Text("Auth_Menu_Hint"), height: 108),
            sandboxNote = Ui.Text(Text("Auth_Sandbox_Note"), 36, Ramp.Fur.Shade).Sized(Page.InnerWidth, 50),
            otpField = field.Get<TextField>(),
            verifyButton = Page.Pill("VerifyButton", Text("Auth_Verify")).Get<Button>(),
            resendButton = resend.Get<Button>(),
            resendText = resend.Get<Label>(),
            successPanel = Success(),
            welcomeScreenTemplate = WelcomePages.For(type),
        };
        panel.otpField.Changed = _ => panel.OnOTPFieldValueChange();
        panel.otpField.Submitted = panel.verifyButton.Press;
        // Assemble puts this cover above the form. Here it starts hidden, so it does not block the
        // code field.
        panel.page.TouchBlocker.Hide();
        var card = Page.Card(
            panel.message, panel.sandboxNote, field, panel.page.Error.Node,
            panel.verifyButton.Node.OnTap(panel.OnVerifyButtonPressed), panel.successPanel);
        // The column hangs from its top edge at 300, so when the card grows, for instance as the
        // error row appears, the resend line moves down with it.
        return Assemble(panel, "key", panel.title,
            Ui.Column(-6, card, resend.OnTap(panel.OnResendButtonPressed)).Pivoted(0.5f, 1).At(0, 300));
    });

    static LocalText Text(string key) => ParentTexts.Authentication(key);

    static Button ContinueButton() => Page.Pill("ContinueButton", Text("Auth_Continue")).Get<Button>();

    /// <summary>
    /// Makes the layers that the forms share. The backdrop and the empty safe area both wait to the
    /// right of the screen, and the Christmas overlay and the error row start hidden. Each call
    /// makes new nodes, so forms never share a page.
    /// </summary>
    static FormPage Blank()
    {
        var backdrop = Page.Offstage(Page.Backdrop(Page.Meadow)).With(Page.ChristmasOverlay().As(out var christmas), Page.Friends());
        return new FormPage(Page.Canvas(), backdrop, Page.Offstage(new Node("SafeArea")), christmas, Ui.Cover(), Error());
    }

    /// <summary>
    /// The row starts hidden and takes its place in the form's card. Markup is switched off for the
    /// message, so characters such as angle brackets appear as they are.
    /// </summary>
    static ErrorRow Error()
    {
        var row = new Node("ErrorRow",
            new Image { CornerRadius = 30 }.As(out var background),
            new Node("Sign", new Image(Page.Icon("warning")).As(out var sign)).Anchored(Anchor.Left).At(62, 0),
            new Node("ErrorText", new Label { FontSize = 38, Align = Align.Left, ReadsMarkup = false }.As(out var text))
                .Stretched(116, 8, 24, 8));
        return row.Sized(Page.InnerWidth, 106).Hidden()
            .Add(new ErrorRow { background = background, errorInfoImage = sign, errorText = text });
    }

    /// <summary>
    /// Hidden from the start, because Sounding plays its clip each time the node is shown: the
    /// sound belongs to the moment of success.
    /// </summary>
    static Node Success() => new Node("SuccessPanel",
        Ui.Picture(Page.Art("seal"), new PopIn()).At(0, 50),
        Effects.Stars().At(0, 50),
        Ui.Text(Text("Auth_Success"), 56, Ramp.Pine.Shade).Sized(Page.InnerWidth, 80).At(0, -150))
        .Sized(Page.InnerWidth, 380).Sounding("kit/success").Hidden();

    /// <summary>
    /// Finishes the e-mail and phone forms, which differ only in their input row, emblem and texts.
    /// The consent row starts hidden within the card. Its handler is added with +=, which keeps the
    /// tap sound that Page.Consent attached.
    /// </summary>
    static Node Entry(VerifyPanelBase panel, string emblem, string title, string hint, Node input, Node consent)
    {
        panel.privacyCheckbox.Changed += _ => panel.onCheckBoxInteraction();
        var button = panel.contiueButton.Node.OnTap(panel.OnContinueButtonPressed);
        return Assemble(panel, emblem, Page.Title(Text(title)),
            Page.Card(Page.Paragraph(Text(hint)), input, panel.page.Error.Node, consent.Hidden(), button));
    }

    /// <summary>
    /// The safe area is still empty at this point and receives the emblem, title, form and back
    /// button. In the final node it comes after the backdrop's layer, so the form stays in front,
    /// and the touch blocker comes last to cover them both.
    /// </summary>
    static Node Assemble(SigningFormPanel panel, string emblem, Node title, Node form)
    {
        var page = panel.page;
        page.SafeAreaPanel.With(Page.Emblem(emblem), title, form, Page.BackButton(panel.OnBackButtonPressed));
        return new Node("Form", page.Canvas, Page.Festive(panel), Ui.Cover(), page.PanelParent, page.SafeAreaPanel, page.TouchBlocker)
            .OnBack(panel.OnAndroidBackButtonPressed);
    }
}
