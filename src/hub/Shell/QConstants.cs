namespace quillora;

/// <summary>Names that several parts of the hub share.</summary>
public static partial class QConstants
{
    public const string kSplashScreen = "SplashScene";
    public const string kIntroVideoScreen = "IntroVideoScene";
    public const string kHomeScreen = "QuilloraHomeScreen";
    public const string kLauncherScreen = "LauncherScene";
    public const string kSettingsScreen = "SettingsScene";
}
