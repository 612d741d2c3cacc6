namespace Whisko_AsstBndl;

/// <summary>The door to the kitchens: the scene that loads the chosen kitchen, and the testers' kitchen picker.</summary>
public sealed class KitchenModule : IModule
{
    public const string EntryScene = Rooms.KitchenScene;

    // Nothing in the app leads here: start it with ./run --scene.
    public const string TestLauncherScene = "Whisko_TestLauncher";

    public void Register(Catalogue app) =>
        app.Scene(EntryScene, IntroScene.Build).Scene(TestLauncherScene, TestLauncher.Build);
}
