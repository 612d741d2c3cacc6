namespace quillora;

/// <summary>Keeps the signed-in user across runs, and the phone verifications of this run. It never keeps a token.</summary>
sealed class AuthClient
{
    readonly Dictionary<string, (string PhoneNumber, bool IsSignUp)> verifications = [];

    public AuthUser? CurrentUser
    {
        get => Read("Id") is [_, ..] id ? new AuthUser(id, Read("Email"), Read("PhoneNumber"), Read("DisplayName")) : null;
        private set
        {
            Write("Id", value?.Id);
            Write("Email", value?.Email);
            Write("PhoneNumber", value?.PhoneNumber);
            Write("DisplayName", value?.DisplayName);
        }
    }

    /// <summary>The id stands for the number and not for one code, so it still holds after a code was sent again.</summary>
    public string BeginVerification(string phoneNumber, bool isSignUp)
    {
        var verificationId = Guid.NewGuid().ToString("N");
        verifications[verificationId] = (phoneNumber, isSignUp);
        return verificationId;
    }

    public (string PhoneNumber, bool IsSignUp)? FindVerification(string verificationId) =>
        verifications.TryGetValue(verificationId, out var verification) ? verification : null;

    /// <summary>Signs in whoever the reply vouches for; null when it vouches for nobody.</summary>
    public AuthUser? SignIn(LoginReply reply, string email, string phoneNumber) => reply.GrantsToken
        ? CurrentUser = new AuthUser(reply.UserId ?? email + phoneNumber, email, phoneNumber, reply.DisplayName ?? "")
        : null;

    public void SignOut()
    {
        CurrentUser = null;
        verifications.Clear();
    }

    static string Read(string name) => TWPlayerPrefs.GetString("Quillora.Auth." + name, "");

    static void Write(string name, string? value) => TWPlayerPrefs.SetString("Quillora.Auth." + name, value ?? "");
}
