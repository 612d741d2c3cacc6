namespace Quillora.Foundation;

/// <summary>The app as one program among others: it can turn, quit, and hand over to a page or an external game.</summary>
public interface IHostActivity
{
    /// <summary>
    /// Raised on the main thread when an external game has ended or could not start. Empty data means "back to the previous
    /// scene", "joyhall" means "open the arcade".
    /// </summary>
    event Action<string>? ExitExternalGame;

    void setOrientation(bool isPortrait);
    void showRatingsPage();
    void exitGame();

    /// <summary>Whether the settings name a program for an external game.</summary>
    bool hasExternalGame(string gameName);

    /// <param name="gameType">The name of an <see cref="AllGameType"/>.</param>
    void launchExternalGame(string gameType, string gameName, bool isPortrait, bool isApplet, bool isDownloadable);

    /// <summary>Goes back to the external game that was launched last.</summary>
    void resumeHosted();
}
