namespace tangram;

/// <summary>Tangram puzzles: forty figures to fill with the seven pieces.</summary>
public sealed class TangramModule : IModule
{
    public const string EntryScene = Rooms.TangramScene;
    public const string PlayScene = "tangrams";

    // Nothing in the app leads to these two: start them with ./run --scene.
    public const string TestLauncherScene = "Tangrams_TestLauncher";
    public const string LevelToolEntryScene = "Tangrams_LevelTool";

    internal const string BundleName = "tangrams";
    const string LevelToolScene = "tangrams_LevelCreator";

    public void Register(Catalogue app)
    {
        app.Scene(EntryScene, () => Loading(PlayScene))
            .Scene(LevelToolEntryScene, () => Loading(LevelToolScene))
            .Scene(TestLauncherScene, DeveloperScreens.TestLauncher);
        app.InBundle(BundleName).Scene(PlayScene, PuzzleScene.Build).Scene(LevelToolScene, LevelCreatorScene.Build);
    }

    static Node[] Loading(string scene) =>
        [LoadingScreen.Create(out var screen), new Node("Loader", new AssetBundle_Loader { LoadingScreen = screen, key = scene })];
}
