namespace rooftoprunner;

/// <summary>Sweet Zip: Captain Zeph runs over the rooftops after the alien who took his picnic.</summary>
public sealed class RooftopRunnerModule : IModule
{
    public void Register(Catalogue app)
    {
        app.Scene(Constants.Scene_loading, EntryScenes.Loader).Scene(Constants.Scene_exit, EntryScenes.Exit);
        app.InBundle("rooftoprunner")
            .Scene(Constants.Scene_roofTopRunner, MainScene.Build)
            .Scene(Constants.Scene_intro, EntryScenes.Intro)
            .Scene(Constants.Scene_outro, EntryScenes.Outro);
    }
}
