/*
 * Lets a developer sign in, sign out and check codes in the sandbox without the usual panels.
 * Signing in and out run behind an overlay through BehindOverlay, while the two code checks use
 * the same routine as the sandbox's normal path.
 */
namespace quillora;

// Short cuts through the sandbox for a developer. No screen leads to them.
public partial class SigningHelper
{
    public const string OverlayTemplate = "Sandbox/SigningHandler/SigningOverlay";

    const float OverlayResultSeconds = 1.5f;

    /// <summary>
    /// The provider is not read: whichever is named, the standard user is signed in.
    /// </summary>
    public void SignInWithProvider(string provider, SignInCallback signInCallback) => Run(BehindOverlay(signInCallback, overlay =>
    {
        overlay.UpdatePopup(success: true);
        SignInStandardUser();
    }));

    public void SignOut(SignInCallback signOutCallback) => Run(BehindOverlay(signOutCallback, overlay =>
    {
        // A virtual call, so a derived helper runs its own sign-out here.
        SignOut();
        overlay.signOut();
    }));

    /// <summary>
    /// Only the code decides the result; the address plays no part.
    /// </summary>
    public void VerifyOTPWithEmail(string emailID, string otp, SignInCallback callback) => Run(ProcessOTPVerification(otp, callback));

    public void VerifyOTPWithMobileNumber(string mobileNumber, string otp, SignInCallback callback) =>
        Run(ProcessOTPVerification(otp, callback));

    public void ValidateInput(string input, SignInCallback onValidationCompletion) => onValidationCompletion(true);

    /// <summary>Does nothing: the sandbox has nothing under way that could be called off.</summary>
    public void CancelSigning()
    {
    }

    /// <summary>
    /// Waits 3 seconds, runs the step, leaves its result up for 1.5 seconds, then reports success
    /// and closes the overlay. The callback therefore comes about 4.5 seconds after the start,
    /// while the overlay is still there.
    /// </summary>
    static IEnumerable<Wait> BehindOverlay(SignInCallback callback, Action<SandboxSigning> finish)
    {
        var template = Catalogue.FindTemplate(OverlayTemplate) ?? throw new InvalidOperationException("The overlay is not registered.");
        var signingPopup = template.Instantiate().Get<SandboxSigning>();
        yield return Wait.Seconds(CheckSeconds);
        finish(signingPopup);
        yield return Wait.Seconds(OverlayResultSeconds);
        callback(true);
        signingPopup.ClosePopup();
    }
}
