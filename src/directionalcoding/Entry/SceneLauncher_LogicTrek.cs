namespace DirectionalCoding;

/// <summary>Works the cloud curtain of the map and of a level.</summary>
public sealed class SceneLauncher_LogicTrek : Sole<SceneLauncher_LogicTrek>
{
    /// <summary>How long a scene waits behind the closing curtain before the next one loads.</summary>
    public const float ClosingWait = 1.2f;

    /// <summary>A level lists its timeline slots 1.1 s after it starts, and editing begins when the curtain has gone.</summary>
    public const float CurtainSeconds = 1.15f;

    public required CloudCurtain cloud_anim { get; init; }
    public Node? unload_panel { get; init; }

    /// <summary>Set before the scene starts, for one that is only passed through.</summary>
    public bool StaysShut { get; set; }

    public void Clouds_Open() => cloud_anim.Open();

    public void Clouds_Close() => cloud_anim.Close();

    public void Launch_Scene(int _) => Stage.LoadAsync(SceneNames.Level);

    public void Launch_SceneName(string _) => Stage.LoadAsync(SceneNames.Level);

    /// <summary>For a build in which every level is a scene named by its number.</summary>
    public void NextScene(int number) => After(1.1f, () =>
    {
        if (number == LevelButtonManager.totalLevels) Stage.Load("0");
        else Stage.LoadAsync($"{number}");
    });

    public void QuitGame()
    {
        unload_panel?.Show();
        GameExit.ToHub();
    }

    protected override void OnStarted()
    {
        if (!StaysShut && Stage.Current.Name != "Coding_Intro") Clouds_Open();
    }
}
