/*
 * Lets a tester lock or unlock levels, finish or change the current one, and list the blocks
 * placed in it. Its node persists across scene loads, so the commands check where they are: those
 * for a level return when there is no GameManager, and the map's buttons are refreshed only while
 * the map is the current scene.
 */
namespace DirectionalCoding;

/// <summary>A tester's short cuts through the game. Each does nothing in a scene that it is not meant for.</summary>
public sealed class DebugScript : Sole<DebugScript>
{
    const float AwayY = 200;
    const float PictureSize = 90;

    public required Node panel { get; init; }

    /// <summary>Where <see cref="SpawnList"/> shows the program.</summary>
    public required Node list { get; init; }

    public void bringPanelIn() => panel.SlideYTo(0, 0.25f);

    public void bringPanelOut() => panel.SlideYTo(AwayY, 0.25f);

    public void lockAll()
    {
        // The host's preferences are read before the store, so the count has to go from both.
        LevelButtonManager.SetInt(LevelButtonManager.total_unlocked_lvl, 0);
        Store.Delete(LevelButtonManager.total_unlocked_lvl);
        setAction();
    }

    public void unlockAll()
    {
        LevelButtonManager.SetInt(LevelButtonManager.total_unlocked_lvl, LevelButtonManager.totalLevels);
        setAction();
    }

    public void CompleteCurrentLevel()
    {
        if (!GameManager.Exists) return;
        // The index counts from 0, so finishing the level at index 3 passes 4.
        LevelButtonManager.instance.SetPlayerPref(GameManager.instance.levelIndex + 1);
        GameManager.instance.GoToLevelScreen();
    }

    public void nextLevel() => StepLevel(1);

    public void PrevLevel() => StepLevel(-1);

    /// <summary>
    /// Rebuilds the row from placedBlocks as it stands 0.01 s after the call. A null entry still
    /// gets a node, named Child and without a sprite, so the pictures after it keep their places.
    /// </summary>
    public void SpawnList()
    {
        if (!GameManager.Exists) return;
        foreach (var child in list.Children) child.Destroy();
        var row = list.Add(Ui.Row(0).Named("Parent"));
        After(0.01f, () => row.WithAll(GameManager.instance.placedBlocks.Select(block =>
            new Node(block?.Node.Name ?? "Child", new Image(block?.Normal.Sprite)).Sized(PictureSize, PictureSize))));
    }

    protected override void OnStarted() => Node.Persist();

    static void setAction()
    {
        if (Stage.Current.Name != SceneNames.Map) return;
        LevelButtonManager.instance.CheckPlayerPref();
        LevelButtonManager.instance.SetButtonAction();
    }

    /// <summary>
    /// Changes selectedLevel, which GameManager reads as it starts, and reloads the scene. The
    /// index is held between 0 and totalLevels - 2, so a step past either end loads the same level
    /// again.
    /// </summary>
    static void StepLevel(int by)
    {
        if (!GameManager.Exists) return;
        var map = LevelButtonManager.instance;
        map.selectedLevel = Math.Clamp(map.selectedLevel + by, 0, LevelButtonManager.totalLevels - 2);
        // Keeps the new level from inheriting a stopped or altered time scale.
        Clock.TimeScale = 1;
        Stage.Load(SceneNames.Level);
    }
}
