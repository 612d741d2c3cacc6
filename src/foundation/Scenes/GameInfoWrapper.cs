namespace Quillora.Foundation;

/// <summary>The launch request: a home screen fills it in, and the launcher scene reads it.</summary>
public sealed class GameInfoWrapper
{
    /// <summary>The one request that the home screens, the launcher and the scene manager share.</summary>
    public static GameInfoWrapper Shared { get; } = new();

    public AllGameType GameType { get; private set; }

    /// <summary>The first scene of an in-app game, or the name of an external one.</summary>
    public string GameName { get; private set; } = "";

    /// <summary>The tag of the game's resource pack.</summary>
    public string ODRTag { get; private set; } = "";

    /// <summary>The folder expected inside the pack.</summary>
    public string FolderName { get; private set; } = "";

    public bool IsPortrait { get; private set; }
    public bool IsApplet { get; private set; }
    public bool IsDownloadable { get; private set; }

    /// <summary>This request's external game was started, so the launcher resumes it.</summary>
    public bool GameLaunched { get; set; }

    public void Set(
        AllGameType gameType, string gameName, bool isPortrait, string odrTag, bool isApplet, bool isDownloadable, string folderName)
    {
        GameType = gameType;
        GameName = gameName;
        IsPortrait = isPortrait;
        ODRTag = odrTag;
        IsApplet = isApplet;
        IsDownloadable = isDownloadable;
        FolderName = folderName;
        GameLaunched = false;
    }
}
