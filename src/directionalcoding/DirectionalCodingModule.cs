namespace DirectionalCoding;

/// <summary>LogicTrek: the child lines up arrow blocks, and Captain Zeph follows them to gather his picnic.</summary>
public sealed class DirectionalCodingModule : IModule
{
    public void Register(Catalogue app)
    {
        app.Scene(SceneNames.Loader, () => LoaderScene.Build(SceneNames.Intro))
            .Scene(SceneNames.DebugLoader, () => [.. LoaderScene.Build(SceneNames.Intro), DebugPanel.Build()])
            .Scene(SceneNames.LevelCreatorLoader, () => LoaderScene.Build(SceneNames.LevelCreator));

        app.InBundle(AssetBundle_Loader.bundle_name)
            .Scene(SceneNames.Intro, IntroScene.Build)
            .Scene(SceneNames.Map, MapScene.Build)
            .Scene(SceneNames.Level, LevelScene.Build)
            .Scene(SceneNames.LevelCreator, LevelCreatorScene.Build);
    }
}
