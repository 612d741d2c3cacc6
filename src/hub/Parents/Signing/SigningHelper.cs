/*
 * Acts out sending and checking codes with timers, and holds the identity properties that derived
 * helpers share. Operations are virtual and answer through callbacks, so panels can use this class
 * and a networked helper alike. Code checks go through ProcessOTPVerification, which signs in the
 * standard user when the code is right and then reports to the caller. A flag in Store carries
 * that sign-in over to the next run, where OnCreated restores it.
 */
namespace quillora;

/// <summary>
/// The base of the signing helpers and, by itself, the sandbox: it acts out every operation with fixed waits and one fixed
/// code, and uses no network.
/// </summary>
public partial class SigningHelper : Component
{
    public const string StandardUser = "QuilloraStandardUser";

    const string kUserIdKey = "Quillora.User.Id";
    const string kUserEmailKey = "Quillora.User.Email";
    const string kUserPhoneNumberKey = "Quillora.User.PhoneNumber";
    /// <summary>
    /// Holds 1 after a sign-in and 0 after a sign-out; a missing entry is read as 0.
    /// </summary>
    const string SignedInKey = "isSignedIn";
    const string WrongCode = "wrong otp entered";
    const string SampleName = "DisplayName123";
    const float SendSeconds = 2;
    const float CheckSeconds = 3;

    string _userId = "", _userEmail = "", _userPhoneNumber = "";

    public string UserId
    {
        get => _userId;
        // Assigning saves as well: the field and the stored preference change together.
        set => TWPlayerPrefs.SetString(kUserIdKey, _userId = value);
    }

    public string UserEmail
    {
        get => _userEmail;
        set => TWPlayerPrefs.SetString(kUserEmailKey, _userEmail = value);
    }

    public string UserPhoneNumber
    {
        get => _userPhoneNumber;
        set => TWPlayerPrefs.SetString(kUserPhoneNumberKey, _userPhoneNumber = value);
    }

    /// <summary>Whether a code really goes out to the parent.</summary>
    public virtual bool SendsCodes => false;

    public static SigningHelper Create(Node parent) => parent.Add(new Node(nameof(SigningHelper))).Add(new SigningHelper());

    /// <param name="onOTPSendSuccess">Receives the verification id, which <see cref="OTPVerify"/> needs.</param>
    /// <param name="onLoginSuccess">For a helper that can verify the number without a code.</param>
    public virtual void LoginWithPhone(string countryCode, string phoneNumber, bool isSignUp,
        Action<string> onOTPSendSuccess, Action<string> onError, PhoneSignedIn onLoginSuccess) =>
        After(SendSeconds, () => onOTPSendSuccess("Verification"));

    /// <summary>
    /// Succeeds before it returns, unlike the e-mail version with its 2 seconds. A caller must be
    /// ready for the callback during the call itself.
    /// </summary>
    public virtual void SendMobileOTP(string phoneNumber, bool checkIfExists, Action onSuccess, Action<string> onError) => onSuccess();

    public virtual void LoginWithMobileOTP(
        string phoneNumber, string otp, bool isSignUp, CodeSignedIn onSuccess, Action<string> onError) =>
        OTPVerify(otp, "", onError, onSuccess.Invoke);

    /// <summary>
    /// The verification id is ignored, so only the code matters here. The user reported is a fixed
    /// sample.
    /// </summary>
    public virtual void OTPVerify(string code, string verificationId, Action<string> onError, PhoneSignedIn onLoginSuccess) =>
        Run(ProcessOTPVerification(code, isRight =>
        {
            if (isRight) onLoginSuccess("PhoneUser123", "Phone no", SampleName);
            else onError(WrongCode);
        }));

    public virtual void SendEmailOTP(string email, bool checkIfExists, Action onSuccess, Action<string> onError) =>
        After(SendSeconds, onSuccess);

    public virtual void LoginWithEmailOTP(string email, string otp, bool isSignUp, CodeSignedIn onSuccess, Action<string> onError) =>
        Run(ProcessOTPVerification(otp, isRight =>
        {
            // The address comes back as it was given, while id and name are fixed samples.
            if (isRight) onSuccess("EmailUser123", SampleName, email);
            else onError(WrongCode);
        }));

    public virtual void SignOut()
    {
        User.Instance.IsSignedIn = false;
        Store.SetInt(SignedInKey, 0);
    }

    protected override void OnCreated()
    {
        // Overriding this without calling the base, as a helper with its own accounts does, leaves
        // the standard user out.
        if (Store.GetInt(SignedInKey, 0) == 1) SignInStandardUser();
    }

    /// <summary>
    /// Fills the fields directly, since going through the setters would write each value straight
    /// back. Until this is called the properties are empty, even if an identity is stored.
    /// </summary>
    protected void LoadIdentity()
    {
        _userId = TWPlayerPrefs.GetString(kUserIdKey, "");
        _userEmail = TWPlayerPrefs.GetString(kUserEmailKey, "");
        _userPhoneNumber = TWPlayerPrefs.GetString(kUserPhoneNumberKey, "");
    }

    static IEnumerable<Wait> ProcessOTPVerification(string code, SignInCallback callback)
    {
        // The wait comes before the comparison, so right and wrong codes take equally long.
        yield return Wait.Seconds(CheckSeconds);
        var isRight = code == WebServices.SandboxCode;
        // Signing in comes before the callback, so the caller already finds the user signed in
        // when it hears of the success.
        if (isRight) SignInStandardUser();
        callback(isRight);
    }

    static void SignInStandardUser()
    {
        (User.Instance.UserId, User.Instance.IsSignedIn) = (StandardUser, true);
        // Without this entry the sign-in would last only until the program ends.
        Store.SetInt(SignedInKey, 1);
    }
}
