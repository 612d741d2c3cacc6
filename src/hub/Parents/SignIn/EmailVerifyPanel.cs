/*
 * Sends a one-time code to the address typed in. Continue runs the base class's step first and
 * then calls the helper, which answers through OnCodeSent or OnError. OnCodeSent leads on to the
 * code panel.
 */
namespace quillora;

/// <summary>Takes an e-mail address. Whether it is a good one is for the login service to say.</summary>
public sealed class EmailVerifyPanel : VerifyPanelBase
{
    public required TextField emailField { get; init; }

    public override string Recipient => GetEmailID();

    protected override TextField Field => emailField;

    protected override int ShortestEntry => 8;

    public string GetEmailID() => emailField.Text;

    public bool ValidateEmailAddress() => PersonalData.IsEmailAddress(emailField.Text);

    public void OnEmailFieldValueChanged() => CheckAndEnableContinueButton();

    public override void OnContinueButtonPressed()
    {
        base.OnContinueButtonPressed();
        TWLogger.log("[AuthScreen::OnContinueButtonPressed] start email login...");
        OnContinueButtonClicked(OnCodeSent, OnError);
    }

    void OnContinueButtonClicked(Action onSuccess, Action<string> onError)
    {
        TWLogger.log("[EmailVerifyPanel::OnContinueButtonClicked]");
        // Signing in asks the helper to check that the account exists; signing up does not, as the
        // address may be new.
        Helper.SendEmailOTP(emailField.Text, checkIfExists: !isSignUp, onSuccess, onError);
    }

    void OnCodeSent()
    {
        OpenCodePanel();
        StopLoader();
    }
}
