/*
 * Passes sign-in, one-time code and sign-out calls to one SigningHelper, which OnCreated picks
 * when the service starts. The user properties read from that same helper, so who is signed in is
 * its state and nothing is kept here. Callers must wait until OnCreated has run.
 */
namespace quillora;

/// <summary>The way to sign in and out. It chooses one helper for the whole run and passes every call on to it.</summary>
public sealed class TWSigningManager : Service<TWSigningManager>
{
    /// <summary>The login service when the settings name one, else the sandbox.</summary>
    public SigningHelper signingHelper
    {
        // While the backing field is null the getter throws, so an early call, or one on an
        // instance that destroyed itself, fails with this message and not with a null reference
        // further on.
        get => field ?? throw new InvalidOperationException("The signing manager has not been initialised.");
        set;
    }

    public string UserId => signingHelper.UserId;
    public string UserEmail => signingHelper.UserEmail;
    public string UserPhoneNumber => signingHelper.UserPhoneNumber;

    public void LoginWithPhone(string countryCode, string phoneNumber, bool isSignUp,
        Action<string> onOTPSendSuccess, Action<string> onError, PhoneSignedIn onLoginSuccess) =>
        signingHelper.LoginWithPhone(countryCode, phoneNumber, isSignUp, onOTPSendSuccess, onError, onLoginSuccess);

    public void OTPVerify(string code, string verificationId, Action<string> onError, PhoneSignedIn onLoginSuccess) =>
        signingHelper.OTPVerify(code, verificationId, onError, onLoginSuccess);

    public void SendMobileOTP(string phoneNumber, bool checkIfExists, Action onSuccess, Action<string> onError) =>
        signingHelper.SendMobileOTP(phoneNumber, checkIfExists, onSuccess, onError);

    public void LoginWithMobileOTP(string phoneNumber, string otp, bool isSignUp, CodeSignedIn onSuccess, Action<string> onError) =>
        signingHelper.LoginWithMobileOTP(phoneNumber, otp, isSignUp, onSuccess, onError);

    public void SendEmailOTP(string email, bool checkIfExists, Action onSuccess, Action<string> onError) =>
        signingHelper.SendEmailOTP(email, checkIfExists, onSuccess, onError);

    public void LoginWithEmailOTP(string email, string otp, bool isSignUp, CodeSignedIn onSuccess, Action<string> onError) =>
        signingHelper.LoginWithEmailOTP(email, otp, isSignUp, onSuccess, onError);

    public void SignOut() => signingHelper.SignOut();

    protected override void OnCreated()
    {
        base.OnCreated();
        // An instance that is not the registered one gets no helper and removes itself.
        if (IsRegistered) Initialise();
        else Destroy();
    }

    /// <summary>
    /// The login service needs both the production flag and an address. LoginBaseUrl is trimmed of
    /// blanks and closing slashes, so a setting of "/" counts as none and gives the sandbox. The
    /// choice is made once: settings that change later do not switch the helper.
    /// </summary>
    void Initialise() => signingHelper = TWGameManager.Instance.isSigningProduction && WebServices.LoginBaseUrl != ""
        ? CloudAuthService.Create(Node)
        : SigningHelper.Create(Node);
}
