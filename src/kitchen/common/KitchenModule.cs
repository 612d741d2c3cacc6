namespace Whisko_AsstBndl;

/// <summary>The door to the kitchens: the scene that loads the chosen kitchen, and the testers' kitchen picker.</summary>
public sealed class KitchenModule : IModule
{
    public const string EntryScene = Rooms.KitchenScene;

    // Nothing in the app leads here: start it with ./run --scene.
    public const string TestLauncherScene = "Whisko_TestLauncher";

    /// <summary>The kitchen scenes that the testers' picker opens.</summary>
    public static readonly string[] KitchenScenes = ["Cake", "Cupcake", "Pancake", "Waffles", "Gummy"];

    public void Register(Catalogue app) =>
        app.Scene(EntryScene, IntroScene.Build).Scene(TestLauncherScene, TestLauncher.Build);
}
