/*
 * Asks for the code again and holds the resend button back until a countdown has run out. A press
 * sends the request through the signing helper and restarts the countdown at once, without waiting
 * for the answer. The answer arrives in a callback, which changes the panel only while AwaitsCode
 * holds. The countdown is a routine kept in a field, because the rest of the class starts it when
 * the panel is enabled and stops it when the panel is disabled.
 */
namespace quillora;

// Sending the code again, and the countdown before that is allowed.
public sealed partial class OTPValidationPanel
{
    const float resendWaitTime = 30;
    const string ResendLog = "[OTPValidationPanel::OnResendButtonPressed]";

    static readonly Color Waiting = Color.FromBytes(79, 79, 79);
    static readonly Color Ready = Color.FromBytes(47, 128, 237);

    Routine? countdown;

    public required Button resendButton { get; init; }
    public required Label resendText { get; init; }

    /// <summary>A late answer must not disturb a code that is being checked or was accepted, nor a panel that has gone.</summary>
    bool AwaitsCode => this.IsAlive() && enableBackButton;

    string ResendLine => $"{ResendLog} Resend {validationType} OTP";

    public void OnResendButtonPressed()
    {
        TWLogger.log(ResendLog);
        Loader.HideLoader();
        verifyButton.Interactable = false;
        TWLogger.log(ResendLine);
        if (IsEmail) Helper.SendEmailOTP(recipient, checkIfExists: !isSignUp, OnResent, OnResendFailed);
        else Helper.SendMobileOTP(recipient, checkIfExists: !isSignUp, OnResent, OnResendFailed);
        RestartCountdown();
    }

    void OnResent()
    {
        TWLogger.log(ResendLine + " success");
        if (AwaitsCode && !IsEmail) verifyButton.Interactable = true;
    }

    void OnResendFailed(string text)
    {
        TWLogger.log($"{ResendLine} error : {PersonalData.Masked(text)}");
        if (!AwaitsCode) return;
        OneButtonDialog.Show("", ErrorRow.Readable(text), "Ok");
        // The press switched the verify button off, so a phone code that was already typed in full
        // has to turn it on again.
        if (!IsEmail) OnOTPFieldValueChange();
    }

    void RestartCountdown()
    {
        // Without this, two routines would write to the same label, and the older one would free
        // the button too early.
        countdown?.Stop();
        countdown = Run(WaitForResend());
    }

    IEnumerable<Wait> WaitForResend()
    {
        var localisedResendText = ParentTexts.Authentication("Auth_Resend_Code").Value;
        var isOnDark = IsHalloween || IsChristmas;
        (resendButton.Interactable, resendText.Underlined, resendText.Color) = (false, false, isOnDark ? Color.White : Waiting);

        // Starting shown at -1 makes the first frame write the label; after that it is written
        // only when the whole second changes. With a first delta of 0.5, left is (int)29.5, so the
        // text ends in 00:29.
        for (var (timer, shown) = (0f, -1); timer < resendWaitTime;)
        {
            timer += Clock.Delta;
            var left = (int)(resendWaitTime - timer);
            if (left != shown) resendText.Text = $"{localisedResendText} : 00:{shown = left}";
            yield return Wait.Frame;
        }

        resendText.Text = localisedResendText;
        (resendButton.Interactable, resendText.Underlined, resendText.Color) = (true, true, isOnDark ? Color.White : Ready);
    }
}
