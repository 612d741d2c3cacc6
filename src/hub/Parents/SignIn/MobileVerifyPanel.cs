/*
 * Sends a code to a phone number, with two ways to succeed. Normally OnCodeSent keeps the
 * verification id and opens the code panel. The helper may instead verify the number without a
 * code, and then OnVerifiedWithoutCode logs the user in and shows success on that panel. The two
 * callbacks share isLoggedIn and otpPanel.
 */
namespace quillora;

/// <summary>Takes a country's calling code and a phone number.</summary>
public sealed class MobileVerifyPanel : VerifyPanelBase
{
    const int MINIMUM_MOBILE_NUMBER_COUNT = 7;

    OTPValidationPanel? otpPanel;

    /// <summary>The helper has verified the number by itself.</summary>
    bool isLoggedIn;

    public required Label countryCodeField { get; init; }
    public required TextField mobileNumberField { get; init; }
    public required Node countryCodePicker { get; init; }

    public string VerificationId { get; private set; } = "";

    /// <summary>
    /// The two texts are joined as they stand: "+49" and "1701234567" give "+491701234567".
    /// </summary>
    public string PhoneNumber => GetCountryCode() + GetMobileNumber();

    public override string Recipient => PhoneNumber;

    protected override TextField Field => mobileNumberField;

    protected override int ShortestEntry => MINIMUM_MOBILE_NUMBER_COUNT;

    public string GetCountryCode() => countryCodeField.Text;

    public string GetMobileNumber() => mobileNumberField.Text;

    public void OnMobileNumberChanged() => CheckAndEnableContinueButton();

    public void OnCountryCodeDropDownSelected() => countryCodePicker.Show();

    public override void OnContinueButtonPressed()
    {
        base.OnContinueButtonPressed();
        // Cleared for each attempt, or a flag left from an earlier one would make OnCodeSent
        // return before it opens the code panel.
        isLoggedIn = false;
        OnContinueButtonClicked(OnCodeSent, OnError, OnVerifiedWithoutCode);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        countryCodePicker.Hide();
    }

    void OnContinueButtonClicked(Action<string> onOTPSendSuccess, Action<string> onError, PhoneSignedIn onLoginSuccess) =>
        Helper.LoginWithPhone(GetCountryCode(), GetMobileNumber(), isSignUp, onOTPSendSuccess, onError, onLoginSuccess);

    void OnCodeSent(string verificationId)
    {
        VerificationId = verificationId;
        // The user is already in, and the other callback has hidden the loader and seen to the
        // code panel, so a second one must not be opened over it.
        if (isLoggedIn) return;
        otpPanel = OpenCodePanel();
        StopLoader();
    }

    void OnVerifiedWithoutCode(string userId, string phoneNumber, string displayName)
    {
        isLoggedIn = true;
        User.Instance.Login(userId, displayName, email: null, phoneNumber);
        // Hidden here because OnCodeSent may return early, or not have come yet, and so cannot be
        // relied on to stop the loader.
        Loader.HideLoader();

        // This can come before the code has gone out, and so before there is a code panel.
        otpPanel = otpPanel.OrNull() ?? OpenCodePanel();
        otpPanel.ShowSuccessPanel(Greeting);
    }
}
