namespace CodingGame;

/// <summary>The way into the game: loads its bundle, opens the splash and settles which version is played.</summary>
public sealed class AssetBundle_Loader : GameLoader<AssetBundle_Loader>
{
    public const string key = "CodingGameIntro";
    public const string bundle_name = "coding1";

    /// <summary>0 for the rocket, 1 for the car. It holds until the game is entered again.</summary>
    public static int coding_version { get; private set; }

    /// <summary>In test mode a developer picks the language and the version here first.</summary>
    public Node? test_panel { get; init; }

    public bool test => test_panel is not null;

    protected override string PackTag => Rooms.ShapeCodingPack;
    protected override string BundleFile => $"CodingGame/Android/{bundle_name}";
    protected override string FirstScene => key;
    protected override string Language => HubSettings.StoredLanguage;

    public void LaunchGame(int version)
    {
        coding_version = version;
        SetGameVersion();
    }

    protected override void OnLoadBegun()
    {
        CheckASTC();
        TWLogger.log("Download Filepath for OrbitSaviour :" + filePath);
    }

    protected override void OnSceneOpened()
    {
        if (!test) SetGameVersion();
    }

    void CheckASTC()
    {
        IsHeld = test;
        test_panel?.Show();
    }

    void SetGameVersion()
    {
        if (test)
        {
            TWPlayerPrefs.SetString(GameVersion.LaunchKey, coding_version == 1 ? "1" : "0");
            StartScene();
        }
        else
        {
            coding_version = GameVersion.Launched == GameVersion.Rocket ? 0 : 1;
        }
    }
}
