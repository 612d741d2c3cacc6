namespace quillora;

/// <summary>The hub's user record: signing in also tells the crash reporter who the user is.</summary>
public sealed class UserImpl : User
{
    UserImpl() => TWLogger.log("[UserImpl::init]");

    public static void Initialize()
    {
        if (Instance is not UserImpl) Instance = new UserImpl();
    }

    public override void Login(string? userId, string? name, string? email, string? phoneNumber)
    {
        base.Login(userId, name, email, phoneNumber);
        CrashReportHelper.SetUserId(userId ?? "");
        TWLogger.log("[UserImpl::Login]");
    }
}
