namespace GlamTowne;

/// <summary>The salon: a boy to pamper, groom and dress, room by room, and a photo to take home.</summary>
public sealed class SalonModule : IModule
{
    /// <summary>The scene that the hub's tile opens.</summary>
    public const string EntryScene = Rooms.SalonScene;

    public const string HomeScene = "GlamTowne_Home";
    public const string SpaScene = "GlamTowne_Spa";
    public const string SalonScene = "GlamTowne_Salon";
    public const string DressupScene = "GlamTowne_Dressup";
    public const string AccessoriesScene = "GlamTowne_Accessories";
    public const string PhotoboothScene = "GlamTowne_Photobooth";

    // Nothing in the app leads here: start it with ./run --scene GlamTowne_AnimationPreview --portrait.
    public const string AnimationPreviewScene = "GlamTowne_AnimationPreview";
    const string AnimationTestScene = "GlamTowne_AnimationTest";

    public void Register(Catalogue app)
    {
        app.Scene(EntryScene, () => LoaderScene.Build(HomeScene)).Scene(AnimationPreviewScene, () => LoaderScene.Build(AnimationTestScene));
        app.InBundle(AssetBundle_Loader.BundleName)
            .Scene(HomeScene, HomeSceneBuilder.Build)
            .Scene(SpaScene, SpaSceneBuilder.Build)
            .Scene(SalonScene, SalonSceneBuilder.Build)
            .Scene(DressupScene, DressupSceneBuilder.Build)
            .Scene(AccessoriesScene, AccessoriesSceneBuilder.Build)
            .Scene(PhotoboothScene, PhotoboothSceneBuilder.Build)
            .Scene(AnimationTestScene, GlamTowne.AnimationTestScene.Build);
    }
}
