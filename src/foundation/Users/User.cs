namespace Quillora.Foundation;

/// <summary>The signed-in parent. A new record has no identity and is not signed in.</summary>
public class User
{
    static User? instance;

    /// <summary>The record of this run. A subclass installs itself here before the first use.</summary>
    public static User Instance
    {
        get => instance ??= new();
        protected set => instance = value;
    }

    public string? UserId { get; set; }
    public bool IsSignedIn { get; set; }
    public string? Name { get; protected set; }
    public string? Email { get; protected set; }
    public string? PhoneNumber { get; protected set; }

    public virtual void Login(string? userId, string? name, string? email, string? phoneNumber)
    {
        (UserId, Name, Email, PhoneNumber) = (userId, name, email, phoneNumber);
        IsSignedIn = true;

        var analytics = TWAnalytics.Instance;
        analytics.SetUserId(userId);
        analytics.SetUserEmail(email);
        analytics.SetUserName(name);
        analytics.SetPhoneNumber(phoneNumber);
    }

    public void Logout()
    {
        UserId = Name = Email = PhoneNumber = null;
        IsSignedIn = false;
    }
}
