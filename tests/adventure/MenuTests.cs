/*
 * Drives the adventure's menu through the app, once launched directly and once reached from the
 * home screen, and checks the layout it settles into and the state that the back button leaves.
 * Each scenario runs inside TestDevice.RunOnce, and its waits come before its checks so that
 * loading and leaving are over when the stage is read.
 */
namespace OttoAndOla.Tests;

public sealed class MenuTests
{
    [Fact]
    public void TheMenuPopsItsTilesInAndThenOffersTheWayOut() => TestDevice.RunOnce(app =>
    {
        app.Launch(AdventureModule.MenuScene);
        app.WaitFor("BackButton");
        app.Snapshot("adventure/menu");
        Assert.All(Stage.Find<MainScreen>()!.thumbnails, tile => Assert.Equal(1, tile.Node.LocalScale.X, 0.01f));

        // The corners' buttons keep to the safe area, the screens that hold them fitted to it by the canvas's panel.
        var panel = Stage.Find<SafeAreaPanel>()!;
        Assert.Equal(["GameScreen", "VideoScreen", "PauseScreen", "ExitCorner"], panel.safeAreaTransform.Select(node => node.Name));
        Assert.All(panel.safeAreaTransform, node => Assert.Equal(Screen.SafeArea, node.Rect.World));
    });

    [Fact]
    public void TheHomeTileOpensTheMenuAndItsBackButtonReturnsHome() => TestDevice.RunOnce(app =>
    {
        app.OpenFromHome();
        app.ScrollTo("OttoAndOla");
        app.Snapshot("adventure/home");
        app.Tap("OttoAndOla");
        app.WaitForScene(AdventureModule.MenuScene);
        // A marker under Managers: finding it after the exit, with MainScreen gone, shows that
        // leaving clears the menu but not this node.
        Stage.Add(new Node("Kept", new DestroyOnLoad()), Stage.Find("Managers"));
        app.Tap("BackButton");
        app.WaitUntil(() => app.HasLeftGame);
        Assert.NotNull(Stage.Find("Kept"));
        Assert.Null(Stage.Find<MainScreen>());
        Assert.Equal(60, Clock.TargetRate);
        Assert.False(Touches.AllowsSeveral);
    });
}
