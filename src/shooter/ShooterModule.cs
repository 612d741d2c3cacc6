namespace CometBlaster;

/// <summary>Gloop Burst: a little ship against rows of gloops, and their six bosses.</summary>
public sealed class ShooterModule : IModule
{
    public const string LoaderScene = Rooms.GloopBurstScene;

    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(LoaderScene, BuildLoader);
        catalogue.InBundle(AssetBundle_Loader.bundle_name).Scene(AssetBundle_Loader.key, GameScene.Build);
    }

    static Node[] BuildLoader() =>
        [LoadingScreen.Create(out var screen), new Node("Loader", new AssetBundle_Loader { LoadingScreen = screen })];
}
