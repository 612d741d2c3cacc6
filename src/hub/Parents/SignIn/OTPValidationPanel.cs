/*
 * Checks a one-time code and, once it is accepted, logs the user in and opens the welcome. Create
 * instantiates the panel and Initialise copies what it needs from the panel that asked for the
 * address or number. OnVerifyButtonPressed locks the page and hands the code to the signing
 * helper, which calls back with a user or an error. A rejection unlocks the page for another try,
 * while a success leaves it locked, shows the success panel and opens the welcome after a short
 * wait. The inherited enableBackButton is shared state: it guards the Android back key and also
 * tells the resend callbacks whether the panel still waits for a code.
 */
namespace quillora;

/// <summary>Takes the one-time code, has it checked, and leads on to the welcome.</summary>
public sealed partial class OTPValidationPanel : SigningFormPanel
{
    const float SuccessSeconds = 2;

    AuthScreenType validationType;
    string recipient = "", verificationId = "";

    public required Node title { get; init; }
    public required Node message { get; init; }

    /// <summary>Its limit is the length of a code.</summary>
    public required TextField otpField { get; init; }

    public required Button verifyButton { get; init; }
    public required Node successPanel { get; init; }
    public required Template welcomeScreenTemplate { get; init; }

    /// <summary>Tells the parent not to wait for a message that the sandbox never sends.</summary>
    public required Node sandboxNote { get; init; }

    bool IsEmail => validationType == AuthScreenType.Email;

    public static OTPValidationPanel Create(
        Template template, AuthScreenType panelType, bool isSignUp, int canvasSortOrder, VerifyPanelBase authScreenHolder, Node? parent)
    {
        var panel = template.Instantiate(parent).Get<OTPValidationPanel>();
        panel.Initialise(panelType, isSignUp, canvasSortOrder, authScreenHolder);
        return panel;
    }

    public void Initialise(AuthScreenType panelType, bool isSignUp, int canvasSortOrder, VerifyPanelBase authScreenHolder)
    {
        // One above the panel that opened this one, so that it is drawn over it: 5 there gives 6
        // here.
        page.Canvas.SortingOrder = canvasSortOrder + 1;
        (validationType, this.isSignUp, recipient) = (panelType, isSignUp, authScreenHolder.Recipient);
        // Only a phone check needs this id. For e-mail it stays empty, and the code is checked
        // against the address.
        if (authScreenHolder is MobileVerifyPanel phonePanel) verificationId = phonePanel.VerificationId;
        SetupOTPPanel();
    }

    /// <summary>
    /// With a limit of 6, five characters leave the button off and the sixth turns it on.
    /// </summary>
    public void OnOTPFieldValueChange() => verifyButton.Interactable = otpField.Text.Length == otpField.Limit;

    public void OnVerifyButtonPressed()
    {
        page.Error.Hide();
        page.TouchBlocker.Show();
        // This also makes AwaitsCode false, so the answer to an earlier resend cannot switch the
        // verify button on or open a dialog during the check.
        enableBackButton = false;
        Loader.ShowLoader();
        if (IsEmail) Helper.LoginWithEmailOTP(recipient, otpField.Text, isSignUp, OnEmailVerified, OnRejected);
        else Helper.OTPVerify(otpField.Text, verificationId, OnRejected, OnPhoneVerified);
    }

    public void ShowSuccessPanel(WelcomeType welcomeType)
    {
        // Stays false from here on, so the Android back key cannot destroy the panel before the
        // welcome has been opened.
        enableBackButton = false;
        otpField.Node.Hide();
        verifyButton.Node.Hide();
        resendButton.Node.Hide();
        page.TouchBlocker.Show();
        successPanel.Show();
        Run(LoadWelcomeScreen(welcomeType));
    }

    public override void OnBackButtonPressed() => Node.Destroy();

    protected override void OnEnabled()
    {
        // The resend button has to wait from the moment the panel appears, not only after a first
        // press.
        RestartCountdown();
        enableBackButton = true;
    }

    protected override void OnDisabled()
    {
        countdown?.Stop();
        // A panel that is enabled again must not start with the old code in it.
        otpField.SetQuietly("");
        Loader.HideLoader();
        enableBackButton = false;
    }

    protected override void OnArrived() => otpField.Focus();

    void SetupOTPPanel()
    {
        verifyButton.Interactable = false;
        sandboxNote.SetActive(!Helper.SendsCodes);
        var texts = TWLocalizationManager.Instance;
        texts.LocalizeString(title, ParentTexts.AuthenticationTable, IsEmail ? "Auth_Title_Email2" : "Auth_Title_Phone2");
        texts.LocalizeString(message, ParentTexts.AuthenticationTable, "Auth_OTP_Message",
            new Dictionary<string, string> { ["recipientAddress"] = recipient });
    }

    /// <summary>
    /// The two callbacks order their strings differently: e-mail gives id, name, address, and phone
    /// gives id, number, name. The compiler cannot notice a swap, so keep these adapters in step
    /// with the delegates.
    /// </summary>
    void OnEmailVerified(string userId, string displayName, string email) => OnLoginSuccess(userId, displayName, email, null);

    void OnPhoneVerified(string userId, string phoneNumber, string displayName) =>
        OnLoginSuccess(userId, displayName, null, phoneNumber);

    /// <summary>
    /// The contact that was not used to sign in is passed as null.
    /// </summary>
    void OnLoginSuccess(string userId, string displayName, string? email, string? phoneNumber)
    {
        User.Instance.Login(userId, displayName, email, phoneNumber);
        Loader.HideLoader();
        SigningEvents.Track(isSignUp, "Completed", SigningEvents.ProviderOf(validationType));
        ShowSuccessPanel(Greeting);
    }

    void OnRejected(string text)
    {
        AcceptInputAgain();
        otpField.Focus();
        page.Error.Show(text);
        SigningEvents.Track(isSignUp, "Failed", SigningEvents.ProviderOf(validationType));
    }

    /// <summary>
    /// Undoes the lock that OnVerifyButtonPressed put on the page; a new lock there needs its
    /// release here.
    /// </summary>
    void AcceptInputAgain()
    {
        Loader.HideLoader();
        enableBackButton = true;
        page.TouchBlocker.Hide();
    }

    IEnumerable<Wait> LoadWelcomeScreen(WelcomeType welcomeType)
    {
        yield return Wait.Seconds(SuccessSeconds);
        // Welcome adds one to this order itself, so the page's own value is passed on unchanged.
        Welcome.Create(welcomeScreenTemplate, welcomeType, page.Canvas.SortingOrder, GetParentIfSettingScreen());
    }
}
