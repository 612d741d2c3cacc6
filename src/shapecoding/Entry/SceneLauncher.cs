namespace CodingGame;

/// <summary>Moves the game from scene to scene behind the clouds, and back to the hub.</summary>
public sealed class SceneLauncher : Sole<SceneLauncher>
{
    const float CloudSeconds = 1.1f;

    bool isQuitting;

    public required CloudCurtain cloud_anim { get; init; }

    /// <summary>Covers the screen while the game unloads.</summary>
    public Node? unload_panel { get; init; }

    public void Clouds_Close() => cloud_anim.Close();

    public void Clouds_Open() => cloud_anim.Open();

    public void Launch_Scene(int x) => Launch_SceneName($"{x}");

    public void Launch_SceneName(string x) => Stage.LoadAsync(x);

    public void ResetGame() => Stage.LoadAsync(AssetBundle_Loader.key);

    /// <summary>The scene after the rocket's last level is its map.</summary>
    public void NextScene(int x) => After(CloudSeconds, () =>
    {
        if (x == GameVersion.Levels + 1) Stage.Load(GameVersion.Rocket.MapScene);
        else Launch_Scene(x);
    });

    /// <summary>The clouds have parted: the scene's HUD may show itself.</summary>
    public void DropBlocks()
    {
        if (Canvas_Controller.instance is { } level) level.ShowLevel();
        else MapCanvas_Controller.instance?.Show_Home_Btn();
    }

    public void QuitGame()
    {
        if (isQuitting || LevelMap.Current.clickBlocker.IsActive) return;
        isQuitting = true;
        Camera_Map_Controller.Current.UI_active = true;
        MenuSound_Controller.Current.PlayAudio_ButtonClick();
        Clouds_Close();
        MapCanvas_Controller.Current.home_button.Enabled = false;
        Run(WaitForSound());
    }

    protected override void OnStarted()
    {
        if (Stage.Current.Name != "Coding_Intro") Clouds_Open();
    }

    IEnumerable<Wait> WaitForSound()
    {
        yield return Wait.Seconds(CloudSeconds);
        Kill_Singleton();
        AssetBundle_Loader.instance?.UnloadBundle();
        unload_panel?.Show();
        GameExit.ToHub();
    }

    /// <summary>The levels' singletons have gone with their scenes; these are the ones that outlive a scene.</summary>
    static void Kill_Singleton()
    {
        instance = null;
        Localization_Manager.instance?.DestroyBundle();
        DoNotDestroy.instance?.Node.Destroy();
    }
}
