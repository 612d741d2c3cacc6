/*
 * Registers the entry scene by itself, and the game and designer scenes under the bundle's name.
 * The entry scene pairs a loading screen with the loader that reads that bundle, so it is the one
 * to open first.
 */
namespace BrickBreaker;

/// <summary>Letter Walls: a brick breaker whose bricks hide the letters of a word.</summary>
public sealed class BrickBreakerModule : IModule
{
    public const string EntrySceneName = Rooms.LetterWallScene;
    public const string GameSceneName = "BrickBreakerGameScene";
    public const string DesignSceneName = "BrickBreakerLevelDesign";

    public void Register(Catalogue app)
    {
        app.Scene(EntrySceneName, EntryScene);
        app.InBundle(AssetBundleManager.BundleName).Scene(GameSceneName, GameScene.Build).Scene(DesignSceneName, DesignScene.Build);
    }

    static IEnumerable<Node> EntryScene() =>
        [LoadingScreen.Create(out var screen), new Node("Loader", new AssetBundleManager { LoadingScreen = screen })];
}
