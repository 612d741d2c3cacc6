/*
 * Signs parents in through the login web service and remembers who they are. Each operation runs a
 * LoginService request as a routine, and its reply goes to AuthClient, which yields a user only if
 * the reply grants a token. Phone sign-in takes two steps: LoginWithPhone sends a code and hands
 * out a verification id, and OTPVerify turns that id back into the number. At start-up the stored
 * identity is loaded, gaps are filled from AuthClient, and a known user is logged in without a
 * request.
 */
namespace quillora;

/// <summary>The production helper: signs a parent in with one-time codes from the login service.</summary>
public sealed class CloudAuthService : SigningHelper
{
    const string WrongCode = "Wrong OTP entered.";

    readonly AuthClient auth = new();

    /// <summary>Whether the login service is told that its test client is calling.</summary>
    public bool isSandbox { get; init; }

    public override bool SendsCodes => true;

    /// <summary>
    /// Made anew on each use, so the client id follows isSandbox at the time of the request.
    /// </summary>
    LoginService Service => new(clientId: isSandbox ? "celgbhil-uvh" : LoginService.AppClientId);

    public static new CloudAuthService Create(Node parent) =>
        parent.Add(new Node(nameof(CloudAuthService))).Add(new CloudAuthService());

    /// <summary>A computer cannot read the text message by itself, so this always ends with a code to type.</summary>
    public override void LoginWithPhone(string countryCode, string phoneNumber, bool isSignUp,
        Action<string> onOTPSendSuccess, Action<string> onError, PhoneSignedIn onLoginSuccess)
    {
        // The parts are joined as they come: "+44" and "7700900123" give "+447700900123".
        var number = countryCode + phoneNumber;
        SendMobileOTP(number, checkIfExists: !isSignUp, OnCodeSent, onError);

        void OnCodeSent()
        {
            Log.Info("codeSent");
            // The id is created only after the service has confirmed the sending, so a failed
            // request leaves no verification behind.
            onOTPSendSuccess(auth.BeginVerification(number, isSignUp));
        }
    }

    public override void OTPVerify(string code, string verificationId, Action<string> onError, PhoneSignedIn onLoginSuccess)
    {
        // Verifications live in memory and are cleared by a sign-out. An id from before that, or
        // from an earlier run, ends here without a request.
        if (auth.FindVerification(verificationId) is not var (number, isSignUp))
        {
            onError(LoginReply.GenericError);
            return;
        }

        Run(Service.VerifyMobileOtp(number, code, isSignUp, reply =>
        {
            if (auth.SignIn(reply, email: "", number) is { } user)
            {
                (UserId, UserPhoneNumber) = (user.Id, user.PhoneNumber);
                onLoginSuccess(user.Id, user.PhoneNumber, user.DisplayName);
                return;
            }
            TWLogger.log("[CloudAuthService::OTPVerify] The credential sign-in failed");
            // A reply with an error text is shown as a wrong code, whatever the text says. With no
            // error text, for instance when the server gave no readable answer, the generic key is
            // used.
            onError(reply.Error is null ? LoginReply.GenericError : WrongCode);
        }));
    }

    public override void SendMobileOTP(string phoneNumber, bool checkIfExists, Action onSuccess, Action<string> onError) =>
        Run(Service.SendMobileOtp(phoneNumber, checkIfExists, reply => ReportSent(reply, onSuccess, onError)));

    public override void SendEmailOTP(string email, bool checkIfExists, Action onSuccess, Action<string> onError) =>
        Run(Service.SendEmailOtp(email, checkIfExists, reply => ReportSent(reply, onSuccess, onError)));

    public override void LoginWithMobileOTP(
        string phoneNumber, string otp, bool isSignUp, CodeSignedIn onSuccess, Action<string> onError) =>
        Run(Service.VerifyMobileOtp(phoneNumber, otp, isSignUp, reply =>
        {
            if (auth.SignIn(reply, email: "", phoneNumber) is { } user) onSuccess(user.Id, user.DisplayName, user.Email);
            else onError(reply.Complaint);
        }));

    public override void LoginWithEmailOTP(string email, string otp, bool isSignUp, CodeSignedIn onSuccess, Action<string> onError) =>
        Run(Service.VerifyEmailOtp(email, otp, isSignUp, reply =>
        {
            // A reply that merely reports success is not enough: without a token there is no user,
            // and the parent gets the complaint.
            if (auth.SignIn(reply, email, phoneNumber: "") is not { } user)
            {
                onError(reply.Complaint);
                return;
            }
            (UserId, UserEmail) = (user.Id, user.Email);
            onSuccess(user.Id, user.DisplayName, user.Email);
        }));

    public override void SignOut()
    {
        auth.SignOut();
        // The setters also write to the preferences, so the next start finds no identity there.
        UserId = UserEmail = UserPhoneNumber = "";
    }

    protected override void OnCreated()
    {
        // The order matters: InitializeAuth fills only the values that are still empty after
        // loading, and the login below needs the result of both.
        LoadIdentity();
        InitializeAuth();
        if (UserId != "") User.Instance.Login(UserId, auth.CurrentUser?.DisplayName, UserEmail, UserPhoneNumber);
    }

    static void ReportSent(LoginReply reply, Action onSuccess, Action<string> onError)
    {
        // Sending a code grants no token, so this looks at IsSuccess, where the sign-in methods
        // look at the token.
        if (reply.IsSuccess) onSuccess();
        else onError(reply.Complaint);
    }

    void InitializeAuth()
    {
        LogIdentity();
        TWLogger.log("[CloudAuthService::InitializeAuth] Setting up the authentication client");
        if (auth.CurrentUser is not { } user) return;
        // A stored value wins over the one in AuthClient, which only fills a gap.
        if (UserId == "") UserId = user.Id;
        if (UserEmail == "" && user.Email != "") UserEmail = user.Email;
        if (UserPhoneNumber == "" && user.PhoneNumber != "") UserPhoneNumber = user.PhoneNumber;
        LogIdentity();
    }

    // Only what is known, never the values: support tickets upload this log.
    void LogIdentity() => TWLogger.log(
        $"[CloudAuthService::InitializeAuth] Has id: {UserId != ""}, e-mail: {UserEmail != ""}, phone: {UserPhoneNumber != ""}");
}
