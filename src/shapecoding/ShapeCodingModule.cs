namespace CodingGame;

/// <summary>The shape-block game: Zeph walks a path once its gaps are filled, and Bixo rebuilds a rocket or a car.</summary>
public sealed class ShapeCodingModule : IModule
{
    public void Register(Catalogue app)
    {
        app.Scene(Rooms.ShapeCodingScene, () => EntryScene.Build(test: false));
        app.Scene("CodingGameTestLoader", () => EntryScene.Build(test: true));

        var bundle = app.InBundle(AssetBundle_Loader.bundle_name)
            .Scene(AssetBundle_Loader.key, IntroScene.Build)
            .Scene(GameVersion.Rocket.MapScene, RocketMapScene.Build)
            .Scene(GameVersion.Car.MapScene, CarMapScene.Build);
        foreach (var scene in Enumerable.Range(1, LevelBook.Count))
        {
            bundle.Scene($"{scene}", () => LevelScene.Build(LevelBook.Load(scene)));
        }
    }
}
